namespace Quarnix.Game;

/// <summary>What a frame between the game and the matchmaking service carries. Both sides compare the numbers.</summary>
public enum MessageCodeEnum
{
    INIT_GAME = 0,
    TAP_MATCHABLE = 1,
    MATCHMAKER_JOIN = 2,
    EXPLICIT_APP_QUIT = 95,
    APPLICATION_STATE = 97,
    UPDATE_MATCH_DATA = 98,
    SYNC_DATA_TMP = 99,
    HEARTBEAT = 1000,
}
