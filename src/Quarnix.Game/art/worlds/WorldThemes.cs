/*
 * Gives each arena its colours and props as a new WorldTheme on every call. WorldBuilder deals
 * from each list in order and wraps round at its end, so order and repeats decide what stands
 * where and how often, over 44 landmarks and 90 pieces of litter. Neither list may be empty,
 * because its length divides the running count. A list of eleven landmarks would repeat one layout
 * in all four quarters.
 */
namespace Quarnix.Game;

/// <summary>The looks of the five arenas.</summary>
public static class WorldThemes
{
    /// <summary>
    /// Three of the six landmarks are trees, which come to 22 of the 44 placed. The five kinds of
    /// litter get 18 pieces each.
    /// </summary>
    public static WorldTheme Grass() => new()
    {
        Ground = Color.Hex(0x5DAE48),
        GroundPatch = Color.Hex(0x86C954),
        Cliff = Color.Hex(0x8A5C3A),
        Bed = Color.Hex(0x2F4630),
        Stone = Color.Hex(0xCBC6B4),
        Stream = Color.Hex(0x35B4E8),
        Foam = Color.Hex(0xC4F1FF),
        Landmarks =
        [
            Plants.Tree(Color.Hex(0x3C9A45)), Plants.Bush(Color.Hex(0x47A843), Color.Hex(0xFF6B6B)),
            Plants.Tree(Color.Hex(0x7DBE35)), Plants.Pine(Color.Hex(0x267A4C), Color.Hex(0x3C9A58)),
            Rocks.Boulder(Color.Hex(0xA7AAB2)), Plants.Tree(Color.Hex(0xF29CBC)),
        ],
        Litter =
        [
            Plants.Tuft(Color.Hex(0x4DA83F)), Plants.Flowers(Color.White), Plants.Tuft(Color.Hex(0xA9DE62)),
            Plants.Flowers(Color.Hex(0xFFD84A)), Plants.Toadstool(Color.Hex(0xE8483F)),
        ],
    };

    /// <summary>
    /// 44 is seven rounds of six and two over, so the first cactus and the mesa stand eight times
    /// and the others seven. Pebbles fill two of three litter entries, or 60 pieces.
    /// </summary>
    public static WorldTheme Desert() => new()
    {
        Ground = Color.Hex(0xDDAA5E),
        GroundPatch = Color.Hex(0xF2CF88),
        Cliff = Color.Hex(0xB4633A),
        Bed = Color.Hex(0x5A3B2A),
        Stone = Color.Hex(0xCF8552),
        Stream = Color.Hex(0x25BDB4),
        Foam = Color.Hex(0xBDF7E4),
        Landmarks =
        [
            Plants.Cactus(Color.Hex(0x4FA552)), Rocks.Mesa(Color.Hex(0xC4683C), Color.Hex(0xE8A066)), Plants.Palm(),
            Plants.Cactus(Color.Hex(0x74B04A)), Rocks.Boulder(Color.Hex(0xC98D5C)), Rocks.Obelisk(Color.Hex(0xF4E2B8)),
        ],
        Litter = [Rocks.Pebbles(Color.Hex(0xB9794A)), Plants.Tuft(Color.Hex(0xA89A42)), Rocks.Pebbles(Color.Hex(0xFBEBC8))],
    };

    /// <summary>
    /// Pines hold four of the seven entries, giving 25 of the 44 landmarks. The last entry equals
    /// the first, so two alike follow each other wherever the list wraps.
    /// </summary>
    public static WorldTheme Snow() => new()
    {
        Ground = Color.Hex(0xC3DAF0),
        GroundPatch = Color.Hex(0xF0F7FF),
        Cliff = Color.Hex(0x6F92C0),
        Bed = Color.Hex(0x2C4064),
        Stone = Color.Hex(0x8CA6CC),
        Stream = Color.Hex(0x7FD6F2),
        Foam = Color.Hex(0xEEFCFF),
        Landmarks =
        [
            Plants.Pine(Color.Hex(0x24705F), Color.White), Rocks.Crystals(Color.Hex(0x8FDCF8)),
            Plants.Pine(Color.Hex(0x2F8570), Color.White), Rocks.Boulder(Color.Hex(0x93A5C2)),
            Plants.Pine(Color.Hex(0x245E66), Color.White), Rocks.Snowman(), Plants.Pine(Color.Hex(0x24705F), Color.White),
        ],
        Litter = [Rocks.Pebbles(Color.White), Rocks.Shards(Color.Hex(0x8FDCF8)), Rocks.Pebbles(Color.Hex(0x8497B8))],
    };

    /// <summary>
    /// The stream goes into the unlit mesh, so its orange is not shaded like the dark ground. With
    /// five landmarks the last entry, the crystals, stands eight times and the others nine.
    /// </summary>
    public static WorldTheme Lava() => new()
    {
        Ground = Color.Hex(0x3A2A32),
        GroundPatch = Color.Hex(0x63403C),
        Cliff = Color.Hex(0x7A2E22),
        Bed = Color.Hex(0x241A20),
        Stone = Color.Hex(0x7A6668),
        Stream = Color.Hex(0xFF5E14),
        Foam = Color.Hex(0xFFCB3D),
        Landmarks =
        [
            Rocks.Basalt(Color.Hex(0x655B70)), Rocks.Vent(Color.Hex(0x6E4640)), Plants.DeadTree(Color.Hex(0x21171C)),
            Rocks.Basalt(Color.Hex(0x7C6A72)), Rocks.Crystals(Color.Hex(0xFF7A2E)),
        ],
        Litter = [Rocks.Crack(Color.Hex(0xFF7A1E)), Rocks.Pebbles(Color.Hex(0x80696A)), Rocks.Crack(Color.Hex(0xFFB030))],
    };

    /// <summary>
    /// Crystals hold three of the five entries, and 27 of the 44 places. They are listed in
    /// different colours, so the repeats vary the look as well as the share.
    /// </summary>
    public static WorldTheme Crystal() => new()
    {
        Ground = Color.Hex(0x3B2F7A),
        GroundPatch = Color.Hex(0x5E48A6),
        Cliff = Color.Hex(0x40307C),
        Bed = Color.Hex(0x1E1A44),
        Stone = Color.Hex(0x9A8FD6),
        Stream = Color.Hex(0x2FD9DE),
        Foam = Color.Hex(0xD9FFFA),
        Landmarks =
        [
            Rocks.Crystals(Color.Hex(0x55E6F0)), Rocks.Crystals(Color.Hex(0xFF7AD9)), Plants.GlowCap(Color.Hex(0x3FC9B8)),
            Rocks.Crystals(Color.Hex(0xB892FF)), Rocks.Boulder(Color.Hex(0x7566B8)),
        ],
        Litter = [Rocks.Shards(Color.Hex(0x55E6F0)), Rocks.Pebbles(Color.Hex(0x8678CC)), Rocks.Shards(Color.Hex(0xFF7AD9))],
    };
}
