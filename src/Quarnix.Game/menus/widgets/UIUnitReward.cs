namespace Quarnix.Game;

/// <summary>A unit's portrait with its name and how many come, or a question mark for a unit not yet known.</summary>
public sealed class UIUnitReward : Component
{
    private static readonly Vector2 RandomSize = new(97, 117);
    private static readonly Vector2 PortraitSize = new(150, 187);

    public required Label UnitNameText { get; init; }

    public required Label RewardNumText { get; init; }

    public required Image UnitPortraitImage { get; init; }

    public required Image UnitPortraitBackground { get; init; }

    public required SceneObject UnitNameBackground { get; init; }

    public required Sprite? RandomUnitSprite { get; init; }

    /// <summary>Backgrounds for the portrait; the fifth is the one behind a unit not named.</summary>
    public required IReadOnlyList<Sprite?> ColorSprites { get; init; }

    public InputData? Data { get; private set; }

    public void SetData(InputData data)
    {
        Data = data;
        RewardNumText.Text = data.UnitCountString;
        UnitNameText.Text = data.UnitName;
        // The cast makes it a precondition that the portrait image sits on a RectObject, because
        // its size is set below.
        var portrait = (RectObject)UnitPortraitImage.Object;
        if (data.UnitPortraitSprite is null)
        {
            portrait.Size = RandomSize;
            UnitPortraitImage.Sprite = RandomUnitSprite;
            UnitNameBackground.SetActive(false);
            UnitPortraitBackground.Object.SetActive(true);
            // Index 4 is the fifth sprite; a list of four or fewer gives no sprite instead of an
            // index error.
            UnitPortraitBackground.Sprite = ColorSprites.Count > 4 ? ColorSprites[4] : null;
        }
        else
        {
            portrait.LocalPosition = new Vector3(0, 7.3f, 0);
            portrait.Size = PortraitSize;
            UnitPortraitImage.Sprite = data.UnitPortraitSprite;
            UnitNameBackground.SetActive(true);
            UnitPortraitBackground.Object.SetActive(false);
        }
    }

    public sealed class InputData
    {
        public Sprite? UnitPortraitSprite { get; set; }

        public string UnitName { get; set; } = "";

        public string UnitCountString { get; set; } = "x1";

        public MatchableColor Color { get; set; }
    }
}
