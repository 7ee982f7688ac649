/*
 * Passes a click on to its listeners while the control is usable. The constructor's action is a
 * listener like the others, so RemoveAllListeners drops it too.
 */
namespace Quarnix.Engine;

public sealed class Button : Control, IClickHandler
{
    public Button(Action? onClick = null) => OnClick = onClick;

    public event Action? OnClick;

    /// <summary>The button's face, for code that tints it.</summary>
    public Graphic? TargetGraphic { get; set; }

    public void RemoveAllListeners() => OnClick = null;

    void IClickHandler.OnPointerClick(PointerInfo pointer)
    {
        if (IsUsable)
        {
            OnClick?.Invoke();
        }
    }
}
