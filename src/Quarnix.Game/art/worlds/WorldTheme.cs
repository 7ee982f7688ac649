namespace Quarnix.Game;

/// <summary>All that sets one arena's world apart from the others.</summary>
public sealed record WorldTheme
{
    /// <summary>The ground is mottled between this and <see cref="GroundPatch"/>.</summary>
    public required Color Ground { get; init; }

    public required Color GroundPatch { get; init; }

    /// <summary>The earth under the ground, seen at the banks and the world's edge.</summary>
    public required Color Cliff { get; init; }

    /// <summary>What the tiles stand on. Dark, so that every tile colour stands out.</summary>
    public required Color Bed { get; init; }

    /// <summary>The board's frame and the paving around the towers.</summary>
    public required Color Stone { get; init; }

    /// <summary>Whatever runs along the middle line.</summary>
    public required Color Stream { get; init; }

    /// <summary>The stream's edges and ripples.</summary>
    public required Color Foam { get; init; }

    /// <summary>Tall props, dealt out in turn; list one twice to see more of it.</summary>
    public required Prop[] Landmarks { get; init; }

    /// <summary>Ankle-high props, strewn between the landmarks.</summary>
    public required Prop[] Litter { get; init; }
}
