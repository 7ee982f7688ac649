using Newtonsoft.Json;

namespace Quarnix.Game;

/// <summary>The words that a player's name may not hold, shipped with the game.</summary>
public static class ProfanityList
{
    public const string FilePath = "/Quarnix/profanityList.json";

    /// <summary>
    /// Whether a name may be used: it may not hold a listed word, nor any pattern of the list with its "*" made
    /// into a listed word. Without a list every name passes; a list that can't be read is logged and lets it pass too.
    /// </summary>
    public static bool IsNameApproved(string name)
    {
        var path = Resources.StreamingPath + FilePath;
        if (!File.Exists(path))
        {
            return true;
        }

        List<string> words;
        try
        {
            words = JsonConvert.DeserializeObject<List<string>>(File.ReadAllText(path)) ?? [];
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"Couldn't read the list of refused names, so the name passes: {exception.Message}");
            return true;
        }

        return IsNameApproved(name, words);
    }

    /// <summary>Entries are compared as they stand, so an entry in capitals never matches.</summary>
    public static bool IsNameApproved(string name, IReadOnlyList<string?> list)
    {
        var compared = name.ToLowerInvariant().Trim();
        var patterns = list.Where(entry => entry?.Contains('*', StringComparison.Ordinal) == true).ToArray();
        foreach (var word in list.OfType<string>())
        {
            if (compared.Contains(word, StringComparison.Ordinal))
            {
                return false;
            }

            foreach (var pattern in patterns)
            {
                var star = pattern!.IndexOf('*', StringComparison.Ordinal);
                if (compared.Contains(string.Concat(pattern.AsSpan(0, star), word, pattern.AsSpan(star + 1)), StringComparison.Ordinal))
                {
                    return false;
                }
            }
        }

        return true;
    }
}
