namespace Quarnix.Game;

/// <summary>One step of the tutorial's script.</summary>
public sealed class FTUEItem(FTUEItem.StepType type, IFTUEItemData data)
{
    public enum StepType
    {
        /// <summary>A battle step.</summary>
        Core,

        /// <summary>A step on the home screen.</summary>
        MainMenu,
    }

    /// <summary>The steps in play order. Their names are how the script, the saved progress and the cheats refer to them.</summary>
    public enum StepID
    {
        CORE1,
        CORE2,
        CORE3,
        CORE4,
        CORE5,
        CORE6,
        CORE7,
        CORE8,
        CORE9,
        CORE10,
        CORE11,
        CORE12,
        CORE13,
        CORE14,
        CORE15,
        CORE16,
        CORE17,
        CORE18,
        CORE19,
        CORE20,
        CORE21,
        CORE22,
        CORE23,
        CORE24,
        CORE25,
        CORE_FREEPLAY1,
        CORE_WIN,
        HOMESCREEN1,
        HOMESCREEN2,
        CORE2_1,
        CORE2_2,
        CORE2_3,
        CORE2_4,
        CORE2_5,
        CORE_FREEPLAY2,
        CORE_WIN2,
        HOMESCREEN3,
    }

    /// <summary>The step's record: an <see cref="FTUEItemCore"/> or an <see cref="FTUEItemMainMenu"/>, which is what the executor goes by.</summary>
    public IFTUEItemData Data { get; } = data;

    public StepType Type { get; } = type;
}
