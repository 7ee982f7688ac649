namespace Quarnix.Game;

public static class PopupCarrier
{
    /// <summary>
    /// The object that a popup lives on: named after the popup, filling its layer, and inactive until the popup
    /// manager shows it.
    /// </summary>
    public static RectObject Carrier(this UIPopup popup, params IEnumerable<Component> alongside) =>
        new RectObject(popup.GetType().Name, Place.Fill()).With([popup, .. alongside]).Hidden();
}
