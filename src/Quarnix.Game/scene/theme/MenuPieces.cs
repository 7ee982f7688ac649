using static Quarnix.Game.Pieces;

namespace Quarnix.Game;

/// <summary>The themed pieces that menu screens and popups are declared from.</summary>
public static class MenuPieces
{
    public const float LargeButtonFont = 55;
    public const float SmallButtonFont = 40;

    private const float CloseSize = 112;
    private const float RibbonHeight = 116;

    private static readonly UIButton.ButtonColor[] ButtonColors = Enum.GetValues<UIButton.ButtonColor>();

    /// <summary>The faces of the menu buttons, in the order of <see cref="UIButton.ButtonColor"/>.</summary>
    public static IReadOnlyList<ShapeStyle> LargeButtonFaces { get; } =
        [.. ButtonColors.Select(color => Theme.Block(Swatch(color), radius: 40) with { LipHeight = 14 })];

    public static IReadOnlyList<ShapeStyle> SmallButtonFaces { get; } =
        [.. ButtonColors.Select(color => Theme.Block(Swatch(color), radius: 30) with { LipHeight = 10 })];

    public static IReadOnlyList<Color> ButtonTextColors { get; } = [.. ButtonColors.Select(_ => Color.White)];

    /// <summary>The deep blue and violet pattern behind the menus.</summary>
    public static Sprite? Pattern => Art("Pattern");

    /// <summary>A drawing of the menus, from the sprites shipped with the game.</summary>
    public static Sprite? Art(string name) => Resources.Load<Sprite>($"Tovalen/Menus/{name}");

    public static Swatch Swatch(UIButton.ButtonColor color) => color switch
    {
        UIButton.ButtonColor.GREEN => Theme.Green,
        UIButton.ButtonColor.RED => Theme.Red,
        UIButton.ButtonColor.BLUE => Theme.Blue,
        _ => Theme.Gold,
    };

    /// <summary>A menu button with a label; a large one is the height of a main action, a small one of a row's.</summary>
    public static UIButton Button(
        string name, Place place, UIButton.ButtonColor color, string text, bool isLarge = true, bool keepSize = false, float? fontSize = null)
    {
        var face = new Shape();
        var label = Lettering(text, fontSize ?? (isLarge ? LargeButtonFont : SmallButtonFont));
        var button = new UIButton
        {
            BackGroundImage = face,
            Button = new Button { TargetGraphic = face },
            LabelText = label,
            ButtonBackLargeImages = LargeButtonFaces,
            ButtonBackSmallImages = SmallButtonFaces,
            ButtonTextColors = ButtonTextColors,
            keepSize = keepSize,
            buttonColor = color,
            buttonSize = isLarge ? UIButton.ButtonSize.LARGE : UIButton.ButtonSize.SMALL,
        };
        face.At(name, place).With(button.Button, button).Holding(label.At("Label", Place.Fill(new Insets(40, 20, 40, 30))));
        if (fontSize is { } size)
        {
            button.fontSizeLarge = button.fontSizeSmall = (int)size;
        }

        button.Button.OnClick += Click;
        face.Style = (isLarge ? LargeButtonFaces : SmallButtonFaces)[(int)color];
        label.Color = ButtonTextColors[(int)color];
        return button;
    }

    /// <summary>The round red cross in a window's corner.</summary>
    public static Button CloseButton(string name = "Close")
    {
        var button = Pieces.Button(name, Place.At(Alignment.UpperRight, CloseSize, CloseSize, 26, 26), Theme.Red, new Image { Sprite = Art("Close"), PreserveAspect = true });
        button.OnClick += Click;
        return button;
    }

    /// <summary>A thick rounded window with a ribbon for its title, and a body below the ribbon.</summary>
    public static Window Window(string name, float width, float height, string title = "", Swatch? ribbon = null, float y = 0)
    {
        var titleLabel = Lettering(title, Theme.HeadingSize);
        var body = new RectObject("Body", Place.Fill(new Insets(40, RibbonHeight / 2 + 40, 40, 44)));
        var ribbonPiece = new Ribbon("Ribbon", Place.At(Alignment.UpperCenter, width - 120, RibbonHeight, 0, RibbonHeight / 2), ribbon ?? Theme.Purple, titleLabel);
        var panel = Panel(name, Place.Center(width, height, 0, y)).Holding(
            new Shape { Style = Theme.Well with { Radius = 28 } }.At("Inner", Place.Fill(new Insets(18, RibbonHeight / 2 + 8, 18, 26))),
            body,
            ribbonPiece.Object);
        return new Window(panel, body, titleLabel, ribbonPiece);
    }

    /// <summary>A full-screen sheet of the menu pattern, for popups that take the whole screen.</summary>
    public static RectObject Sheet(string name = "Sheet") =>
        new Image { Sprite = Pattern, Mode = ImageMode.Tiled, Color = new Color(1, 1, 1, 0.94f), RaycastTarget = true }.At(name, Place.Fill());

    /// <summary>An on and off switch with a sliding knob.</summary>
    public static UIToggle Switch(string name, Place place)
    {
        var on = new RectObject("On", Place.Fill()).Holding(
            new Shape { Style = Theme.Block(Theme.Green, radius: 1000) }.At("Track", Place.Fill()),
            Lettering("ON", Theme.BodySize).At("Text", Place.Fill(new Insets(24, 0, 96, 6))),
            Knob(Alignment.MiddleRight));
        var off = new RectObject("Off", Place.Fill()).Holding(
            new Shape { Style = Theme.Block(Theme.Steel, radius: 1000) with { Top = Color.Hex(0x8A90B8), Bottom = Color.Hex(0x5E6490) } }.At("Track", Place.Fill()),
            Lettering("OFF", Theme.BodySize).At("Text", Place.Fill(new Insets(96, 0, 24, 6))),
            Knob(Alignment.MiddleLeft));
        var button = new Button(Click);
        var toggle = new UIToggle { EnabledStateObject = on, DisabledStateObject = off, Button = button };
        new RectObject(name, place).With(button, toggle).Holding(on, off.Hidden());
        return toggle;
    }

    /// <summary>A labelled settings row: its icon in a column of its own, its word after it, its switch at the right.</summary>
    public static UISettingsOption SettingsRow(string name, Place place)
    {
        const float IconColumn = 150;
        var icon = Lettering("", Theme.HeadingSize);
        var label = Lettering("", Theme.HeadingSize, Alignment.MiddleLeft);
        var toggle = Switch("Switch", Place.At(Alignment.MiddleRight, 230, 100, -20, 0));
        var option = new UISettingsOption { OptionText = label, IconText = icon, UIToggle = toggle };
        Plate(name, place, Theme.Well with { Radius = 30 }).With(option).Holding(
            icon.At("Icon", Place.At(Alignment.MiddleLeft, IconColumn, 130, 20, 0)),
            label.At("Label", Place.Fill(new Insets(20 + IconColumn + 10, 8, 270, 8))),
            toggle.Object);
        return option;
    }

    private static void Click() => SoundService.Instance.PlaySFX(SoundNames.Button);

    private static RectObject Knob(Alignment side) =>
        new Shape { Style = Theme.Block(Theme.Steel, radius: 1000) }.At("Knob", Place.At(side, 84, 84, side == Alignment.MiddleRight ? -8 : 8, 2));
}

/// <summary>The parts of a window that a popup writes to.</summary>
public sealed record Window(RectObject Object, RectObject Body, Label Title, Ribbon Ribbon);
