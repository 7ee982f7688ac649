using System.Globalization;
using Quarnix.Playtest;
using Quarnix.Relay;

namespace Quarnix.Game.Tests;

public sealed class OnlineMatchTests(RelayFixture relay) : IClassFixture<RelayFixture>
{
    public static TheoryData<string> Transports => ["events", "threads"];

    [Theory]
    [MemberData(nameof(Transports))]
    public void TwoClientsPlayAWholeMatchAndSeeTheSameBattleAtEveryTurn(string transport)
    {
        var report = new DuelMatch(seed: 3, transport == "events" ? () => new EventWebSocketClient() : () => new WsClient()).Play(relay.Url, log: null);

        Assert.Null(report.Desync);
        Assert.Null(report.Failure);
        Assert.True(report.Turns > 2);
    }

    [Fact]
    public void BothDevicesAgreeOnTheMatchTheyStart()
    {
        using var pair = Pair();
        pair.Search();
        pair.TickUntil(() => pair.Clients.All(client => client.IsInBattle), 30);

        var (fast, slow) = (pair.Fast.Match!, pair.Slow.Match!);
        Assert.Equal(fast.RandomSeed, slow.RandomSeed);
        Assert.NotEqual(fast.IsFirstPlayer, slow.IsFirstPlayer);
        Assert.Equal(fast.p1Team, slow.p1Team);
        Assert.Equal(fast.p2Team, slow.p2Team);
        Assert.Equal(RelayFixture.Player("Bo").Team, fast.IsFirstPlayer ? fast.p1Team : fast.p2Team);
        Assert.Equal(("Bo", 1500.0, 150), (fast.OpponentName, fast.OpponentSkill, fast.OpponentHistoryCrown));

        // The second mover learns the first mover's history crowns too, so both towers start alike.
        Assert.Equal(pair.Fast.On(() => pair.Fast.Core.Player.GetHP()), pair.Slow.On(() => pair.Slow.Core.Player.GetHP()));
    }

    /// <summary>The relay answers a heartbeat with its clock at the opponent's last one, which the log counts back from.</summary>
    [Fact]
    public void TheLogSaysHowLongAgoTheOpponentsLastHeartbeatWas()
    {
        var lines = new List<string>();
        using var pair = new DuelPair(relay.Url, [RelayFixture.Player("Ada"), RelayFixture.Player("Bo", 1500)], [0.1, 0.2], seed: 5, log: (_, line) =>
        {
            lock (lines)
            {
                lines.Add(line);
            }
        });
        pair.Search();
        pair.TickUntil(() => pair.Clients.All(client => client.IsInBattle), 30);

        string[] SecondsAgo()
        {
            lock (lines)
            {
                return [.. lines.Where(line => line.Contains("LAST OPPONENT HEARTBEAT WAS", StringComparison.Ordinal))];
            }
        }

        pair.TickUntil(() => SecondsAgo().Length >= 4, 60);

        Assert.All(SecondsAgo(), line => Assert.InRange(long.Parse(line.Split("WAS ")[1].Split(' ')[0], CultureInfo.InvariantCulture), 0, 30));
    }

    [Fact]
    public void WhenThePeerLeavesTheFirstOfTheirTurnsThatRunsOutEndsTheBattleAsAWin()
    {
        using var pair = Pair();
        pair.Search();
        pair.TickUntil(() => pair.Clients.All(client => client.IsInBattle), 30);
        pair.Leave(pair.Slow);

        pair.TickUntil(() => pair.Fast.Results.Count > 0, 3600);

        Assert.Empty(pair.Fast.Forfeits);
        Assert.True(Assert.Single(pair.Fast.Results).IsWin);
    }

    [Theory]
    [InlineData(8, false)]
    [InlineData(12, true)]
    public void AMoverWhoseDeviceHangsWithItsLineUpPlaysOnOnBothBoardsOrEndsTheMatchWithOneResultOnEach(double hangSeconds, bool isGivenUp)
    {
        using var pair = Pair();
        var (mover, watcher) = InBattleByHand(pair);

        // The mover's device hangs with a little over a second of the turn left; its line stays up meanwhile.
        pair.TickUntil(() => mover.On(() => TurnCounter(mover).GetTimer()) < 1.2f, 60);
        double wakeAt = pair.Seconds + hangSeconds;
        pair.Stall(mover, hangSeconds);
        pair.TickUntil(() => watcher.On(() => TurnCounter(watcher).GetTimer()) < -1, 10);
        Assert.Equal("WAITING FOR ENEMY", watcher.On(() => TurnCounter(watcher).TimerBar.Label!.Text));

        // Awake again, the mover taps at once. Its first frame hands it the whole hang, so by its own clock the time
        // is gone: its timer ends the turn there, the tap is not played, and the watcher plays the turn's end alike.
        pair.TickUntil(() => pair.Seconds >= wakeAt, 20);
        var sent = ((LineTap)mover.Transport).SentCodes;
        int tapsSent = sent.Count(code => code == (int)MessageCodeEnum.TAP_MATCHABLE);
        mover.On(() => TapCell(mover.Board, mover.Board.GetAllMatchables(isPlayerBoard: true).First(mover.Board.GetLegalMatches(isPlayerBoard: true).ContainsKey)));
        if (isGivenUp)
        {
            pair.TickUntil(() => mover.Forfeits.Count > 0, 5);
            pair.TickFor(40);
            Assert.Equal((0, 1, 0), (watcher.Forfeits.Count, mover.Forfeits.Count, mover.Results.Count));
            Assert.True(Assert.Single(watcher.Results).IsWin);
            Assert.Equal(GameOverCode.DISCONNECTED_PLAYER, mover.Forfeits[0]);
        }
        else
        {
            pair.TickUntil(() => pair.Clients.All(IsInSecondSeatsTurn), 20);
            Assert.Equal(tapsSent + 1, sent.Count(code => code == (int)MessageCodeEnum.TAP_MATCHABLE));
            Assert.Equal(mover.On(() => DuelMatch.Position(mover.Core)), watcher.On(() => DuelMatch.Position(watcher.Core)));
            Assert.Empty(pair.Clients.SelectMany(client => client.Forfeits));
            Assert.NotEqual("WAITING FOR ENEMY", watcher.On(() => TurnCounter(watcher).TimerBar.Label!.Text));
        }
    }

    [Fact]
    public void AMatchWhoseTurnsRunOutOneAfterAnotherStaysOneBattleOnBothDevices()
    {
        // Here the device at 30 frames a second used to fall behind a little more with every turn that ran out, until
        // its player's tap in the last second of a turn reached the other device after that had closed the turn.
        var report = Assert.Single(DuelCommand.Play(firstSeed: 32204, count: 1, jobs: 1, log: null));

        Assert.Null(report.Desync);
        Assert.Null(report.Failure);
        Assert.True(report.LastSecondTaps > 0 && report.TimedOutTurns > 0);
    }

    [Fact]
    public async Task AMoverWhoseTurnBeganLaterStillHasTheTapOfTheirLastSecondPlayedOnBothDevices()
    {
        await using var drawingRelay = await RelayServer.StartAsync(draw: () => (1_767_268_800_000L, true));
        string url = drawingRelay.Urls.First().Replace("http://", "ws://", StringComparison.Ordinal) + "/prod";
        using var pair = Pair(url);
        var (mover, watcher) = InBattleByHand(pair);

        // The mover's device runs three seconds behind, as if it had heard of the start that much later, so the watching
        // one begins the turn that much sooner.
        pair.Delay(mover, 3);
        pair.TickUntil(() => mover.On(() => TurnCounter(mover).GetTimer()) < 1.1f, 60);
        string before = mover.On(() => DuelMatch.Position(mover.Core));
        mover.On(() => TapCell(mover.Board, mover.Board.GetAllMatchables(isPlayerBoard: true).First(mover.Board.GetLegalMatches(isPlayerBoard: true).ContainsKey)));
        pair.TickUntil(() => pair.Clients.All(IsInSecondSeatsTurn), 60);

        string after = mover.On(() => DuelMatch.Position(mover.Core));
        Assert.NotEqual(before, after);
        Assert.Equal(after, watcher.On(() => DuelMatch.Position(watcher.Core)));
    }

    [Fact]
    public void ASpecialAttackWhoseTurnEndsBeforeItsTargetIsPickedGivesItsManaBackOnBothDevices()
    {
        using var pair = Pair();
        var (mover, watcher) = InBattleByHand(pair);
        var full = pair.Clients.Select(client => ArmTeleporterBesideABomb(client, 44)).ToList();

        // The bomb goes off first, so the attack asks for its target once the mover's time is all but gone.
        pair.TickUntil(() => mover.On(() => TurnCounter(mover).GetTimer()) < 2.5f, 60);
        mover.On(() => TapCell(mover.Board, 44));
        pair.TickUntil(() => mover.On(() => mover.Board.WaitingForOtherTappedTile), 10);
        Assert.InRange(mover.On(() => TurnCounter(mover).GetTimer()), -1, 1);
        pair.TickUntil(() => pair.Clients.All(IsInSecondSeatsTurn), 60);

        Assert.Equal(full, pair.Clients.Select(client => client.On(() => client.Core.Player.GetMana(MatchableColor.Green))));
        Assert.Equal(mover.On(() => DuelMatch.Position(mover.Core)), watcher.On(() => DuelMatch.Position(watcher.Core)));
    }

    /// <summary>
    /// A device that was held up gets the opponent's tap, their target pick and their next tap all at once: the tap
    /// after the pick waits for the attack to play out, where it used to be dropped as one made while a pick was due.
    /// </summary>
    [Fact]
    public void TheTapsAfterATargetPickThatArriveAllAtOnceArePlayedOnBothDevices()
    {
        using var pair = Pair();
        var (mover, watcher) = InBattleByHand(pair);
        Array.ForEach([mover, watcher], client => ArmTeleporterBesideABomb(client, 44));

        pair.Delay(watcher, 20);
        mover.On(() => TapCell(mover.Board, 44));
        pair.TickUntil(() => mover.On(() => mover.Board.WaitingForOtherTappedTile), 10);
        mover.On(() => TapCell(mover.Board, mover.Board.GetIndex(mover.Board.SpecialAttacks.Choices[0])));

        // Then the mover blasts groups to the end of the turn.
        while (mover.On(() => mover.Core.BState) == TovalenCore.BattleState.WaitForPlayerInput)
        {
            pair.TickUntil(() => mover.On(() => !mover.Board.IsTapUnderWay), 10);
            mover.On(() => TapCell(mover.Board, mover.Board.GetAllMatchables(isPlayerBoard: true).First(mover.Board.GetLegalMatches(isPlayerBoard: true).ContainsKey)));
            pair.TickUntil(() => mover.On(() => mover.Board.IsTapUnderWay || mover.Core.BState != TovalenCore.BattleState.WaitForPlayerInput), 10);
        }

        pair.TickUntil(() => pair.Clients.All(IsInSecondSeatsTurn), 60);
        Assert.Empty(pair.Clients.SelectMany(client => client.Forfeits));
        Assert.Equal(mover.On(() => DuelMatch.Position(mover.Core)), watcher.On(() => DuelMatch.Position(watcher.Core)));
    }

    [Fact]
    public void AMatchWhoseLineIsLostAfterTheStartSaysSoInItsFailure()
    {
        int made = 0;
        var report = new DuelMatch(seed: 7, () => made++ == 0 ? new LostAfterStart() : new EventWebSocketClient()).Play(relay.Url, log: null);

        // The team of the device whose line is gone never leaves it, and it never hears the other's: both give up.
        Assert.Equal(
            "The relay found no opponent. 60 fps: gave up at 10.1 s, got codes [0], line lost; 30 fps: gave up at 10.1 s, got codes [0], line kept.",
            report.Failure);
    }

    private DuelPair Pair(string? url = null) => new(url ?? relay.Url, [RelayFixture.Player("Ada"), RelayFixture.Player("Bo", 1500)], [0.1, 0.2], seed: 5);

    /// <summary>Brings the pair into its battle with the duel players' taps switched off, and names who moves first.</summary>
    private static (OnlineClient Mover, OnlineClient Watcher) InBattleByHand(DuelPair pair)
    {
        pair.ArePlaying = false;
        pair.Search();
        pair.TickUntil(() => pair.Clients.All(client => client.IsInBattle), 30);
        return (pair.Clients.Single(client => client.Seat), pair.Clients.Single(client => !client.Seat));
    }

    private static TurnCounterUI TurnCounter(OnlineClient client) => client.Core.GameCanvas.GetCommonCanvas.Turncounter;

    private static bool IsInSecondSeatsTurn(OnlineClient client) =>
        client.On(() => client.Core.BState == TovalenCore.BattleState.WaitForEnemyInput && !client.Board.IsTapUnderWay);

    private static void TapCell(Board board, int index)
    {
        var cell = board.GetMatchable(index)!;
        var position = Camera.Main!.WorldToScreen(cell.Object.Position + Vector3.UnitY * 0.25f);
        World.Current.Input.Post(InputEvent.Down(position));
        World.Current.Input.Post(InputEvent.Up(position));
    }

    /// <summary>
    /// Stands a green unit of the first seat with a full bar and a ready teleport on a cell, and a green bomb tile beside
    /// it, and returns the full bar. Nothing of it draws from the board's generator, so both devices can do it alike.
    /// </summary>
    private static int ArmTeleporterBesideABomb(OnlineClient client, int index) => client.On(() =>
    {
        var data = StaticDataService.Instance.GameData;
        var teleport = new SpecialAttackItemData { id = "Teleport", itemName = "Teleport", type = SpecialAttackItemData.SpecialType.Teleport, target = new(), progression = [new()] };
        var bomb = new SpecialAttackItemData { id = "Bomb", itemName = "Bomb", type = SpecialAttackItemData.SpecialType.BombTile, target = new(), progression = [new() { Value = 1 }] };
        data.specialAttacks[teleport.id] = teleport;
        var record = new TovalenHeroData(MatchableColor.Green)
        {
            id = "Archer",
            PrefabKey = "Archer",
            SpecialAttackKey = teleport.id,
            LevelUpData = [new() { IP = 1, BPI = 1, ManaSPD = 5 }],
        };

        var board = client.Board;
        board.DestroyMatchable(index);
        board.SpawnUnitWithOptions(index, MatchableColor.Green, record, 5, spawnIndex: index);
        board.DestroyMatchable(index + 1);
        board.SpawnMatchable(index + 1, MatchableColor.Green, MatchableType.SpecialColored).SetSpecialTileType(bomb);
        client.Core.Player.GainMP(MatchableColor.Green, 99);
        return client.Core.Player.GetMana(MatchableColor.Green);
    });

    /// <summary>A line that goes down as soon as the match start has come over it, as when the network drops it.</summary>
    private sealed class LostAfterStart() : TamperedLine(new EventWebSocketClient())
    {
        private World? _world;
        private volatile bool _isLost;

        public override void Init(string serverURL)
        {
            _world = World.Current;
            base.Init(serverURL);
        }

        protected override void Take(string text)
        {
            // Nothing comes over a line that is down, even what the relay sent before it noticed.
            if (_isLost)
            {
                return;
            }

            Deliver(text);
            if (text.Contains("rnd", StringComparison.Ordinal))
            {
                _isLost = true;
                _world!.Queue.Post(() => Inner.Disconnect("lost").Forget());
            }
        }
    }
}
