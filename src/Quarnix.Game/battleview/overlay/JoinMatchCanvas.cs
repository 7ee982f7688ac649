namespace Quarnix.Game;

/// <summary>A development panel for watching an online match being joined.</summary>
public sealed class JoinMatchCanvas : Component
{
    public required Label LogLabel { get; init; }

    public void LogText(string log) => LogLabel.Text = log;
}
