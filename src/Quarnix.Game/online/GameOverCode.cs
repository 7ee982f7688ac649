namespace Quarnix.Game;

/// <summary>How an online match ended, as the online match reports it to the menus.</summary>
public enum GameOverCode
{
    PLAYER_WIN = 0,
    ENEMY_WIN = 1,
    DISCONNECTED_PLAYER = 2,
    DISCONNECTED_ENEMY = 3,
}
