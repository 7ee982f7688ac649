namespace Quarnix.Game;

/// <summary>Scrolls a tiled image's pattern for ever, as a slow drift behind a screen.</summary>
public sealed class ImageMaterialOffsetMover : Component
{
    private Vector2 _startPos;

    public Image? Image { get; init; }

    /// <summary>Which of the image's patterns moves. An image here has one, so any name moves it.</summary>
    public string TextureName { get; init; } = "_MainTex";

    /// <summary>The seconds of one pass, after which the pattern starts again.</summary>
    public float TimePeriod { get; init; } = 1;

    public Ease Ease { get; init; } = Ease.Linear;

    /// <summary>Runs the pass backwards.</summary>
    public bool MoveUp { get; init; }

    public bool MoveX { get; init; } = true;

    public bool MoveY { get; init; } = true;

    protected override void Start()
    {
        if (Image is not { } image)
        {
            return;
        }

        _startPos = image.TextureOffset;
        var (from, to) = (_startPos, new Vector2(MoveX ? 1 : _startPos.X, MoveY ? 1 : _startPos.Y));
        if (MoveUp)
        {
            (from, to) = (to, from);
        }

        Tween.Value(Object, from, to, TimePeriod, offset => image.TextureOffset = offset).SetEase(Ease).SetLoops(-1, LoopType.Restart);
    }

    protected override void OnDestroy()
    {
        if (Image is { } image)
        {
            image.TextureOffset = _startPos;
        }
    }
}
