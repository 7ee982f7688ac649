/*
 * Wraps assigned text in underline tags; reading it back includes them.
 */
namespace Quarnix.Game;

/// <summary>A heading, underlined.</summary>
public sealed class DebugTitle : DebugText
{
    public override string Text
    {
        get => base.Text;
        set => base.Text = $"<u>{value}</u>";
    }
}
