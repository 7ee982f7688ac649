namespace Quarnix.Game;

/// <summary>The banner that flies across the board to announce a turn or the attack phase.</summary>
public sealed class UIPhaseText : Component
{
    private const float FlyInTime = 0.75f;
    private const float StayTime = 1.25f;
    private const float FlyOutTime = 0.75f;
    private const float MidSpaceOffset = 50;
    private const float OffScreenOffset = 1500;

    private Sequence? _flight;

    /// <summary>Lets the banner's look follow what it says.</summary>
    public event Action<string>? OnShown;

    /// <summary>What flies: the label and its backing.</summary>
    public required SceneObject Banner { get; init; }

    public required Label Label { get; init; }

    public bool IsStartFromRight { get; init; }

    public void Show(string text)
    {
        _flight?.Kill();
        Label.Text = text;
        OnShown?.Invoke(text);
        Banner.LocalPosition = OnStartingSide(OffScreenOffset);

        // Every flight is the same, so the banner keeps one and flies it again.
        if (_flight is null)
        {
            _flight = Tween.Sequence(Banner)
                .Append(Banner.TweenLocalMove(OnStartingSide(MidSpaceOffset), FlyInTime).SetEase(Ease.InExpo))
                .Append(Banner.TweenLocalMove(OnStartingSide(-MidSpaceOffset), StayTime).SetEase(Ease.Linear))
                .Append(Banner.TweenLocalMove(OnStartingSide(-OffScreenOffset), FlyOutTime).SetEase(Ease.OutExpo));
        }
        else
        {
            _flight.PlayAgain();
        }
    }

    /// <summary>The tutorial tells the story itself, so the banner stays hidden while it runs.</summary>
    public void SetFTUE(bool isFtue) => Banner.SetActive(!isFtue);

    protected override void Awake() => Banner.LocalPosition = OnStartingSide(OffScreenOffset);

    private Vector3 OnStartingSide(float distance) => new(IsStartFromRight ? distance : -distance, 0, 0);
}
