/*
 * Picks the component of a vector that scrolling works along.
 */
namespace Quarnix.Engine;

public enum Axis
{
    Horizontal,
    Vertical,
}
