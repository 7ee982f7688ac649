using Newtonsoft.Json;

namespace Quarnix.Game;

/// <summary>One tap of the player who moves: both devices number the cells alike.</summary>
public sealed class TapMatchablePayload
{
    public int tappedId;

    /// <summary>True for the pick of a special attack's target, false for an ordinary tap.</summary>
    public bool isOtherTapType;

    /// <summary>The sender's shared clock at the tap, in milliseconds.</summary>
    public long endTurnTimeStamp;

    /// <summary>
    /// Set only when this is no tap: the sender's time ran out in the turn of this number. Its cell is then -1, so
    /// that a device that doesn't know this key drops the frame rather than tapping.
    /// </summary>
    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    public int? turnTimeUp;

    /// <summary>
    /// Set only when this is no tap: the sender waited in vain for the receiver's turn of this number to end, and
    /// has ended the match. Its cell is -1 too.
    /// </summary>
    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    public int? gaveUpInTurn;
}
