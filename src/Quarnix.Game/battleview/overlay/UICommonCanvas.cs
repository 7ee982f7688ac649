namespace Quarnix.Game;

/// <summary>The part of the battle overlay that belongs to neither side.</summary>
public sealed class UICommonCanvas : Component
{
    public event Action? OnButtonMenuClick;

    public required Button ButtonMenu { get; init; }

    public required UIPhaseText PhaseText { get; init; }

    public required TurnCounterUI Turncounter { get; init; }

    public required MatchLimitUI MatchLimit { get; init; }

    public required GameOverCanvas GameOverCanvas { get; init; }

    public required UIInfoPopup InfoPopup { get; init; }

    public required Template FloatingText { get; init; }

    public bool ButtonMenuEnabled
    {
        get => ButtonMenu.Object.ActiveInHierarchy;
        set => ButtonMenu.Object.SetActive(value);
    }

    /// <summary>Pops up a text that follows an object of the world.</summary>
    public void ShowFloatingText(string text, SceneObject parent, Vector2 offset, float duration, float maxSize) =>
        NewFloatingText(parent).ShowText(text, duration, maxSize, offset);

    public void ShowFloatingText(string text, Color color, SceneObject parent, Vector2 offset, float duration, float maxSize) =>
        NewFloatingText(parent).ShowText(text, duration, maxSize, offset, color);

    /// <summary>Pops up a text at a point of the screen.</summary>
    public void ShowFloatingText(Vector2 position, string text, Vector2 offset, float duration, float maxSize) =>
        NewFloatingText(null).ShowText(text, duration, maxSize, position, offset);

    public void ShowFloatingText(Vector2 position, string text, Color color, Vector2 offset, float duration, float maxSize) =>
        NewFloatingText(null).ShowText(text, duration, maxSize, position, offset, color);

    /// <summary>
    /// Pops up a number beside a burst of the world, on its side towards the middle of the screen, so that the burst
    /// does not swallow it.
    /// </summary>
    /// <param name="reach">How far the burst spreads from its centre, in the world.</param>
    public void ShowFloatingTextBeside(Vector3 burst, float reach, string text, float duration, float maxSize)
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }

        var centre = camera.WorldToScreen(burst);
        var floating = NewFloatingText(null);
        var gap = Vector2.Distance(centre, camera.WorldToScreen(burst + (camera.Object.Right * reach)))
            + (floating.Label.FontSize * maxSize / 2);
        floating.ShowText(text, duration, maxSize, centre, new Vector2(0, centre.Y < Screen.Height / 2 ? gap : -gap));
    }

    protected override void OnEnable() => ButtonMenu.OnClick += RaiseMenuClick;

    protected override void OnDisable() => ButtonMenu.OnClick -= RaiseMenuClick;

    private void RaiseMenuClick() => OnButtonMenuClick?.Invoke();

    private UIFloatingText NewFloatingText(SceneObject? target)
    {
        var text = FloatingText.Instantiate(Object).Get<UIFloatingText>()!;
        text.TargetToFollow = target;
        return text;
    }
}
