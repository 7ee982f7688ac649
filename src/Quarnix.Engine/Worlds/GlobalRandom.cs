namespace Quarnix.Engine;

/// <summary>The current world's random source, for whatever two devices need not agree on.</summary>
public static class GlobalRandom
{
    /// <summary>A number from 0 up to 1.</summary>
    public static float Value => World.Current.Random.NextSingle();

    public static void Seed(int seed) => World.Current.Random = new Random(seed);

    /// <summary>An integer from <paramref name="min"/> up to but excluding <paramref name="max"/>; an empty range gives its start.</summary>
    public static int Range(int min, int max) => max > min ? World.Current.Random.Next(min, max) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, Value);
}
