/*
 * Carries the rows of a configurable popup, and offers presets for the usual layouts. SetData of
 * the popup walks Elements in order and builds a row for each, so the order of a preset's list is
 * the order on screen. A Header, SubHeader or Text with an empty message builds no row. The
 * callbacks receive the popup they belong to, and OnClose runs from its Close.
 */
namespace Quarnix.Game;

public sealed partial class UIPopupConfigurable
{
    public sealed class InputData(List<ConfigurablePopupElement> elements, string uiLocation, Action<UIPopup>? onClose) : IUIPopupData
    {
        /// <summary>
        /// Holds the caller's list itself, not a copy, so later changes to that list show in
        /// Elements.
        /// </summary>
        private readonly List<ConfigurablePopupElement> _elements = elements;
        private readonly string _uiLocation = uiLocation;

        public IReadOnlyList<ConfigurablePopupElement> Elements => _elements;

        public string UILocation => _uiLocation;

        /// <summary>Called after the popup has closed.</summary>
        public Action<UIPopup>? OnClose { get; set; } = onClose;

        /// <summary>
        /// Space(0) still gives a row, as the popup instantiates the space prefab for each Space
        /// element.
        /// </summary>
        public static InputData PresetTextOneButton(
            string title, string text, string btnText, Action<UIPopup>? onButtonClick, string uiLocation, Action<UIPopup>? onClose, string? textNI = null) =>
            new([new Header(title), new DotSeparator(), new Space(0), new Text(text), new Space(0), Button(btnText, UIButton.ButtonColor.RED, onButtonClick, isLarge: true, isWide: true)], uiLocation, onClose);

        /// <summary>
        /// Both buttons sit in one TwoButtons element and so share a row, red first and green
        /// second.
        /// </summary>
        public static InputData PresetTextTwoButtons(
            string title, string text, string btnText, string btn2Text, Action<UIPopup>? onButtonClick, Action<UIPopup>? onButton2Click, Action<UIPopup>? onClose) =>
            new(
                [
                    new Header(title), new DotSeparator(), new Space(0), new Text(text), new Space(0),
                    new TwoButtons(
                        Button(btnText, UIButton.ButtonColor.RED, onButtonClick, isLarge: true, isWide: true),
                        Button(btn2Text, UIButton.ButtonColor.GREEN, onButton2Click, isLarge: true, isWide: true)),
                ],
                "",
                onClose);

        /// <summary>
        /// Either text may be empty to drop its row: with text2 empty, the five elements give four
        /// rows, namely header, separator, text and button. The buttonTextKey is used as the label
        /// unchanged.
        /// </summary>
        public static InputData PresetGeneric(
            Action<UIPopup>? onButtonClick, string title, string buttonTextKey, UIButton.ButtonColor color, bool IsBtnLarge, bool IsBtnWide,
            string text, string text2, string uiLocation, Action<UIPopup>? onClose) =>
            new([new Header(title), new DotSeparator(), new Text(text), new Text(text2), Button(buttonTextKey, color, onButtonClick, IsBtnLarge, IsBtnWide)], uiLocation, onClose);

        /// <summary>As the plain preset: the picture is not shown.</summary>
        public static InputData PresetGeneric(
            Sprite? icon, Action<UIPopup>? onButtonClick, string title, string buttonTextKey, UIButton.ButtonColor color, bool IsBtnLarge, bool IsBtnWide,
            string text, string text2, string uiLocation, Action<UIPopup>? onClose) =>
            PresetGeneric(onButtonClick, title, buttonTextKey, color, IsBtnLarge, IsBtnWide, text, text2, uiLocation, onClose);

        /// <summary>
        /// Fixes what the presets have in common: a key button, usable from the start, with no text
        /// fitting. A popup that needs other values has to build its ButtonSingle directly.
        /// </summary>
        private static ButtonSingle Button(string label, UIButton.ButtonColor color, Action<UIPopup>? callback, bool isLarge, bool isWide) =>
            new(label, color, callback, isKey: true, fitTextSize: false, isLarge, isWide, isInteractable: true);
    }
}
