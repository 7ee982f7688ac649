/*
 * Checks the services around the game: sign-in, economy data, cloud store, remote values,
 * analytics and consent. ProfileRuns keeps one profile of files per test, and a second Run on it
 * stands for a restart, so what has to last is checked across two runs. Files are written or
 * changed between runs to show what is read from disk. Most services are reached through shared
 * instances, so their calls belong inside a run.
 */
using Newtonsoft.Json.Linq;

namespace Quarnix.Game.Tests;

public sealed class OutsideServicesTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for every test case, so profiles are not shared
    /// between cases.
    /// </summary>
    private readonly ProfileRuns _runs = new();

    private static CommonPlatformServices Platform => CommonPlatformServices.Instance;

    public void Dispose() => _runs.Dispose();

    [Fact]
    public void ThePlayerKeepsOneIdAndSigningInAgainChangesNothing()
    {
        // Held outside the runs, so the id of the first can be compared with that of the second.
        string? first = null;
        _runs.Run(() =>
        {
            first = Platform.UserId;
            Platform.SignInAnonymous().Forget();
            Assert.Contains("Already signed in and authorized", _runs.Logs);
            Assert.Equal(first, Platform.UserId);
        });
        // The second run starts from the same profile and has to find the same id of 32
        // characters.
        _runs.Run(() => Assert.Equal((32, first), (Platform.UserId!.Length, Platform.UserId)));
    }

    [Fact]
    public void NobodyIsSignedInBeforeThePlatformStarts()
    {
        _runs.Run(
            () =>
            {
                Assert.False(Platform.IsSignedInAndAuthorized());
                // Signing in too early does no harm: it leaves the id null and doesn't throw into
                // the caller.
                Platform.SignInAnonymous().Forget();
                Assert.Null(Platform.UserId);
                Platform.Init().Forget();
                Platform.Init().Forget();
                Assert.Contains("Already initialized", _runs.Logs);
            },
            isPlatformUp: false);
    }

    /// <summary>
    /// The cases are no file at all, text that is not valid JSON, and valid JSON with an array at
    /// the top. All must end in the same exception and a log line that names the file.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{\"PRESETS\": oops")]
    [InlineData("[]")]
    public void AMissingOrBrokenEconomyHasNoItems(string? economy)
    {
        // Null stands for the missing file, so nothing is written.
        if (economy is not null)
        {
            _runs.Write("economy.json", economy);
        }

        _runs.Run(() =>
        {
            var read = Platform.GetEconomyCustomData("PRESETS");
            // The failure travels in the returned task, which wraps it, so the real exception is
            // the inner one.
            Assert.IsType<KeyNotFoundException>(read.Exception?.InnerException);
            Assert.Contains(_runs.Logs, line => line.StartsWith("[Platform] ", StringComparison.Ordinal) && line.Contains("economy.json", StringComparison.Ordinal));
        });
    }

    [Fact]
    public void TheCloudStoreKeepsItsValuesInTheProfile()
    {
        _runs.Run(() =>
        {
            UserAuthService.UpdateData("Deck", "fast", forceRemoteSave: true).Forget();
            UserAuthService.UpdateData("Theme", "night", forceRemoteSave: true).Forget();
            // Without a forced remote save the delete stays out of cloud.json, which is why the
            // next run still finds Theme there.
            UserAuthService.DeleteData("Theme", forceRemoteSave: false).Forget();
        });
        // Changed between the runs, so "dawn" can only come from the file and not from a value
        // kept in memory.
        _runs.Write("cloud.json", File.ReadAllText(_runs.PathOf("cloud.json")).Replace("night", "dawn", StringComparison.Ordinal));
        _runs.Run(() =>
        {
            UserAuthService.RefreshData(["Theme", "Nothing"]).Forget();
            // A refresh by keys brings in just the ones asked for: Deck is stored but absent here,
            // and the unknown key is left out without an error.
            Assert.Equal(new Dictionary<string, string> { ["Theme"] = "dawn" }, UserAuthService.Data);
            UserAuthService.RefreshData().Forget();
            // A refresh without keys loads the whole store, including CommonSave, which this test
            // didn't write itself.
            Assert.Equal(["CommonSave", "Deck", "Theme"], UserAuthService.Data.Keys.Order());
        });
        // A file that can't be parsed is logged, and the run still starts.
        _runs.Write("cloud.json", "{oops");
        _runs.Run(() => Assert.Contains(_runs.Logs, line => line.StartsWith("[Platform] cloud.json can't be read", StringComparison.Ordinal)));
    }

    [Fact]
    public void SigningInThroughTheAuthServiceTellsItsListeners()
    {
        _runs.Run(
            () =>
            {
                var outcomes = new List<string>();
                // Subscribed before Init, because the sign-in succeeds within that call and a
                // later listener would miss it.
                UserAuthService.OnAuthenticationSuccess += () => outcomes.Add("success");
                UserAuthService.Init();
                Assert.Equal(["success"], outcomes);
                Assert.Contains($"[UserAuthService] Player id:{UserAuthService.PlayerID}", _runs.Logs);
                // The player is signed in by now, so a second Init must not raise the event again.
                UserAuthService.Init();
                Assert.Equal(["success"], outcomes);
            },
            isPlatformUp: false);
    }

    /// <summary>
    /// The relay option wins over the remote value, and the remote value over the built-in address.
    /// An empty address or a JSON null counts as no remote value.
    /// </summary>
    [Theory]
    [InlineData("""{"endpointURL":""}""", null, "wss://relay.quarnix.invalid/prod")]
    [InlineData("""{"endpointURL":"ws://127.0.0.1:9000/play"}""", null, "ws://127.0.0.1:9000/play")]
    [InlineData("""{"endpointURL":"ws://127.0.0.1:9000/play"}""", "ws://10.0.0.2:7000/", "ws://10.0.0.2:7000/")]
    [InlineData("null", null, "wss://relay.quarnix.invalid/prod")]
    public void TheOnlineEndpointComesFromTheRelayOptionTheRemoteValuesOrTheBuiltInOne(string environment, string? relay, string endpoint)
    {
        // The parse nests the environment as JSON, not as quoted text, so the case "null" becomes
        // a real null under the key.
        _runs.Write("remote-config.json", new JObject { [RemoteConfigService.EnvironmentKey] = JToken.Parse(environment) }.ToString());
        _runs.Run(() =>
        {
            // The publisher with the relay option is in place before the fetch, so both sources
            // are known when the endpoint is asked for.
            var publisher = new LocalPublisherSdk(World.Current) { RelayUrl = relay };
            OutsideServices.Current.Publisher = publisher;
            publisher.SetUp();
            RemoteConfigService.Instance.FetchValues().Forget();
            Assert.Equal(endpoint, RemoteConfigService.Instance.GetEndpoint());
            // The file holds no matchmaking values, so these are the defaults.
            Assert.Equal((5, 8f), (RemoteConfigService.Instance.MatchmakingConfig!.matchmakeTimeoutSec, RemoteConfigService.Instance.MatchmakingConfig.winSkillInflationMul));
        });
    }

    [Fact]
    public void EventsCarryTheirOwnParametersThenTheUsersInOrder()
    {
        _runs.Run(() =>
        {
            // Changing the gold sends an event by itself, which is why sc_transaction heads the
            // list below.
            PlayerData.Instance.AddSubtractGold(100, "debug_cheat", "");
            EventService.Instance.SendBattleStartedCompleted(
                isStarted: true, "", "fun", "bot", 300, "", PlayerData.Instance.GetTeamWithProgression(), new Dictionary<string, int> { ["Goblin"] = 2 }, "lost");
            // With null for both teams the event carries no unit keys at all, as the expected list
            // for match_completed shows.
            EventService.Instance.SendBattleStartedCompleted(isStarted: false, "", "fun", "bot", 300, "", null, null, "");
            EventService.Instance.SendMatchmakeEvent(isStarted: false, EventService.MatchmakeResult.CANCELLED, 4, "m-1");
            EventService.Instance.SendTutorialStepEvent("Intro", "CORE", 300, "Intro");
        });
        // Sent from a second run, so that the last event comes from a player who is no longer new.
        _runs.Run(() => EventService.Instance.SendMatchmakeEvent(isStarted: true, EventService.MatchmakeResult.NONE, 0, ""));
        // These six close the parameters of every event, in this order; matchmaking_started has
        // nothing else.
        string[] users = ["user_id", "user_level", "sc_balance", "hc_balance", "rating", "newUser"];
        // The log holds one JSON object a line, and Properties keeps the order in which the keys
        // were written.
        var events = _runs.Analytics().Select(JObject.Parse).Select(line => (Name: (string)line["name"]!, Parameters: (JObject)line["parameters"]!)).ToList();
        Assert.Equal(
            [
                ("sc_transaction", ["transaction_id", "sc_delta", "reason", "reason_extra", .. users]),
                ("match_started", ["match_uuid", "match_type", "opponent_type", "opponent_rating", "opponent_user_id", "unit_1", "unit_2", "unit_3", "unit_4", "opponent_unit_1", .. users]),
                ("match_completed", ["match_uuid", "match_type", "opponent_type", "opponent_rating", "opponent_user_id", "match_result", .. users]),
                ("matchmaking_exit", ["time_in_queue", "result", "match_uuid", .. users]),
                ("tutorial_step", ["tutorial_name", "step_type", "tutorial_step_id", "tutorial_step_name", .. users]),
                ("matchmaking_started", users),
            ],
            events.Select(each => (each.Name, each.Parameters.Properties().Select(property => property.Name).ToArray())),
            new TupleComparer());
        // The balance of 100 already includes the change of 100, so the event is sent after the
        // gold is booked.
        Assert.Equal(("gold", 100, 100, true), ((string)events[0].Parameters["transaction_id"]!, (int)events[0].Parameters["sc_delta"]!, (int)events[0].Parameters["sc_balance"]!, (bool)events[0].Parameters["newUser"]!));
        // A unit is written as its name and level joined by an underscore.
        Assert.Equal(("Archer_1", "Goblin_2"), ((string)events[1].Parameters["unit_1"]!, (string)events[1].Parameters["opponent_unit_1"]!));
        // The cancelled search was sent with the id "m-1", yet its match_uuid is logged empty.
        Assert.Equal(("", "CANCELLED", ""), ((string)events[2].Parameters["match_result"]!, (string)events[3].Parameters["result"]!, (string)events[3].Parameters["match_uuid"]!));
        Assert.False((bool)events[5].Parameters["newUser"]!);
    }

    [Fact]
    public void AFullAnalyticsLogStartsAfreshAndKeepsTheOldOneBeside()
    {
        // One character past 1,048,576, at one byte each, so the log is already over a mebibyte
        // when the run starts.
        var old = new string('x', (1 << 20) + 1);
        _runs.Write("analytics.jsonl", old);
        _runs.Run(() => EventService.Instance.SendTutorialStepEvent("Intro", "", 0, "Intro"));
        Assert.Single(_runs.Analytics());
        // The old log is moved whole, and the fresh one holds just the new event.
        Assert.Equal(old, File.ReadAllText(_runs.PathOf("analytics.jsonl.old")));
    }

    [Fact]
    public void SwitchingAnalyticsOffInThePrivacyDialogStopsTheLog()
    {
        _runs.Run(() =>
        {
            var closed = 0;
            OutsideServices.Current.Publisher.ShowPrivacySettings(() => closed++);
            var dialog = World.Current.Scene.Find<PrivacyDialog>()!;
            Assert.True(dialog.IsAnalyticsKept);
            // Dialog buttons are pressed in the order a player would use them; the choice is read
            // after the close.
            Click(dialog.ToggleButton.Button);
            Click(dialog.CloseButton.Button);
            // One frame is stepped before the dialog is checked to be gone.
            World.Current.Step(0.02f);
            Assert.True(dialog.Object.IsDestroyed);
            Assert.Equal(1, closed);
            Assert.Equal(2, OutsideServices.Current.Publisher.GetConsentStatus());
            // This would log an sc_transaction, so an empty log proves that the switch took effect
            // within the same run.
            PlayerData.Instance.AddSubtractGold(5, "debug_cheat", "");
        });
        Assert.Empty(_runs.Analytics());
    }

    /// <summary>
    /// Calls the click handler directly with default event data, so layout and pointer position
    /// play no part.
    /// </summary>
    private static void Click(Button button) => ((IClickHandler)button).OnPointerClick(default);

    /// <summary>
    /// Needed because the default equality of a tuple compares its arrays by reference, and two
    /// lists with the same keys would count as different.
    /// </summary>
    private sealed class TupleComparer : IEqualityComparer<(string, string[])>
    {
        public bool Equals((string, string[]) x, (string, string[]) y) => x.Item1 == y.Item1 && x.Item2.SequenceEqual(y.Item2);

        /// <summary>
        /// Hashes the name alone, which keeps equal pairs at equal hashes; hashing the array would
        /// break that, as its hash goes by reference.
        /// </summary>
        public int GetHashCode((string, string[]) obj) => obj.Item1.GetHashCode(StringComparison.Ordinal);
    }
}
