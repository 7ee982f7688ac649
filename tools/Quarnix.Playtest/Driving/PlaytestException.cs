namespace Quarnix.Playtest;

/// <summary>The game did something that it must not, or failed to do what it should.</summary>
public sealed class PlaytestException(string message, Exception? cause = null) : Exception(message, cause);
