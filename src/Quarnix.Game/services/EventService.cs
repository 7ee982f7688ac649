/*
 * Turns game events into named parameter lists and hands them to the analytics publisher. The
 * specific Send methods only choose a name and parameters, then pass them to SendEvent, which adds
 * the player's common properties and logs a failure instead of throwing it. Enum members are sent
 * by their names, so renaming one changes the data.
 */
using Parameter = (string Key, object Value);
using Team = System.Collections.Generic.IReadOnlyDictionary<string, int>;

namespace Quarnix.Game;

/// <summary>Builds the analytics events. Sending one never fails its caller.</summary>
public sealed class EventService : Singleton<EventService>
{
    private const int TargetMask = 4;

    public enum TransactionIdEnum
    {
        gold,
        skill,
        unit,
    }

    public enum MatchmakeResult
    {
        NONE,
        MATCHED,
        CANCELLED,
        BOT_MATCHED,
    }

    public void SendTransactionEvent(TransactionIdEnum transactionId, int delta, string reason, string reasonExtra) =>
        SendEvent("sc_transaction", [("transaction_id", $"{transactionId}"), ("sc_delta", delta), ("reason", reason), ("reason_extra", reasonExtra)]);

    public void SendBattleStartedCompleted(
        bool isStarted, string matchId, string matchType, string opponentType, int opponentSkill, string opponentUserId,
        Team? playerTeam, Team? opponentTeam, string matchResult)
    {
        Parameter[] match =
        [
            ("match_uuid", matchId), ("match_type", matchType), ("opponent_type", opponentType),
            ("opponent_rating", opponentSkill), ("opponent_user_id", opponentUserId),
        ];
        // The started event carries both teams and ignores the result; the completed one carries
        // the result and leaves the teams out.
        SendEvent(
            isStarted ? "match_started" : "match_completed",
            isStarted ? [.. match, .. Units("unit_", playerTeam), .. Units("opponent_unit_", opponentTeam)] : [.. match, ("match_result", matchResult)]);
    }

    public void SendTutorialStepEvent(string name, string type, int stepId, string devName) =>
        SendEvent("tutorial_step", [("tutorial_name", name), ("step_type", type), ("tutorial_step_id", stepId), ("tutorial_step_name", devName)]);

    /// <summary>The match id is not sent: the queue is left before the match has one.</summary>
    public void SendMatchmakeEvent(bool isStarted, MatchmakeResult result, int mmTimeSeconds, string matchId) => SendEvent(
        isStarted ? "matchmaking_started" : "matchmaking_exit",
        isStarted ? [] : [("time_in_queue", mmTimeSeconds), ("result", $"{result}"), ("match_uuid", "")]);

    public void SendEvent(string name, Parameter[] parameters)
    {
        try
        {
            // The user properties are read inside the try, so a failure there is only logged as
            // well. Keys must be unique across both lists: passing "rating" again would make the
            // dictionary throw, and the event would be dropped with a warning.
            var all = parameters.Concat(GetUserPropertiesParams()).Select(each => KeyValuePair.Create(each.Key, each.Value));
            OutsideServices.Current.Publisher.LogEvent(name, new OrderedDictionary<string, object>(all), TargetMask, isTimed: false, isInternal: false);
        }
        catch (Exception exception)
        {
            Log.Warning($"Failed sending event: {exception}");
        }
    }

    public Parameter[] GetUserPropertiesParams() =>
    [
        ("user_id", ""),
        ("user_level", ""),
        ("sc_balance", PlayerData.Instance.GetData().Gold),
        ("hc_balance", 0),
        ("rating", Rounding.Nearest((float)PlayerData.Instance.GetSkill())),
        ("newUser", OutsideServices.Current.Publisher.SessionNumber == 0),
    ];

    /// <summary>
    /// Numbers the units from 1 in the order the team lists them: with the prefix "unit_", a first
    /// entry of "archer" and 3 becomes unit_1 = "archer_3". A null team adds no parameters.
    /// </summary>
    private static IEnumerable<Parameter> Units(string prefix, Team? team) =>
        team?.Select((unit, index) => ($"{prefix}{index + 1}", (object)$"{unit.Key}_{unit.Value}")) ?? [];
}
