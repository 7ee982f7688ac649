/*
 * Checks the rows that ArenaProgressionController prepares for the arena road popup. RoadFixture
 * puts a short road in force, and Build hosts the controller in the current world and steps frames
 * until the data is ready. Crown counts are passed straight to the controller, while the player's
 * own record is set to zero.
 */
using Segment = Quarnix.Game.UIMilestoneSegmentSmall.InputData.SegmentPosition;

namespace Quarnix.Game.Tests;

public sealed class ArenaRoadRowTests : IDisposable
{
    private readonly ProfileRuns _runs = new();

    public void Dispose() => _runs.Dispose();

    [Fact]
    public void RowsShowTheWayToEachMilestoneTopFirst()
    {
        _runs.Run(() =>
        {
            RoadFixture.Use(RoadFixture.Road(), 0, 0);
            var rows = Build(crownsCurrent: 20, crownsMaxReached: 40).MilestoneUIData;
            // The road's entry at 0 crowns gets no row; it serves as the start of the way to 10.
            Assert.Equal(["60", "30", "10"], rows.Select(row => row.MilestoneCrownValue));
            Assert.Equal([Segment.Top, Segment.Middle, Segment.Bottom], rows.Select(row => row.Position));
            // Progress runs from the milestone below to the row's own: with 20 crowns the row for
            // 30 stands at (20 - 10) / (30 - 10) = 0.5.
            Assert.Equal([0, 0.5f, 1], rows.Select(row => row.Progress));
            // The ghost uses the same sum with the highest crowns held, 40, so it reaches a third
            // of the way from 30 to 60.
            Assert.Equal([(40 - 30) / 30f, 1, 1], rows.Select(row => row.GhostProgress));
            // Collected follows the highest crowns too: 30 counts although the player now holds
            // 20.
            Assert.Equal([false, true, true], rows.Select(row => row.IsCollected));
            Assert.Equal(("Arena 2", ""), (rows[0].ArenaName, rows[1].ArenaName));
            Assert.Equal([(false, false), (true, false), (false, false)], rows.Select(row => (row.IsArenaItemNext, row.IsArenaItemPrev)));
            Assert.Equal(["50", "0", "20"], rows.Select(row => row.GoldReward));
            // A random reward has no unit to name yet, so its name is empty and just the count
            // shows.
            Assert.Equal(("", "x3"), (rows[1].UnitRewardData.Single().UnitName, rows[1].UnitRewardData.Single().UnitCountString));
            Assert.Equal(("Archer", "x2"), (rows[2].UnitRewardData.Single().UnitName, rows[2].UnitRewardData.Single().UnitCountString));
        });
    }

    [Fact]
    public void ANewPlayerHasCollectedNothing()
    {
        _runs.Run(() =>
        {
            RoadFixture.Use(RoadFixture.Road(), 0, 0);
            Assert.All(Build(0, 0).MilestoneUIData, row => Assert.Equal((0f, 0f, false), (row.Progress, row.GhostProgress, row.IsCollected)));
        });
    }

    private static UIPopupArenaProgression.InputData Build(int crownsCurrent, int crownsMaxReached)
    {
        GameResources.Register(World.Current.Resources);
        var host = new SceneObject("Road");
        var road = host.Add(new ArenaProgressionController());
        World.Current.Scene.Add(host);
        var building = road.GetProgressionPopupData(crownsCurrent, crownsMaxReached);
        // Steps no more than needed, and ten frames at most, for the popup data to be built.
        for (var frame = 0; frame < 10 && !building.IsCompleted; frame++)
        {
            World.Current.Step(1f / 60);
        }

        return building.Result;
    }
}
