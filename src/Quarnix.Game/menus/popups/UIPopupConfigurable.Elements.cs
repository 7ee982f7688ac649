namespace Quarnix.Game;

// The rows that a configurable popup can be made of.
public sealed partial class UIPopupConfigurable
{
    public abstract class ConfigurablePopupElement;

    public class Text(string message) : ConfigurablePopupElement
    {
        public string Message { get; set; } = message;
    }

    public sealed class Header(string message) : Text(message);

    public sealed class SubHeader(string message) : Text(message);

    public sealed class DotSeparator : ConfigurablePopupElement;

    public sealed class Space(float size) : ConfigurablePopupElement
    {
        public float Size { get; set; } = size;
    }

    public sealed class ButtonSingle(
        string label, UIButton.ButtonColor color, Action<UIPopup>? callback, bool isKey, bool fitTextSize, bool isLarge, bool isWide, bool isInteractable)
        : ConfigurablePopupElement
    {
        public string Label { get; set; } = label;

        public bool IsKey { get; set; } = isKey;

        public UIButton.ButtonColor Color { get; set; } = color;

        public Action<UIPopup>? Callback { get; set; } = callback;

        public bool FitTextSize { get; set; } = fitTextSize;

        public bool IsLarge { get; set; } = isLarge;

        public bool IsWide { get; set; } = isWide;

        public bool IsInteractable { get; set; } = isInteractable;

        /// <summary>Set by the row that shows the button: writes its label.</summary>
        public Action<string>? DynamicText { get; set; }

        /// <summary>Set by a one-button row: changes whether the button can be used.</summary>
        public Action<bool, bool>? SetInteractable { get; set; }

        public void RefreshText(string label) => DynamicText?.Invoke(label);

        public void Interactable(bool val, bool shouldApplyButtonEvent) => SetInteractable?.Invoke(val, shouldApplyButtonEvent);
    }

    public class TwoButtons(ButtonSingle firstButton, ButtonSingle secondButton) : ConfigurablePopupElement
    {
        public ButtonSingle FirstButton { get; set; } = firstButton;

        public ButtonSingle SecondButton { get; set; } = secondButton;
    }

    /// <summary>Two buttons that split the row at the given shares of its width.</summary>
    public sealed class TwoButtonsEdgeShift(ButtonSingle firstButton, ButtonSingle secondButton, float leftEdge, float rightEdge)
        : TwoButtons(firstButton, secondButton)
    {
        public float LeftEdge { get; set; } = leftEdge;

        public float RightEdge { get; set; } = rightEdge;
    }
}
