namespace Quarnix.Engine;

/// <summary>Hears of the wheel while the pointer is over its object or a child.</summary>
public interface IWheelHandler
{
    /// <param name="notches">Positive away from the player.</param>
    void OnWheel(float notches);
}
