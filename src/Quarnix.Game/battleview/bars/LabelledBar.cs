namespace Quarnix.Game;

/// <summary>What the progress bar and the power bar share: a value out of a maximum, and a label for it.</summary>
public abstract class LabelledBar : Component
{
    private const int LabelDigits = 5;

    /// <summary>A bar without a label ignores every text.</summary>
    public Label? Label { get; init; }

    protected float Value { get; set; }

    protected float MaxValue { get; set; } = 1;

    // The last text of each mode with the numbers it shows: a unit's bar turns from one mode to another and back
    // after every move, and the same numbers again make no new text.
    private readonly (float Value, float MaxValue, string? Text)[] _texts = new (float, float, string?)[Enum.GetValues<TextMode>().Length];

    public float GetValue() => Value;

    public void SetText(string text) => Label?.Text = text;

    public void SetText(int value) => SetNumbers(TextMode.Value, value, 0);

    public void SetText(int value, int maxValue) => SetNumbers(TextMode.Value_MaxValue, value, maxValue);

    public void SetTextInMode(TextMode mode) => SetNumbers(mode, Value, MaxValue);

    private void SetNumbers(TextMode mode, float value, float maxValue)
    {
        if (mode == TextMode.None || Label is not { } label)
        {
            return;
        }

        ref var last = ref _texts[(int)mode];
        if (last.Text is null || (last.Value, last.MaxValue) != (value, maxValue))
        {
            last = (value, maxValue, mode switch
            {
                TextMode.Value => $"{(int)value}",
                TextMode.Value_Formatted => Formatted(value),
                TextMode.Value_MaxValue => $"{(int)value}/{(int)maxValue}",
                _ => $"{Formatted(value)}/{Formatted(maxValue)}",
            });
        }

        label.Text = last.Text;
    }

    protected static string Formatted(float value) => UtilLib.GetFormattedValue((int)MathF.Round(value), LabelDigits);
}
