/*
 * Feeds small sets of meshes to RestingMeshes frame by frame and checks how it divides them. Each
 * call of Sort stands for one frame: Live then holds the meshes to draw in that frame, Joining
 * those that enter the kept picture, and Stale the parts of the screen to draw again. Redrawn asks
 * which kept meshes touch such a part. The history lives in one RestingMeshes per test, so the
 * number and order of the calls matter.
 */
using Quarnix.Desktop;

namespace Quarnix.Game.Tests;

/// <summary>Which meshes the picture of those at rest keeps, and which part of it must be drawn again.</summary>
public sealed class RestingMeshesTests : IDisposable
{
    private const int Width = 540;
    private const int Height = 960;

    /// <summary>
    /// A single triangle, 1 wide and 0.5 high, standing on its object's position.
    /// </summary>
    private static readonly Mesh Box = new(
        [new MeshVertex { Position = new(-0.5f, 0, 0) }, new MeshVertex { Position = new(0.5f, 0, 0) }, new MeshVertex { Position = new(0, 0.5f, 0) }],
        [0, 1, 2]);

    private readonly World _world = new();
    private readonly IDisposable _scope;
    private readonly RestingMeshes _resting = new();
    /// <summary>
    /// From a distance of 10, 40 degrees show about 7.3 units of height and, at 540 by 960, 4.1 of
    /// width. So x runs from about -2.05 to 2.05: a tile at 2 is cut by the edge, and one at 2.5
    /// just reaches in.
    /// </summary>
    private readonly SceneView _view = new(
        Matrix4x4.CreateLookAtLeftHanded(new Vector3(0, 0, -10), Vector3.Zero, Vector3.UnitY),
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(40), (float)Width / Height, 0.5f, 50),
        new Lighting());

    public RestingMeshesTests() => _scope = _world.Enter();

    public void Dispose()
    {
        _scope.Dispose();
        _world.Dispose();
    }

    [Fact]
    public void AMeshThatStaysPutIsKeptAndOneThatMovesIsDrawnAgainWithWhatItCovered()
    {
        var (left, right, twin) = (Place(-2), Place(2), Place(-2));
        List<MeshRenderer> all = [left, right, twin];

        // Two frames live, joining in the third, and from the fourth on there is nothing left to
        // draw.
        Sort(all);
        Assert.Equal(all, _resting.Live);
        Sort(all);
        Assert.Equal(all, _resting.Live);
        Sort(all);
        Assert.Equal(all, _resting.Joining);
        Assert.Empty(_resting.Live);
        Sort(all);
        Assert.Empty(_resting.Joining);
        Assert.Empty(_resting.Live);
        Assert.Empty(_resting.Stale);

        // The one that moves is drawn live; where it was is drawn again with the kept mesh that shares that place.
        twin.Object.LocalPosition += new Vector3(0, 0, 1);
        Sort(all);
        Assert.Equal([twin], _resting.Live);
        var stale = Assert.Single(_resting.Stale);
        Assert.Equal([left], Redrawn(stale));
        Assert.True(stale.Right < Width / 2, $"only the left side is drawn again: {stale}");

        // A change of look counts as a move too.
        right.Material.AlbedoTintStrength = 0.5f;
        Sort(all);
        // The twin moved only a frame ago and may still be live, so the list is not compared as a
        // whole.
        Assert.Contains(right, _resting.Live);
        // Still a single part: the one from the twin's move belonged to the last frame.
        stale = Assert.Single(_resting.Stale);
        Assert.True(stale.Left > Width / 2, $"only the right side is drawn again: {stale}");
        Assert.Empty(Redrawn(stale));
    }

    [Fact]
    public void MeshesThatMoveFarApartAreDrawnAgainInPartsOfTheirOwn()
    {
        // The first two span -3 to -2 and -2.9 to -1.9, so they overlap on screen; the others
        // stand clear of them and of each other.
        var (left, nextToLeft, middle, right) = (Place(-2.5f), Place(-2.4f), Place(0), Place(2.5f));
        List<MeshRenderer> all = [left, nextToLeft, middle, right];
        Settle(all);

        // Those that overlap share one part; the one between the two parts is not drawn again.
        foreach (var moved in new[] { left, nextToLeft, right })
        {
            moved.Object.LocalPosition += Vector3.UnitY;
        }

        Sort(all);

        Assert.Equal(2, _resting.Stale.Count);
        Assert.False(_resting.Stale[0].Overlaps(_resting.Stale[1]));
        Assert.All(_resting.Stale, part => Assert.Empty(Redrawn(part)));
        Assert.Equal([left, nextToLeft, right], _resting.Live);
    }

    [Fact]
    public void AKeptMeshThatGoesAwayLeavesItsPlaceToDrawAgain()
    {
        var (gone, stays) = (Place(-2), Place(-2));
        Settle([gone, stays]);

        // A mesh counts as gone once it is missing from the list, though its object is still in
        // the scene.
        Sort([stays]);

        Assert.Equal([stays], Redrawn(Assert.Single(_resting.Stale)));
        Assert.Empty(_resting.Live);
    }

    [Fact]
    public void SeeThroughMeshesAreAlwaysDrawnLive()
    {
        var glass = Place(0);
        // Set before the first frame, so the mesh is never sorted as a solid one.
        glass.Material.Blend = BlendMode.Alpha;

        Settle([glass]);

        Assert.Equal([glass], _resting.Live);
    }

    [Fact]
    public void AfterAResetEveryMeshAtRestJoinsAgainAtOnce()
    {
        var tile = Place(0);
        Settle([tile]);

        _resting.Reset();
        // One frame is enough: the reset empties the picture but does not make the tile settle
        // anew.
        Sort([tile]);

        Assert.Equal([tile], _resting.Joining);
        Assert.Empty(_resting.Stale);
    }

    private MeshRenderer Place(float x)
    {
        var renderer = new MeshRenderer { Mesh = Box };
        _world.Scene.Add(new SceneObject("Tile") { LocalPosition = new(x, 0, 0), Components = { renderer } });
        return renderer;
    }

    private void Settle(List<MeshRenderer> renderers)
    {
        // Runs one frame more than SettleFrames, so that the last one is the frame in which
        // resting meshes join.
        for (var i = 0; i <= RestingMeshes.SettleFrames; i++)
        {
            Sort(renderers);
        }
    }

    private List<MeshRenderer> Redrawn(PixelRect stale)
    {
        var redrawn = new List<MeshRenderer>();
        _resting.GatherKept(stale, redrawn);
        return redrawn;
    }

    private void Sort(List<MeshRenderer> renderers) => _resting.Sort(renderers, _view, Width, Height, mesh => 0.5f);
}
