namespace Quarnix.Game.Tests;

/// <summary>Plays a headless world in even frames of a fiftieth of a second, with input posted before a frame.</summary>
internal static class WorldFrames
{
    public const float Frame = 0.02f;

    /// <summary>Plays one frame with the given input.</summary>
    public static void PlayFrame(this World world, params InputEvent[] events)
    {
        Array.ForEach(events, world.Input.Post);
        world.Step(Frame);
    }

    /// <summary>Plays as many whole frames as come nearest to the time.</summary>
    public static void PlayFor(this World world, float seconds)
    {
        for (var i = 0; i < MathF.Round(seconds / Frame); i++)
        {
            world.PlayFrame();
        }
    }
}
