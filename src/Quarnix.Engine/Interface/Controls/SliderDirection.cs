/*
 * Sets a slider's axis and the end where its minimum lies.
 */
namespace Quarnix.Engine;

public enum SliderDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
}
