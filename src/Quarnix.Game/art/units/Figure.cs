namespace Quarnix.Game;

/// <summary>
/// The look of one unit: a mesh for each joint. A figure faces +z. Its body is modelled from the feet
/// up, its head about the head's centre, and whatever comes in pairs as if on the right (+x) side.
/// </summary>
internal sealed class Figure
{
    public required Color Ring { get; init; }

    public required MeshBuilder Body { get; init; }

    public required MeshBuilder Head { get; init; }

    public required Color Sleeve { get; init; }

    public required Color Hand { get; init; }

    public float ArmRadius { get; init; } = 0.055f;

    /// <summary>What the hand holds, modelled about the grip.</summary>
    public MeshBuilder? RightProp { get; init; }

    public MeshBuilder? LeftProp { get; init; }

    /// <summary>The right wing, modelled from its root.</summary>
    public MeshBuilder? Wing { get; init; }

    /// <summary>A tail, modelled from its root.</summary>
    public MeshBuilder? Tail { get; init; }

    public AttackStyle Attack { get; init; }

    public bool Flies { get; init; }
}
