namespace Quarnix.Game;

/// <summary>What a popup is shown with. Each popup's own data class is nested in it and named <c>InputData</c>, which is how the popup manager finds the popup.</summary>
public interface IUIPopupData
{
    /// <summary>Where in the menus the popup was opened from.</summary>
    string UILocation { get; }
}
