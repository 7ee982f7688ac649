namespace Quarnix.Game;

// Turning the pointer into taps and long presses on the board.
public sealed partial class TovalenCore
{
    private const float LongPressSeconds = 0.4f;

    private Tween? _tooltipTween;

    private static RaycastHit? HitUnderPointer() =>
        Camera.Main is { } camera && !Input.IsPointerOverInterface ? Physics.Raycast(camera.ScreenToRay(Input.PointerPosition)) : null;

    /// <summary>A tap is taken on release. Returns false when a tooltip used the release up.</summary>
    private bool ReadPointer()
    {
        if (Input.PointerDown && IsInputEnabled && HitUnderPointer() is { } pressed)
        {
            BeginLongPress(pressed);
        }

        if (!Input.PointerUp)
        {
            return true;
        }

        CancelLongPress();
        if (IsInputEnabled && HitUnderPointer() is { } released)
        {
            if (!Board.OnMouseButtonUp(released))
            {
                return false;
            }

            Board.OnMouseButtonDown(released);
        }

        return true;
    }

    private void BeginLongPress(RaycastHit hit)
    {
        CancelLongPress();
        _tooltipTween = Tween.Delay(Object, LongPressSeconds, () => Board.OnMouseButtonHold(hit)).IgnoreTimeScale();
    }

    private void CancelLongPress()
    {
        _tooltipTween?.Kill();
        _tooltipTween = null;
    }
}
