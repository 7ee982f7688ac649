namespace Quarnix.Game;

// The record's copy in the cloud. Nothing waits for it, and the local copy is the one that counts.
public sealed partial class PlayerData
{
    private const string CloudKey = "CommonSave";

    /// <summary>Puts the cloud's record in force, without saving it.</summary>
    public async Task LoadCloudSaveData()
    {
        Log.Info("Load cloud save data");
        var text = (await OutsideServices.Current.Platform.LoadFromCloud([CloudKey]))[CloudKey];
        Log.Info($"Done loading cloud save data: {text}");
        if (text != "")
        {
            _data = SaveData.Parse(text);
        }
    }

    private static async Task SaveToCloud(string json)
    {
        try
        {
            await OutsideServices.Current.Platform.SaveToCloud(new Dictionary<string, string> { [CloudKey] = json });
            Log.Info("Cloud save done");
        }
        catch (Exception exception)
        {
            Log.Error("Cloud save failed");
            Log.Error(exception.ToString());
        }
    }
}
