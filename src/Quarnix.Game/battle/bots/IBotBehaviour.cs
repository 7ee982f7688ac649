namespace Quarnix.Game;

/// <summary>How a computer opponent plays the second seat.</summary>
public interface IBotBehaviour
{
    /// <summary>Replaces the level's chances by a bot's own. With none the level keeps its defaults.</summary>
    void SetData(BotAdvancedData? data);

    /// <summary>Plays one whole move.</summary>
    IEnumerator DoSimulatedTap(Board board);
}
