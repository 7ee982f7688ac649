namespace Quarnix.Game;

/// <summary>What the progress bar and the power bar share: a value out of a maximum, and a label for it.</summary>
public abstract class LabelledBar : Component
{
    private const int LabelDigits = 5;

    /// <summary>A bar without a label ignores every text.</summary>
    public Label? Label { get; init; }

    protected float Value { get; set; }

    protected float MaxValue { get; set; } = 1;

    // What the label was last given by number, so that the same numbers again make no new text.
    private (TextMode Mode, float Value, float MaxValue) _shownNumbers;
    private string? _shownText;

    public float GetValue() => Value;

    public void SetText(string text) => Label?.Text = text;

    public void SetText(int value) => SetNumbers(TextMode.Value, value, 0);

    public void SetText(int value, int maxValue) => SetNumbers(TextMode.Value_MaxValue, value, maxValue);

    public void SetTextInMode(TextMode mode) => SetNumbers(mode, Value, MaxValue);

    private void SetNumbers(TextMode mode, float value, float maxValue)
    {
        if (mode == TextMode.None || Label is not { } label || (_shownNumbers == (mode, value, maxValue) && ReferenceEquals(label.Text, _shownText)))
        {
            return;
        }

        label.Text = _shownText = mode switch
        {
            TextMode.Value => $"{(int)value}",
            TextMode.Value_Formatted => Formatted(value),
            TextMode.Value_MaxValue => $"{(int)value}/{(int)maxValue}",
            _ => $"{Formatted(value)}/{Formatted(maxValue)}",
        };
        _shownNumbers = (mode, value, maxValue);
    }

    protected static string Formatted(float value) => UtilLib.GetFormattedValue((int)MathF.Round(value), LabelDigits);
}
