/*
 * Shows the arena road popup with five made-up milestones and checks where it scrolls, when its
 * arrow appears and how its segments are filled and joined. Milestones supplies the data with the
 * highest first, so a milestone's place in the list runs against its number. Each test enters the
 * world, shows the popup through Manager and lets time run before it reads positions, because
 * scrolling and layout need frames to finish.
 */
namespace Quarnix.Game.Tests;

public sealed class ArenaRoadTests : PopupTest
{
    private UIPopupArenaProgression Road => Popup<UIPopupArenaProgression>();

    private SceneObject Arrow => Road.ScrollToCurrentButton.Object;

    /// <summary>Five milestones, top first, the lowest <paramref name="collected"/> of them reached.</summary>
    private static UIPopupArenaProgression.InputData Milestones(int collected) => new()
    {
        MilestoneUIData = [.. Enumerable.Range(0, 5).Reverse().Select(i => new UIMilestoneSegmentSmall.InputData
        {
            IsCollected = i < collected,
            MilestoneCrownValue = $"{i * 60}",
            GoldReward = "20",
            IsBigArenaPrefab = i == 2,
            ArenaName = i == 2 ? "" : "Arena 2",
            UnitRewardData = i == 3 ? [new() { UnitName = "Goblin" }] : [],
        })],
    };

    [Fact]
    public void WithNothingReachedTheArrowGoesToTheBottomAndTheSpawnNeverSnaps()
    {
        using var scope = World.Enter();
        Manager.Show(Milestones(collected: 0));
        Run(1);
        Assert.Null(Road.NextMilestone);
        // With no milestone reached there is no position to lead to, and -1 stands for that; a
        // real one lies between 0, the bottom, and 1, the top.
        Assert.Equal(-1, Road.CurrentMSPos);
        Assert.Equal(0, Road.ScrollRect.NormalizedPosition);
        Assert.False(Arrow.ActiveSelf);

        // Scrolled to the top by hand, so that the arrow has somewhere to lead: the bottom, for
        // want of a milestone.
        Road.ScrollRect.NormalizedPosition = 1;
        Run(0.1f);
        Assert.True(Arrow.ActiveSelf);
        Click(Road.ScrollToCurrentButton.Object);
        Run(0.3f);
        Assert.True(Logged(LogLevel.Info, "No next milestone"));
        Assert.Equal(0, Road.ScrollRect.NormalizedPosition, tolerance: 0.001f);
        Assert.False(Arrow.ActiveSelf);
    }

    [Fact]
    public void TheSpawnSnapsToTheTopMostMilestoneReachedAndTheArrowPointsBackToIt()
    {
        using var scope = World.Enter();
        Manager.Show(Milestones(collected: 5));
        Assert.Equal(5, Road.IndexOfLatestMilestone);
        // Child 0 of the content is not a segment, so the topmost milestone is child 1, while the
        // index above is 5.
        Assert.Same(Road.ScrollContent.Children[1].Get<UIMilestoneSegmentSmall>(), Road.NextMilestone);
        Run(1.5f);
        Assert.True(Road.CurrentMSPos > 0.5f);
        Assert.Equal(Road.CurrentMSPos, Road.ScrollRect.NormalizedPosition, tolerance: 0.01f);

        // Already there, the arrow has nowhere to lead, so it steps aside until the road is scrolled away.
        Assert.False(Arrow.ActiveSelf);
        Road.ScrollRect.NormalizedPosition = 0;
        Run(0.1f);
        Assert.True(Arrow.ActiveSelf);
        // The road is at its bottom and the milestone above, which is the direction of the
        // unturned arrow.
        Assert.Equal(Vector3.Zero, Road.ScrollToCurrentButton.Object.LocalEulerAngles);
    }

    [Fact]
    public void TheArrowCoversNoPartOfTheRoad()
    {
        using var scope = World.Enter();
        Manager.Show(Milestones(collected: 2));
        Run(1);
        // Compared as rectangles on the screen, since the two need not share a parent.
        var viewport = ((RectObject)Road.ScrollRect.Object).ScreenRect;
        Assert.False(((RectObject)Road.ScrollToCurrentButton.Object).ScreenRect.Overlaps(viewport));
    }

    [Fact]
    public void ASegmentKeepsItsFixedChildAndAnArenaWithoutANameKeepsTheTemplatesName()
    {
        using var scope = World.Enter();
        Manager.Show(Milestones(collected: 2));
        // Shown twice on purpose: segments or rewards left over from the first time would raise
        // the counts below.
        Manager.Show(Milestones(collected: 2));
        Step();
        var segments = Road.ScrollContent.Children.Skip(1).Select(child => child.Get<UIMilestoneSegmentSmall>()!).ToArray();
        Assert.Equal(5, segments.Length);
        Assert.Equal([UIMilestoneSegmentSmall.FixedChildName], segments[0].UnitRewardContainer.Children.Select(child => child.Name));
        // The fixed child and the one Goblin reward; the segment above has no reward and keeps
        // just the fixed child.
        Assert.Equal(2, segments[1].UnitRewardContainer.Children.Count);
        Assert.Equal("", segments[2].ArenaNameText!.Text);
        // Two are collected, numbers 0 and 1, and these come last because the list runs from the
        // top down.
        Assert.Equal([false, false, false, true, true], segments.Select(segment => segment.CollectedCheckbox.Object.ActiveSelf));
    }

    [Fact]
    public void EveryPieceOfTheBarJoinsItsMilestoneToTheOneBelowAlsoWhenTheRoadIsShownAgain()
    {
        using var scope = World.Enter();
        Manager.Show(Milestones(collected: 3));
        Run(2);
        Manager.HideAll();
        Step();
        // Shown again with other data, so the paddings checked below are those of the second
        // showing.
        Manager.Show(Milestones(collected: 0));
        Run(2);

        // Top first: each piece runs from its own node, half its height up, to the middle of the segment below it;
        // the lowest runs on to the road's start.
        var segments = Road.ScrollContent.Children.Skip(1).Select(child => child.Get<UIMilestoneSegmentSmall>()!).ToList();
        var halves = segments.Select(segment => MathF.Round(((RectObject)segment.Object).Height / 2)).ToList();
        // Without this, a road that was never laid out would have zeros everywhere and pass the
        // loop.
        Assert.All(halves, half => Assert.True(half > 0));
        for (var i = 0; i < segments.Count; i++)
        {
            // A negative padding carries the piece past its own segment. With halves of 60 and 80,
            // the upper segment would have 60 at the top and -80 at the bottom.
            var below = i + 1 < segments.Count ? -halves[i + 1] : 0;
            Assert.Equal((halves[i], below), (segments[i].Layout.Padding.Top, segments[i].Layout.Padding.Bottom));
        }
    }
}
