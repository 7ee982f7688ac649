namespace Quarnix.Game;

/// <summary>A text that pops up over the battle, trembles, fades and removes itself.</summary>
public sealed class UIFloatingText : Component
{
    private const float EdgeMargin = 24;
    private const float FadeTime = 0.4f;

    public required Label Label { get; init; }

    public required TextGradient StandardColor { get; init; }

    /// <summary>An object of the world over which the text stays.</summary>
    public SceneObject? TargetToFollow { get; set; }

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    /// <summary>
    /// Grows out of a point of the screen to <paramref name="maxSize"/> times its font size. A text too wide for the
    /// screen peaks smaller, and one near an edge is moved inwards, as far as it takes to stay readable.
    /// </summary>
    public void ShowText(string text, float duration, float maxSize, Vector2 position, Vector2 offset, Color? color = null)
    {
        Prepare(text, color);
        var room = Screen.Width - 2 * EdgeMargin;
        Object.LocalScale = new Vector3(Math.Min(1, room / (Label.PreferredWidth * maxSize)));
        var peakWidth = Label.PreferredWidth * maxSize * Object.LocalScale.X;

        var slack = Math.Max(room - peakWidth, 0) / 2;
        var point = position + offset;
        point.X = Math.Clamp(point.X, Screen.Width / 2f - slack, Screen.Width / 2f + slack);
        Label.RectObject.ScreenPosition = point;
        Label.Object.LocalScale = Vector3.Zero;
        Play(duration, maxSize);
    }

    /// <summary>Grows where the text's parent, or the target it follows, is.</summary>
    public void ShowText(string text, float duration, float maxSize, Vector2 offset, Color? color = null)
    {
        Prepare(text, color);
        Label.Object.LocalRotation = Quaternion.Identity;
        Label.Object.LocalPosition = new Vector3(offset, 0);
        Play(duration, maxSize);
    }

    public void AutoDestroy() => Object.Destroy();

    // After the tweens, which move the cells, so that the text keeps up with its target in the same frame.
    protected override void LateUpdate() => FollowTarget();

    private void Prepare(string text, Color? color)
    {
        Text = text;
        Label.Gradient = color is { } plain ? new TextGradient(plain) : StandardColor;
        if (color is not null)
        {
            // A pure colour is too dark to stand out inside the usual dark outline.
            Label.OutlineColor = Color.White;
        }

        Object.LocalScale = Vector3.One;
    }

    // On real time: a number that froze half grown while the tutorial holds the battle still could not be read.
    private void Play(float duration, float maxSize)
    {
        var label = Label.Object;
        label.TweenScale(new Vector3(maxSize), duration).SetEase(Ease.OutCubic).IgnoreTimeScale().OnComplete(() =>
        {
            label.ShakePosition(0.15f, strength: 1.75f, vibrato: 15).IgnoreTimeScale()
                .OnComplete(() => label.TweenScale(new Vector3(0.35f), FadeTime).IgnoreTimeScale());
            Label.TweenFade(0, FadeTime).IgnoreTimeScale().OnComplete(AutoDestroy);
        });
        FollowTarget();
    }

    private void FollowTarget()
    {
        // A cell taken off the board is kept for another unit: the text stays where its own unit was last seen.
        if (TargetToFollow is { IsDestroyed: false, ActiveInHierarchy: false })
        {
            TargetToFollow = null;
        }

        if (TargetToFollow is { IsDestroyed: false } target && Camera.Main is { } camera)
        {
            var point = camera.WorldToScreen(target.Position);
            Object.Position = new Vector3(point.X, point.Y, 0);
        }
    }
}
