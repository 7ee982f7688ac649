namespace Quarnix.Game;

/// <summary>The publisher's analytics, remote values and privacy settings.</summary>
public interface IPublisherSdk
{
    /// <summary>0 on the very first run.</summary>
    long SessionNumber { get; }

    bool IsRemoteFetchComplete { get; }

    void SetUp();

    string GetRemoteString(string key);

    void LogEvent(string name, IReadOnlyDictionary<string, object> parameters, int targetMask, bool isTimed, bool isInternal);

    /// <summary>0 when the player was never asked, 1 when they keep analytics on, 2 when they switched it off.</summary>
    int GetConsentStatus();

    /// <summary>Whether the player lives where the law asks for a privacy choice even before they make one.</summary>
    bool IsInPrivacyJurisdiction();

    /// <summary>Opens the privacy settings; <paramref name="onClose"/> runs when the player closes them.</summary>
    void ShowPrivacySettings(Action onClose);
}
