namespace Quarnix.Game;

/// <summary>
/// Shows at each end of a sideways list whether more of it lies beyond that edge, so that a tile cut at the edge reads
/// as the start of more and not as a broken one.
/// </summary>
public sealed class ScrollHint(ScrollView view, SceneObject before, SceneObject after) : Component
{
    /// <summary>Less than this much hidden, in canvas pixels, is not worth a sign.</summary>
    private const float Slack = 4;

    protected override void OnEnable() => Refresh();

    // After the layout of the frame, and after a drag or a glide has moved the list.
    protected override void LateUpdate() => Refresh();

    private void Refresh()
    {
        var hidden = view.Range;
        var shown = view.NormalizedPosition * hidden;
        before.SetActive(hidden > Slack && shown > Slack);
        after.SetActive(hidden > Slack && hidden - shown > Slack);
    }
}
