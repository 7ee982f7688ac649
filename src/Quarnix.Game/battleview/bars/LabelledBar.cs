namespace Quarnix.Game;

/// <summary>What the progress bar and the power bar share: a value out of a maximum, and a label for it.</summary>
public abstract class LabelledBar : Component
{
    private const int LabelDigits = 5;

    /// <summary>A bar without a label ignores every text.</summary>
    public Label? Label { get; init; }

    protected float Value { get; set; }

    protected float MaxValue { get; set; } = 1;

    public float GetValue() => Value;

    public void SetText(string text) => Label?.Text = text;

    public void SetText(int value) => SetText($"{value}");

    public void SetText(int value, int maxValue) => SetText($"{value}/{maxValue}");

    public void SetTextInMode(TextMode mode)
    {
        switch (mode)
        {
            case TextMode.Value:
                SetText((int)Value);
                break;
            case TextMode.Value_Formatted:
                SetText(Formatted(Value));
                break;
            case TextMode.Value_MaxValue:
                SetText((int)Value, (int)MaxValue);
                break;
            case TextMode.Value_MaxValue_Formatted:
                SetText($"{Formatted(Value)}/{Formatted(MaxValue)}");
                break;
        }
    }

    protected static string Formatted(float value) => UtilLib.GetFormattedValue((int)MathF.Round(value), LabelDigits);
}
