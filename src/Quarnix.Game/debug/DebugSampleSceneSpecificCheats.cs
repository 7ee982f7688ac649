namespace Quarnix.Game;

/// <summary>The smallest set of scene cheats, as a pattern for a new scene. It has no presets, so no game scene can use it.</summary>
public sealed class DebugSampleSceneSpecificCheats : DebugSpecificSceneItem
{
    public override string SceneName => "DebugSampleSceneSpecificCheats";

    public override DebugMenuItem GetSpecificSceneMenuItem() => new DebugMenuButton
    {
        dataString = "Specific",
        key = "SceneSpecific",
        subItems = { new DebugMenuButton { dataString = "Sample Scene Test", key = "asd", action = "asd" } },
    };

    public override void HandleDebugAction(string key, string action, string userParams)
    {
    }

    public override void HandleDebugMenuOpenAction(bool active)
    {
    }

    public override DebugMenuItem GetPresetMenu() => throw new NotImplementedException("The sample scene has no presets.");
}
