namespace Quarnix.Game;

/// <summary>Bobs its object to and fro for ever.</summary>
public sealed class Float : Component
{
    public float Distance { get; init; } = 10;

    /// <summary>The seconds of one way.</summary>
    public float TimePeriod { get; init; } = 1;

    public bool MoveX { get; init; }
    public bool MoveY { get; init; }
    public bool MoveZ { get; init; }

    protected override void Start()
    {
        var axes = new Vector3(MoveX ? 1 : 0, MoveY ? 1 : 0, MoveZ ? 1 : 0);
        Object.TweenLocalMove(Object.LocalPosition + axes * Distance, TimePeriod).SetLoops(-1, LoopType.Yoyo);
    }
}
