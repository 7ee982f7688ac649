namespace Quarnix.Game;

/// <summary>
/// Puts away what a full-screen sheet covers while the sheet is up, and brings it back when the sheet goes: nothing
/// hidden under it is drawn or kept up to date, also while the menu fades out behind it into a battle.
/// </summary>
public sealed class CoverSheet : Component
{
    private readonly List<SceneObject> _putAway = [];

    public required IReadOnlyList<SceneObject> Covered { get; init; }

    protected override void OnEnable()
    {
        foreach (var item in Covered)
        {
            if (item.ActiveSelf)
            {
                item.SetActive(false);
                _putAway.Add(item);
            }
        }
    }

    protected override void OnDisable()
    {
        foreach (var item in _putAway)
        {
            item.SetActive(true);
        }

        _putAway.Clear();
    }
}
