/*
 * Shows a window with a toggle and a close button, and hands the final choice to a callback. Open
 * builds the object tree, adds it to the scene and calls Show, which takes the starting choice,
 * wires both buttons and paints the toggle. Each toggle click only flips _isKept and repaints; the
 * callback hears of it once, when Close runs, so storing the choice is the caller's job.
 */
using static Quarnix.Game.Pieces;

namespace Quarnix.Game;

/// <summary>Tells the player what the game keeps about their play, and lets them switch the analytics log off.</summary>
public sealed class PrivacyDialog : Component
{
    public const string Title = "Privacy";

    public const string Explanation =
        "Quarnix writes what happens in your games to analytics.jsonl in your profile folder, so that we can balance "
        + "the battles. Nothing leaves this computer except an online match.";

    private bool _isKept;
    private Action? _onClose;

    public required CaptionedButton ToggleButton { get; init; }

    public required CaptionedButton CloseButton { get; init; }

    /// <summary>Builds the dialog over everything else and opens it.</summary>
    public static PrivacyDialog Open(bool isAnalyticsKept, Action<bool> onClose)
    {
        var dialog = new PrivacyDialog
        {
            ToggleButton = DialogButton("Analytics", Theme.Green, ""),
            CloseButton = DialogButton("Close", Theme.Gold, "Close"),
        };
        var title = Lettering(Title, Theme.TitleSize);
        // The shade fills the screen and is a raycast target, so clicks beside the window land on
        // it instead of on what lies beneath.
        new RectObject("PrivacyDialog", Place.Fill())
            .With(new Canvas { OverrideSorting = true, SortingLayer = SortingLayers.Overlay, SortingOrder = 50 }, dialog)
            .Holding(
                new Image { Color = Theme.Ink.WithAlpha(0.72f), RaycastTarget = true }.At("Shade", Place.Fill()),
                new Shape { Style = Theme.Panel, RaycastTarget = true }
                    .At("Window", Place.Center(860, 0))
                    .AsColumn(spacing: 36, new Insets(64))
                    .Holding(
                        title.At("Title", Place.Center(0, 96)),
                        Paragraph(Explanation, Theme.BodySize).At("Text", Place.Fill()),
                        dialog.ToggleButton.Button.Object,
                        dialog.CloseButton.Button.Object));
        World.Current.Scene.Add(dialog.Object);
        dialog.Show(isAnalyticsKept, onClose);
        return dialog;
    }

    public bool IsAnalyticsKept => _isKept;

    private void Show(bool isAnalyticsKept, Action<bool> onClose)
    {
        _isKept = isAnalyticsKept;
        // The lambda reads _isKept when it runs, not now, so the callback gets the state after the
        // last toggle.
        _onClose = () => onClose(_isKept);
        ToggleButton.Button.OnClick += Toggle;
        CloseButton.Button.OnClick += Close;
        ShowState();
    }

    private void Toggle()
    {
        _isKept = !_isKept;
        ShowState();
    }

    private void Close()
    {
        // The field is cleared before the callback runs, so a second close finds null and reports
        // nothing. The dialog is destroyed first, so the callback runs after that request.
        var onClose = _onClose;
        _onClose = null;
        Object.Destroy();
        onClose?.Invoke();
    }

    private void ShowState()
    {
        // The button is created with an empty caption and green swatch; this sets both to match
        // _isKept, so call it after every change to that field.
        ToggleButton.Caption.Text = _isKept ? "Analytics log: ON" : "Analytics log: OFF";
        ((Shape)ToggleButton.Button.TargetGraphic!).Style = Theme.Block(_isKept ? Theme.Green : Theme.Steel);
    }

    private static CaptionedButton DialogButton(string name, Swatch swatch, string text)
    {
        var caption = Lettering(text, Theme.HeadingSize);
        var button = new CaptionedButton { Button = Button(name, Place.Center(0, 124), swatch, caption), Caption = caption };
        button.Button.RectObject.With(button);
        return button;
    }
}
