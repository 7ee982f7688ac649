namespace Quarnix.Game;

/// <summary>Feeds the player's gold into the resource bar, and shows or hides it.</summary>
public sealed class ResourceBarController : Component
{
    public required UIResourceBar UIResourceBar { get; init; }

    public void Init()
    {
        UIResourceBar.ShowDefault();
        UpdateResourceValues();
    }

    public void UpdateResourceValues() =>
        UIResourceBar.SetData(new UIResourceBar.InputData($"{PlayerData.Instance.GetData().Gold}"));

    public void SetActive(bool isActive) => UIResourceBar.Object.SetActive(isActive);
}
