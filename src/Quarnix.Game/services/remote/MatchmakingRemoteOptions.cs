/*
 * Holds the matchmaking numbers that can be tuned remotely, with the values used when none arrive.
 */
namespace Quarnix.Game;

public sealed class MatchmakingRemoteOptions
{
    public int matchmakeTimeoutSec = 5;
    public float winSkillInflationMul = 8;
}
