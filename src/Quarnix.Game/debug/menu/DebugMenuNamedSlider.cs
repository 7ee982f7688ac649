namespace Quarnix.Game;

/// <summary>A slider under a title that shows its value, with its ends written beside it.</summary>
public class DebugMenuNamedSlider : DebugMenuSlider;
