/*
 * Holds one cell of a board snapshot, with the JSON name of each value fixed by its attribute.
 */
using Newtonsoft.Json;

namespace Quarnix.Game;

public sealed partial class Matchable
{
    /// <summary>One cell of a board snapshot.</summary>
    public sealed record MatchableInputData
    {
        /// <summary>
        /// Stays -1 when the JSON has no index, so the cell isn't taken for cell 0.
        /// </summary>
        [JsonProperty("idx")]
        public int Idx { get; init; } = -1;

        [JsonProperty("color")]
        public MatchableColor Color { get; init; }

        [JsonProperty("type")]
        public MatchableType Type { get; init; }

        [JsonProperty("unitData")]
        public TovalenHeroData? UnitData { get; init; }

        [JsonProperty("unitShortData")]
        public UnitShortData? UnitShortData { get; init; }
    }
}
