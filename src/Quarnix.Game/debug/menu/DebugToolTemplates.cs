namespace Quarnix.Game;

/// <summary>
/// What the developer menu's panels and controls are made from. Inside the button's object are a <see cref="Button"/>
/// and, as the first <see cref="Label"/>, its caption; inside the plain dropdown's is a <see cref="Dropdown"/>;
/// each other template's object holds the control of its name itself.
/// </summary>
public sealed record DebugToolTemplates
{
    public required Template SubMenu { get; init; }

    public required Template Button { get; init; }

    /// <summary>A button that opens a panel, so that it can look unlike one that does something; by default the same.</summary>
    public Template? GroupButton { get; init; }

    public required Template Combo { get; init; }

    public required Template Text { get; init; }

    public required Template Title { get; init; }

    public required Template NamedDropdown { get; init; }

    public required Template NamedSlider { get; init; }

    public required Template Slider { get; init; }

    public required Template TextInput { get; init; }
}
