/*
 * Writes a value and a caption straight into a slider and a label, unchecked here, and shows or
 * hides the whole object.
 */
namespace Quarnix.Game;

/// <summary>A plain bar with a caption.</summary>
public sealed class UILevelBar : Component
{
    public required Slider Bar { get; init; }

    public required Label Text { get; init; }

    public void Setup(float value, string text)
    {
        Bar.Value = value;
        Text.Text = text;
    }

    public void Activate() => Object.SetActive(true);

    public void Deactivate() => Object.SetActive(false);
}
