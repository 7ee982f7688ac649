/*
 * Stands in for a publisher that is down at first: set-up throws, the remote fetch completes late,
 * and everything else is passed on to the inner publisher.
 */
namespace Quarnix.Game.Tests;

/// <summary>A publisher whose set-up fails and whose remote values come only after a few questions.</summary>
internal sealed class LatePublisher(IPublisherSdk inner, int pollsBeforeFetch) : IPublisherSdk
{
    public int Polls { get; private set; }

    public long SessionNumber => inner.SessionNumber;

    /// <summary>
    /// Reading this counts as a poll. With pollsBeforeFetch at 5, the first five reads give false
    /// and the sixth true.
    /// </summary>
    public bool IsRemoteFetchComplete => ++Polls > pollsBeforeFetch;

    public void SetUp() => throw new InvalidOperationException("The publisher is down.");

    public string GetRemoteString(string key) => inner.GetRemoteString(key);

    public void LogEvent(string name, IReadOnlyDictionary<string, object> parameters, int targetMask, bool isTimed, bool isInternal) =>
        inner.LogEvent(name, parameters, targetMask, isTimed, isInternal);

    public int GetConsentStatus() => inner.GetConsentStatus();

    public bool IsInPrivacyJurisdiction() => inner.IsInPrivacyJurisdiction();

    public void ShowPrivacySettings(Action onClose) => inner.ShowPrivacySettings(onClose);
}
