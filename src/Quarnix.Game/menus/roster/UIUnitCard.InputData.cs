namespace Quarnix.Game;

public sealed partial class UIUnitCard
{
    /// <summary>What a card shows of one unit. The roster, the home screen's team and the unit card popup share it.</summary>
    public sealed class InputData
    {
        public InputData(
            TovalenHeroData heroData, Sprite? sprite, State state, string arenaUnlock, int cardLevel, int shards, int maxShards,
            SceneObject? dragParent, Action<InputData>? onClick)
        {
            (HeroData, Sprite, State, ArenaUnlock, CardLevel, Shards, Maxshards) = (heroData, sprite, state, arenaUnlock, cardLevel, shards, maxShards);
            (DragParent, OnClick, Type) = (dragParent, onClick, Type.DefaultFull);
        }

        public InputData(int cardLevel, Sprite? sprite) => (CardLevel, Sprite, Type) = (cardLevel, sprite, Type.LevelOnly);

        /// <summary>A copy of the unit's record, so that a card never changes the table.</summary>
        public TovalenHeroData? HeroData { get; set; }

        /// <summary>"Arena N" on a locked card; empty otherwise.</summary>
        public string ArenaUnlock { get; set; } = "";

        /// <summary>The unit's level; 0 when it is not owned.</summary>
        public int CardLevel { get; set; }

        public int Shards { get; set; }

        /// <summary>The shards that the next level needs; -1 at the highest level and for a unit not owned.</summary>
        public int Maxshards { get; set; } = -1;

        public State State { get; set; }

        public Type Type { get; set; }

        public Sprite? Sprite { get; set; }

        public Action<InputData>? OnClick { get; set; }

        /// <summary>Where the card is carried while dragged.</summary>
        public SceneObject? DragParent { get; set; }
    }
}
