/*
 * Builds the battle's message panels: game over, info and joining a match. All three start from
 * Notice, a hidden column that already holds the main text, and add their buttons or heading to
 * it. Each builder returns the panel's component, which BuildCommonCanvas then places in the tree.
 */
using static Quarnix.Game.Pieces;

namespace Quarnix.Game;

public static partial class BattleOverlay
{
    private static GameOverCanvas BuildGameOverPanel()
    {
        var panel = new GameOverCanvas
        {
            Group = new CanvasGroup { FadesAsOne = true },
            Label = Lettering("", Theme.TitleSize),
            FirstButton = NoticeButton("FirstButton", Theme.Gold),
            SecondButton = NoticeButton("SecondButton", Theme.Blue),
        };
        // The text is in the column already, so the buttons follow below it in the order given
        // here.
        Notice("GameOverCanvas", panel.Label).With(panel.Group, panel).Holding(panel.FirstButton.Object, panel.SecondButton.Object);
        return panel;
    }

    private static UIInfoPopup BuildInfoPopup()
    {
        var popup = new UIInfoPopup { Group = new CanvasGroup { FadesAsOne = true }, Label = Paragraph(), Button = NoticeButton("Button", Theme.Gold) };
        Notice("InfoPopup", popup.Label).With(popup.Group, popup).Holding(popup.Button.Object);
        return popup;
    }

    private static JoinMatchCanvas BuildJoinMatchPanel()
    {
        var panel = new JoinMatchCanvas { LogLabel = Paragraph("", Theme.SmallSize, Alignment.UpperLeft) };
        var heading = Lettering("ONLINE MATCH", Theme.HeadingSize).Tinted(Theme.GoldText).At("Heading", Place.Fill());
        Notice("JoinMatchCanvas", panel.LogLabel).With(panel).Holding(heading);
        // Notice has put the log text in first, so the heading arrives second; index 0 moves it to
        // the top of the column.
        heading.SiblingIndex = 0;
        return panel;
    }

    /// <summary>
    /// The height of 0 is only a start, as the column sizes itself to its content. The padding of
    /// 56 leaves 760 - 112 = 648 for text and buttons. As a raycast target, the panel catches taps
    /// that would otherwise reach what lies behind it.
    /// </summary>
    private static RectObject Notice(string name, Label text) => new Shape { Style = Theme.Panel, RaycastTarget = true }
        .At(name, Place.Center(760, 0))
        .Hidden()
        .AsColumn(spacing: 28, new Insets(56))
        .Holding(text.At("Text", Place.Fill()));

    /// <summary>
    /// The caption is both drawn on the button and kept by the CaptionedButton, so the panel can
    /// change its wording later. The width of 0 is left for the column to set.
    /// </summary>
    private static CaptionedButton NoticeButton(string name, Swatch swatch)
    {
        var caption = Lettering("", Theme.HeadingSize);
        var button = new CaptionedButton { Button = Button(name, Place.Center(0, 124), swatch, caption), Caption = caption };
        // Puts the wrapper on the button's own object, so hiding that object hides button and
        // caption together.
        button.Button.RectObject.With(button);
        return button;
    }
}
