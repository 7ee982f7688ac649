namespace Quarnix.Game;

/// <summary>The general bar: tower hit points, mana, the turn timer, shields, experience and loading.</summary>
public sealed class UIProgressBar : LabelledBar
{
    private const float MinScale = 0.7f;
    private const float MaxScale = 1.5f;

    private Tween? _currentTween;

    public required Slider Slider { get; init; }

    /// <summary>What is drawn in the slider's fill rectangle.</summary>
    public required Graphic FillBar { get; init; }

    /// <summary>An optional picture that goes with the bar, such as a portrait.</summary>
    public Image? FillImage { get; init; }

    public Image? FillBackground { get; init; }

    /// <summary>The smallest fill shown for a value that is not zero.</summary>
    public float MinVisualValue { get; init; } = 0.165f;

    /// <summary>Resets the bar, hiding its pictures.</summary>
    public void SetData(float value, float maxValue, TextMode mode)
    {
        Object.LocalScale = Vector3.One;
        SetFillImages(false);
        SetFill(value, maxValue);
        SetTextInMode(mode);
    }

    public void SetData(float value, float maxValue, TextMode mode, Sprite fillImage)
    {
        SetData(value, maxValue, mode);
        SetFillImages(true);
        FillImage?.Sprite = fillImage;
        FillBackground?.Sprite = fillImage;
    }

    /// <summary>Shows a value. The label follows unless a text is given, which says that the caller writes its own.</summary>
    public void SetValue(float value, float maxValue, string text = "")
    {
        SetFill(value, maxValue);
        if (string.IsNullOrEmpty(text))
        {
            SetTextInMode(TextMode.Value_Formatted);
        }
    }

    /// <summary>Shows a value and leaves the label alone.</summary>
    public void SetFill(float value, float maxValue)
    {
        _currentTween?.Kill();
        (Value, MaxValue) = (value, maxValue);
        var ratio = maxValue > 0 ? value / maxValue : 0;
        Slider.Value = ratio > 0 ? Math.Max(ratio, MinVisualValue) : 0;
        HideEmptyFill();
    }

    /// <summary>Empties the bar and its label, for the next thing that it shows.</summary>
    public void Renew()
    {
        _currentTween?.Kill();
        _currentTween = null;
        SetFill(0, 1);
        SetText("");
    }

    public void SetFillImages(bool enable)
    {
        FillImage?.Object.SetActive(enable);
        FillBackground?.Object.SetActive(enable);
    }

    /// <summary>For a bar whose fill is an image.</summary>
    public void SetFillBarSprite(Sprite sprite) => (FillBar as Image)?.Sprite = sprite;

    /// <summary>For a bar whose fill is a shape.</summary>
    public void SetFillBarStyle(ShapeStyle style) => (FillBar as Shape)?.Style = style;

    public void SetBarColor(Color color) => FillBar.Color = color;

    public void Flush(float duration) => FlushTo(0, duration);

    /// <summary>Runs the fill to a share of the bar.</summary>
    public void FlushTo(float targetValue, float duration)
    {
        _currentTween?.Kill();
        _currentTween = Slider.TweenValue(targetValue, duration).SetEase(Ease.OutSine).OnUpdate(HideEmptyFill);
    }

    /// <summary>Makes the bar larger the fuller it is, with a jolt on every change.</summary>
    public void SetScaleWithValue(float value, float maxValue)
    {
        var scale = new Vector3(float.Lerp(MinScale, MaxScale, maxValue > 0 ? value / maxValue : 0));
        if (Vector3.DistanceSquared(scale, Object.LocalScale) >= 1e-10f)
        {
            Object.KillTweens();
            Object.LocalScale = scale;
            Object.ShakeScale(0.25f, strength: 0.85f, vibrato: 8);
        }
    }

    private void HideEmptyFill() => Slider.FillRect?.SetActive(Slider.Value > 0);
}
