namespace Quarnix.Game;

/// <summary>The tutorial, as the developer menu jumps through it.</summary>
public interface ITutorialSteps
{
    /// <summary>Every step's name, in the order they are played.</summary>
    List<string> GetAllFTUEIds();

    /// <summary>The name of the last step, which ends the tutorial with its rewards.</summary>
    string GetLastStepID();

    /// <summary>Runs a step; an empty name runs the first.</summary>
    void StartTutorial(string stepID, bool isKeepGameState);

    /// <summary>The cells where the step's script expects units, such as those that it has attack.</summary>
    IReadOnlyList<int> GetCellsNeedingUnits(string stepID);
}
