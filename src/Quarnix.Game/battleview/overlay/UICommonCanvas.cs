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

    /// <summary>
    /// Whether a popup covers the battle. Its passing texts would show through the popup's backdrop as if they were the
    /// popup's own, so none is made while it is there.
    /// </summary>
    public Func<bool>? IsCovered { get; set; }

    public bool ButtonMenuEnabled
    {
        get => ButtonMenu.Object.ActiveInHierarchy;
        set => ButtonMenu.Object.SetActive(value);
    }

    /// <summary>Pops up a text that follows an object of the world.</summary>
    public void ShowFloatingText(string text, SceneObject parent, Vector2 offset, float duration, float maxSize) =>
        NewFloatingText(parent)?.ShowText(text, duration, maxSize, offset);

    public void ShowFloatingText(string text, Color color, SceneObject parent, Vector2 offset, float duration, float maxSize) =>
        NewFloatingText(parent)?.ShowText(text, duration, maxSize, offset, color);

    /// <summary>Pops up a text at a point of the screen.</summary>
    public void ShowFloatingText(Vector2 position, string text, Vector2 offset, float duration, float maxSize) =>
        NewFloatingText(null)?.ShowText(text, duration, maxSize, position, offset);

    public void ShowFloatingText(Vector2 position, string text, Color color, Vector2 offset, float duration, float maxSize) =>
        NewFloatingText(null)?.ShowText(text, duration, maxSize, position, offset, color);

    /// <summary>
    /// Pops up a number beside a burst on a unit, on its side towards the middle of the screen so that the burst does
    /// not swallow it, and keeps it there as the unit moves: a number left behind would read as a blow to whatever
    /// slides in under it.
    /// </summary>
    /// <param name="reach">How far the burst spreads from its centre, in the world.</param>
    public void ShowFloatingTextBeside(SceneObject hit, float reach, string text, float duration, float maxSize)
    {
        if (Camera.Main is not { } camera || NewFloatingText(hit) is not { } floating)
        {
            return;
        }

        var centre = camera.WorldToScreen(hit.Position);
        var gap = Vector2.Distance(centre, camera.WorldToScreen(hit.Position + (camera.Object.Right * reach)))
            + (floating.Label.FontSize * maxSize / 2);
        floating.ShowText(text, duration, maxSize, new Vector2(0, centre.Y < Screen.Height / 2 ? gap : -gap));
    }

    /// <summary>Takes away the passing texts, such as when a popup comes over the battle.</summary>
    public void ClearFloatingTexts()
    {
        var children = Object.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            children[i].Get<UIFloatingText>()?.AutoDestroy();
        }
    }

    protected override void OnEnable() => ButtonMenu.OnClick += RaiseMenuClick;

    protected override void OnDisable() => ButtonMenu.OnClick -= RaiseMenuClick;

    private void RaiseMenuClick() => OnButtonMenuClick?.Invoke();

    private UIFloatingText? NewFloatingText(SceneObject? target)
    {
        if (IsCovered?.Invoke() == true)
        {
            return null;
        }

        var text = FloatingText.Instantiate(Object).Get<UIFloatingText>()!;
        text.TargetToFollow = target;
        return text;
    }
}
