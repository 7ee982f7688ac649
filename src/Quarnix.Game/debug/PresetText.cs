using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quarnix.Game;

/// <summary>Writes a preset's JSON text into the preset, all of it or, when anything is wrong, none of it.</summary>
public static class PresetText
{
    private static readonly JsonSerializer Reader = JsonSerializer.Create(new JsonSerializerSettings
    {
        // A misspelt setting would otherwise be dropped without a word.
        MissingMemberHandling = MissingMemberHandling.Error,
    });

    /// <summary>Changes the preset, and returns null; or returns what is wrong, and leaves the preset alone.</summary>
    /// <param name="findFault">Says why no battle could run on the changed record, or gives null when one can.</param>
    public static string? Apply<T>(string text, T preset, Func<T, string?>? findFault = null)
        where T : class
    {
        JObject changes;
        try
        {
            if (JToken.Parse(text) is not JObject members)
            {
                return "The text must be one JSON object, in { and }.";
            }

            changes = members;
        }
        catch (JsonReaderException exception)
        {
            return exception.Message;
        }

        var trial = JsonConvert.DeserializeObject<T>(JsonConvert.SerializeObject(preset))!;
        try
        {
            Reader.Populate(changes.CreateReader(), trial);
        }
        catch (JsonException exception)
        {
            return exception.Message;
        }

        if (findFault?.Invoke(trial) is { } fault)
        {
            return fault;
        }

        Reader.Populate(changes.CreateReader(), preset);
        return null;
    }
}
