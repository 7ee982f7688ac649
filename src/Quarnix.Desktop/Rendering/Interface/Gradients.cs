using SkiaSharp;

namespace Quarnix.Desktop;

/// <summary>
/// The vertical gradients that letters and shapes are painted with. Labels and shapes of one look ask for the same
/// ones over and over, so each is made once and kept, a few hundred at most.
/// </summary>
internal sealed class Gradients : IDisposable
{
    private const int MaxKept = 256;

    private readonly Dictionary<Key, SKShader> _kept = new(MaxKept);
    private readonly SKColor[] _colors = new SKColor[2];

    /// <summary>From <paramref name="topColor"/> at <paramref name="top"/> to <paramref name="bottomColor"/> at <paramref name="bottom"/>, both held beyond.</summary>
    public SKShader Vertical(float top, float bottom, Color topColor, Color bottomColor)
    {
        var key = new Key(top, bottom, topColor.ToSkia(), bottomColor.ToSkia());
        if (!_kept.TryGetValue(key, out var shader))
        {
            if (_kept.Count == MaxKept)
            {
                Forget();
            }

            (_colors[0], _colors[1]) = (key.TopColor, key.BottomColor);
            shader = _kept[key] = SKShader.CreateLinearGradient(new(0, top), new(0, bottom), _colors, SKShaderTileMode.Clamp);
        }

        return shader;
    }

    public void Dispose() => Forget();

    private void Forget()
    {
        foreach (var shader in _kept.Values)
        {
            shader.Dispose();
        }

        _kept.Clear();
    }

    private readonly record struct Key(float Top, float Bottom, SKColor TopColor, SKColor BottomColor);
}
