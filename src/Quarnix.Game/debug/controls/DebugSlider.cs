/*
 * Fixes the base's entry type, giving DebugTool a concrete control to look up.
 */
namespace Quarnix.Game;

public sealed class DebugSlider : DebugBaseSlider<DebugMenuSlider>;
