namespace Quarnix.Game;

/// <summary>Markup that puts an icon of the common sheet into a label.</summary>
public static class IconText
{
    public const string EmptyTrophyIcon = Open + "waveBossEmpty>";
    public const string FullTrophyIcon = Open + "waveBossFull>";
    public const string BlueHeartIcon = Open + "PlayerBlueHeart>";
    public const string RedHeartIcon = Open + "PlayerRedHeart>";
    public const string EmptyTurnSprite = Open + "waveEmpty>";
    public const string CompleteTurnSprite = Open + "waveFull>";
    public const string PowerIcon = Open + "Powe_Icon>";
    public const string BPIIcon = Open + "Bonus_Powe_Icon>";
    public const string ShieldIcon = Open + "Shield_Icon>";
    public const string ManaSpeedIcon = Open + "Mana_Icon>";
    public const string ParalyseIcon = Open + "Paralyse>";
    public const string CooldownIcon = Open + "Cooldown>";
    public const string IsDefendedIcon = Open + "Defended>";

    private const string Open = "<sprite=\"CommonIcons\" name=";

    /// <summary>An icon followed by a number, as a count that climbs on screen shows it. Each is put together once a world.</summary>
    public static string WithNumber(string icon, int number)
    {
        var known = World.Current.Local<NumberedIcons>().Texts;
        if (!known.TryGetValue((icon, number), out var text))
        {
            text = known[(icon, number)] = icon + number;
        }

        return text;
    }

    /// <summary>A row of <paramref name="total"/> icons of which the first <paramref name="filled"/> are full.</summary>
    public static string Tally(int filled, int total, string fullIcon, string emptyIcon) =>
        string.Concat(Enumerable.Range(0, Math.Max(total, 0)).Select(i => i < filled ? fullIcon : emptyIcon));

    private sealed class NumberedIcons
    {
        public Dictionary<(string Icon, int Number), string> Texts { get; } = [];
    }
}
