/*
 * SetSingleButton and SetTwoButtons choose which buttons show, dress them from ButtonSingle data
 * and store their callbacks. They also write delegates back into that data, so whoever holds it
 * can change the label later. Clicks reach Raise through handlers attached only while the row is
 * enabled, and Raise hands Parent to the stored callback.
 */
using static Quarnix.Game.UIPopupConfigurable;

namespace Quarnix.Game;

/// <summary>A row of a configurable popup with one button, or two side by side.</summary>
public sealed class ConfigurableElementButtons : Component
{
    private Action<UIPopup>? _firstAction;
    private Action<UIPopup>? _secondAction;
    private Action<UIPopup>? _singleAction;

    public required UIButton FirstButton { get; init; }

    public required UIButton SecondButton { get; init; }

    public required UIButton SingleButton { get; init; }

    /// <summary>The popup the row belongs to, handed to the buttons' actions.</summary>
    public UIPopup? Parent { get; set; }

    public void SetSingleButton(ButtonSingle buttonData)
    {
        FirstButton.Object.SetActive(false);
        SecondButton.Object.SetActive(false);
        SingleButton.Object.SetActive(true);
        SingleButton.buttonColor = buttonData.Color;
        SingleButton.SetText(buttonData.Label);
        buttonData.DynamicText = text => SingleButton.SetText(text);
        buttonData.SetInteractable = (interactable, apply) => SingleButton.SetInteractable(interactable, apply);
        // Applies the colour set above, so it must follow that assignment.
        SingleButton.UpdateButton();
        SingleButton.SetButtonSize(buttonData.IsLarge);
        var place = (RectObject)SingleButton.Object;
        (place.OffsetMin, place.OffsetMax) = buttonData.IsWide
            ? (place.OffsetMin with { X = -0.59f }, place.OffsetMax with { X = 15.1f })
            : (place.OffsetMin with { X = 79.41f }, place.OffsetMax with { X = -64.9f });
        // Runs after the sizing calls, because UpdateSize can set the label's font size and
        // wrapping again and would undo the fit.
        FitButtonTextToSize(buttonData, SingleButton);
        _singleAction = buttonData.Callback;
    }

    public void SetTwoButtons(ButtonSingle first, ButtonSingle second)
    {
        FirstButton.Object.SetActive(true);
        SecondButton.Object.SetActive(true);
        SingleButton.Object.SetActive(false);
        _firstAction = Set(FirstButton, first);
        _secondAction = Set(SecondButton, second);
    }

    /// <summary>
    /// The edges are shares of the parent's width: 0.48 and 0.52 end the left button at 48% and
    /// start the right one at 52%. Zeroing the x position and size makes each button fill exactly
    /// the span between its anchors.
    /// </summary>
    public void SetTwoButtons(ButtonSingle first, ButtonSingle second, float leftButtonEdge, float rightButtonEdge)
    {
        SetTwoButtons(first, second);
        var (left, right) = ((RectObject)FirstButton.Object, (RectObject)SecondButton.Object);
        left.AnchorMax = left.AnchorMax with { X = leftButtonEdge };
        right.AnchorMin = right.AnchorMin with { X = rightButtonEdge };
        foreach (var button in (RectObject[])[left, right])
        {
            button.AnchoredPosition = button.AnchoredPosition with { X = 0 };
            button.SizeDelta = button.SizeDelta with { X = 0 };
        }
    }

    /// <summary>Lets a long label shrink onto one line instead of wrapping.</summary>
    public void FitButtonTextToSize(ButtonSingle buttonData, UIButton button)
    {
        if (buttonData.FitTextSize && button.Object.GetInChildren<Label>(includeInactive: true) is { } label)
        {
            label.Wrap = false;
            // The minimum never exceeds the label's own font size, so a label already smaller than
            // SmallSize keeps its size.
            label.MinFontSize = Math.Min(label.FontSize, Theme.SmallSize);
        }
    }

    public void OnFirstButtonHandler() => Raise(_firstAction);

    public void OnSecondButtonHandler() => Raise(_secondAction);

    public void OnSingleButtonHandler() => Raise(_singleAction);

    protected override void OnEnable()
    {
        // Paired with the removals in OnDisable; without them each re-enabling would add another
        // handler and one click would run the action several times.
        FirstButton.OnButton += OnFirstButtonHandler;
        SecondButton.OnButton += OnSecondButtonHandler;
        SingleButton.OnButton += OnSingleButtonHandler;
    }

    protected override void OnDisable()
    {
        FirstButton.OnButton -= OnFirstButtonHandler;
        SecondButton.OnButton -= OnSecondButtonHandler;
        SingleButton.OnButton -= OnSingleButtonHandler;
    }

    private Action<UIPopup>? Set(UIButton button, ButtonSingle data)
    {
        button.buttonColor = data.Color;
        button.SetText(data.Label);
        data.DynamicText = text => button.SetText(text);
        button.UpdateButton();
        // Comes after SetText and UpdateButton: it tints an icon inside the current text, and
        // UpdateButton would overwrite the dimmed label colour.
        button.SetInteractable(data.IsInteractable, shouldApplyButton: true);
        FitButtonTextToSize(data, button);
        return data.Callback;
    }

    private void Raise(Action<UIPopup>? action)
    {
        // A row without a Parent ignores clicks, since the callbacks take the popup as their
        // argument.
        if (Parent is not null)
        {
            action?.Invoke(Parent);
        }
    }
}
