namespace Quarnix.Game;

/// <summary>The publisher's analytics and remote values.</summary>
public interface IPublisherSdk
{
    /// <summary>0 on the very first run.</summary>
    long SessionNumber { get; }

    bool IsRemoteFetchComplete { get; }

    void SetUp();

    string GetRemoteString(string key);

    void LogEvent(string name, IReadOnlyDictionary<string, object> parameters, int targetMask, bool isTimed, bool isInternal);
}
