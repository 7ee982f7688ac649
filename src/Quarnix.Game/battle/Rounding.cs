namespace Quarnix.Game;

/// <summary>The ways in which the battle turns the game data's fractions into whole numbers.</summary>
public static class Rounding
{
    /// <summary>Exact halves go to the even neighbour: 2.5 gives 2 and 3.5 gives 4.</summary>
    public static int Nearest(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    public static int Down(float value) => (int)MathF.Floor(value);

    public static int Up(float value) => (int)MathF.Ceiling(value);
}
