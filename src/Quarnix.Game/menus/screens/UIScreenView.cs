namespace Quarnix.Game;

/// <summary>One of the menu's tab screens. It slides in and out from the side that matches the tabs' order.</summary>
public abstract class UIScreenView : Component
{
    public const float SlideSeconds = 0.4f;

    private Tween? _spawnSequence;

    public enum ScreenType
    {
        None = 0,
        Settings = 1,
        Main = 2,
        Roster = 3,
    }

    public enum Direction
    {
        Middle = 0,
        Left = 1,
        Right = 2,
    }

    /// <summary>Raised when the screen starts to slide in; its controller rebuilds the content then.</summary>
    public event Action<ScreenType>? OnActivated;

    /// <summary>Raised when the screen has slid out.</summary>
    public event Action<ScreenType>? OnDeactivated;

    public abstract ScreenType Type { get; }

    /// <summary>Where a screen parked off to the right rests; the left place is its negation.</summary>
    public Vector2 OutsidePosition { get; init; } = new(1500, 0);

    private RectObject Rect => (RectObject)Object;

    public virtual Task Activate(Direction spawnDirection)
    {
        // Killed without completing, so that a slide-out that is cut short never hides the screen.
        _spawnSequence?.Kill();
        if (spawnDirection != Direction.Middle)
        {
            Rect.AnchoredPosition = OutsidePosition * (spawnDirection == Direction.Right ? 1 : -1);
        }

        Object.SetActive(true);
        OnActivated?.Invoke(Type);
        _spawnSequence = Rect.TweenAnchoredPosition(Vector2.Zero, SlideSeconds).SetEase(Ease.OutCubic);
        return _spawnSequence.Completion;
    }

    public virtual Task Deactivate(Direction despawnDirection)
    {
        _spawnSequence?.Kill();
        var tween = Rect.TweenAnchoredPosition(OutsidePosition * (despawnDirection == Direction.Right ? 1 : -1), SlideSeconds)
            .SetEase(Ease.OutCubic)
            .OnComplete(() =>
            {
                Object.SetActive(false);
                OnDeactivated?.Invoke(Type);
            });
        _spawnSequence = tween;
        return tween.Completion;
    }
}
