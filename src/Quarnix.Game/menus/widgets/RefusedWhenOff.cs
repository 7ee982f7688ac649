namespace Quarnix.Game;

/// <summary>Lets a plain button that is switched off, such as the tab of the screen shown, still answer a tap with a sway.</summary>
public sealed class RefusedWhenOff(Button button) : Component, IClickHandler
{
    void IClickHandler.OnPointerClick(PointerInfo pointer)
    {
        if (!button.Interactable)
        {
            RefusedTap.On(Object);
        }
    }
}
