namespace Quarnix.Game;

/// <summary>One counter of the resource bar: an icon and a number.</summary>
public sealed class UIResourceBarItem : Component
{
    public required Label Text { get; init; }

    public required Image Icon { get; init; }

    public void SetData(string value) => Text.Text = value;
}
