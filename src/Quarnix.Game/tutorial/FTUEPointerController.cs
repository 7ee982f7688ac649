namespace Quarnix.Game;

/// <summary>The tutorial's pointers: fingers that show which cell to tap, and arrows that show a bar or a button.</summary>
public sealed class FTUEPointerController : Component
{
    private const float FadeInSeconds = 0.4f;
    private const float BounceDistance = 25;
    private const float BounceSeconds = 0.3f;
    private const string RippleName = "RippleParent";
    private const string PlayTrigger = "Play";

    public enum FTUEPointerTypeEnum
    {
        /// <summary>The player's move.</summary>
        POINTER_FINGER_WHITE,

        /// <summary>A second cell that the player may tap instead.</summary>
        POINTER_FINGER_WHITE_SUB,

        /// <summary>The opponent's move.</summary>
        POINTER_FINGER_RED,

        POINTER_ARROW_YELLOW,
    }

    public required RectObject FingerPointerWhite { get; init; }

    public required RectObject FingerPointerWhiteSub { get; init; }

    public required RectObject FingerPointerRed { get; init; }

    public required RectObject ArrowPointerYellow { get; init; }

    public required RectObject ArrowPointerWhite { get; init; }

    /// <summary>The full-screen rectangle in which the pointers are placed.</summary>
    public required RectObject CanvasGameMain { get; init; }

    private RectObject Select(FTUEPointerTypeEnum pointerType) => pointerType switch
    {
        FTUEPointerTypeEnum.POINTER_FINGER_WHITE_SUB => FingerPointerWhiteSub,
        FTUEPointerTypeEnum.POINTER_FINGER_RED => FingerPointerRed,
        FTUEPointerTypeEnum.POINTER_ARROW_YELLOW => ArrowPointerYellow,
        _ => FingerPointerWhite,
    };

    private IEnumerable<RectObject> Pointers => [FingerPointerWhite, FingerPointerWhiteSub, FingerPointerRed, ArrowPointerYellow, ArrowPointerWhite];

    /// <summary>Flies a pointer to an interface object or a board cell, and calls back when it is there.</summary>
    public void HandleFingerPoint(
        FTUEPointerTypeEnum pointerType,
        SceneObject target,
        Action? OnComplete,
        Vector2 offset,
        float pointerSpeed,
        bool isBounce,
        bool isUIObject,
        bool isSkipAnimation)
    {
        Log.Info($"[FTUE] POINT TO: {target.Name}");
        var pointer = Select(pointerType);
        pointer.KillTweens();
        pointer.SetActive(true);

        var screenPoint = isUIObject && target is RectObject ui
            ? ui.ScreenPosition
            : Camera.Main?.WorldToScreen(target.Position) ?? Vector2.Zero;
        var local = CanvasGameMain.ScreenToLocal(screenPoint) + offset;
        pointer.AnchoredPosition = Vector2.Zero;

        foreach (var image in pointer.GetAllInChildren<Image>(includeInactive: true))
        {
            image.Color = Color.White with { A = 0 };
            image.TweenFade(1, FadeInSeconds);
        }

        foreach (var animator in pointer.GetAllInChildren<Animator>(includeInactive: true))
        {
            if (animator.Object.Name.Contains(RippleName, StringComparison.Ordinal))
            {
                animator.Object.SetActive(!isSkipAnimation);
            }

            if (!isSkipAnimation)
            {
                animator.SetTrigger(PlayTrigger);
            }
        }

        pointer.TweenAnchoredPosition(local, pointerSpeed).OnComplete(() =>
        {
            Log.Info("Complete pointer move");
            OnComplete?.Invoke();
            if (isBounce)
            {
                Tween.Value(pointer, 0, 1, BounceSeconds, progress => pointer.AnchoredPosition = local - new Vector2(0, BounceDistance * MathF.Sin(MathF.PI * progress)))
                    .SetEase(Ease.Linear)
                    .SetLoops(-1);
            }
        });
    }

    /// <summary>Where a pointer's picture would stand on the screen with its tip at the given screen point, upright or upside down.</summary>
    public Rect HandRectAt(FTUEPointerTypeEnum pointerType, Vector2 screenTip, bool isUpsideDown = false)
    {
        var pointer = Select(pointerType);
        var picture = pointer.Children.Count > 0 ? pointer.Children[^1] as RectObject : null;
        if (picture is null)
        {
            return new Rect(screenTip, Vector2.Zero);
        }

        // The picture at rest, not in whatever pose its tapping motion has it now: the motion stays within the picture
        // at rest, and a spot chosen from a passing pose would be hidden from at the next dip.
        var toScreen = pointer.LocalToScreen;
        var corners = new[] { picture.Rect.Min, picture.Rect.Max, new(picture.Rect.X, picture.Rect.Max.Y), new(picture.Rect.Max.X, picture.Rect.Y) }
            .Select(corner => Vector2.Transform(corner, toScreen) - pointer.ScreenPosition)
            .ToList();
        var (low, high) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        if (IsUpsideDown(pointerType) != isUpsideDown)
        {
            (low, high) = (low with { Y = -high.Y }, high with { Y = -low.Y });
        }

        return new Rect(low + screenTip, high - low);
    }

    /// <summary>Turns a pointer upside down, so that it points down at its cell from above, or back upright.</summary>
    public void SetUpsideDown(FTUEPointerTypeEnum pointerType, bool isUpsideDown) =>
        Select(pointerType).LocalScale = new Vector3(1, isUpsideDown ? -1 : 1, 1);

    public bool IsUpsideDown(FTUEPointerTypeEnum pointerType) => Select(pointerType).LocalScale.Y < 0;

    /// <summary>Hides every pointer; a hidden one keeps its tweens until it is shown again.</summary>
    public void HideAll()
    {
        foreach (var pointer in Pointers)
        {
            pointer.SetActive(false);
        }
    }
}
