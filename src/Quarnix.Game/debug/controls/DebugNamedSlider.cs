/*
 * Extends the base slider's binding with three labels, which follow the slider's value and any
 * later change of its ends.
 */
namespace Quarnix.Game;

/// <summary>A slider whose title carries its value, rounded, and whose ends are written beside it.</summary>
public sealed class DebugNamedSlider : DebugBaseSlider<DebugMenuNamedSlider>
{
    private string _title = "";

    public required Label Title { get; init; }

    public required Label MinText { get; init; }

    public required Label MaxText { get; init; }

    public override void SetData(DebugTool debugMenu, DebugMenuNamedSlider item)
    {
        base.SetData(debugMenu, item);
        _title = item.dataString;
        // Replaces the setter that the base class has just put in, which would move the end but
        // leave its label stale.
        item.setMin = min =>
        {
            Slider.MinValue = min;
            MinText.Text = $"{min}";
        };
        item.setMax = max =>
        {
            Slider.MaxValue = max;
            MaxText.Text = $"{max}";
        };
        (MinText.Text, MaxText.Text) = ($"{item.min}", $"{item.max}");
        Slider.OnValueChanged += _ => ShowTitle();
        // The base class set the value before this handler was attached, so the first title is
        // written by hand.
        ShowTitle();
    }

    /// <summary>
    /// Halves go to the even neighbour: 2.5 shows as 2, 3.5 as 4.
    /// </summary>
    private void ShowTitle() => Title.Text = $"{_title} [{Math.Round(Slider.Value, MidpointRounding.ToEven)}]";
}
