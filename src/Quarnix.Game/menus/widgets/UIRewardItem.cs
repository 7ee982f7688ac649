/*
 * Fills one reward tile from a single InputData, whose IsArena flag picks between two faces that
 * share the icon and the bottom text. An arena shows Name over its picture; a unit shows the name
 * plate and the level bar instead. SetData sets the visibility of both faces on each call, so one
 * tile can change from one kind to the other. The tap callback is stored and exposed through
 * OnTapped, and is not invoked here.
 */
namespace Quarnix.Game;

/// <summary>A reward tile: a unit's portrait with its shards and level bar, or an arena's picture with its name.</summary>
public sealed class UIRewardItem : Component
{
    private InputData? _data;
    private Action<string>? _onTapped;

    public required Image Icon { get; init; }

    /// <summary>The arena's name, over the picture.</summary>
    public required Label Name { get; init; }

    public required Label BottomText { get; init; }

    public required UILevelXPBar UnitLevelBar { get; init; }

    /// <summary>The plate under a unit's name.</summary>
    public required SceneObject NameBG { get; init; }

    public required Label NameTextInBG { get; init; }

    public InputData? Data => _data;

    public Action<string>? OnTapped => _onTapped;

    public void SetData(InputData data)
    {
        _data = data;
        NameBG.SetActive(!data.IsArena);
        NameTextInBG.Object.SetActive(!data.IsArena);
        // A unit's visible name comes from ItemKey, since Text goes to Name, which is hidden for a
        // unit.
        NameTextInBG.Text = data.ItemKey;
        Name.Object.SetActive(data.IsArena);
        UnitLevelBar.Object.SetActive(!data.IsArena);
        // Level data is optional even for a unit; an arena's is ignored.
        if (!data.IsArena && data.UnitLevelData is { } level)
        {
            UnitLevelBar.SetData(level);
        }

        Icon.Sprite = data.Icon;
        Name.Color = Color.White;
        Name.Text = data.Text;
        BottomText.Text = data.BottomText;
        _onTapped = data.OnTapped;
    }

    public sealed class InputData(
        Sprite? icon, bool isArena, UILevelXPBar.InputData? unitLevelData, string text, string bottomText = "", Action<string>? onTapped = null, string itemKey = "")
    {
        public UILevelXPBar.InputData? UnitLevelData { get; } = unitLevelData;

        public bool IsArena { get; } = isArena;

        public Sprite? Icon { get; } = icon;

        public string Text { get; } = text;

        public string BottomText { get; } = bottomText;

        public Action<string>? OnTapped { get; } = onTapped;

        public string ItemKey { get; } = itemKey;
    }
}
