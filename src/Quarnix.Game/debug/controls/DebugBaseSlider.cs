/*
 * Loads an entry's range and starting value into the slider, then fills in the entry's callbacks
 * so that its builder can work the slider later.
 */
namespace Quarnix.Game;

/// <summary>Gives the entry the means to read and move the slider.</summary>
public abstract class DebugBaseSlider<T> : DebugItem<T>
    where T : DebugMenuSlider
{
    public required Slider Slider { get; init; }

    public override void SetData(DebugTool debugMenu, T item)
    {
        base.SetData(debugMenu, item);
        Slider.MinValue = item.min;
        Slider.MaxValue = item.max;
        Slider.Value = item.value;
        // Reads the slider as it stands, unrounded; item.value keeps the starting value.
        item.getValue = () => Slider.Value;
        item.setMin = min => Slider.MinValue = min;
        item.setMax = max => Slider.MaxValue = max;
        item.setValue = value => Slider.Value = value;
    }
}
