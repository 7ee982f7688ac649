namespace Quarnix.Engine;

/// <summary>Colours that run down each line of text, multiplied with the text's own colour.</summary>
public readonly record struct TextGradient(Color Top, Color Bottom)
{
    public TextGradient(Color plain)
        : this(plain, plain)
    {
    }
}
