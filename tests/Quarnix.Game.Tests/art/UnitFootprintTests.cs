using Quarnix.Playtest;

namespace Quarnix.Game.Tests;

/// <summary>
/// A unit stands in front of the cell behind its own. It may hide no more than about a quarter of that cell's tile,
/// seen from either seat, and a press picks what the player sees: the tile where it shows, the unit on its figure.
/// </summary>
public sealed class UnitFootprintTests : BattleTest
{
    private const int Samples = 24;
    private const float MostHidden = 0.25f;
    private const float Pixels = 2;

    public static TheoryData<string, bool> UnitsAndSeats()
    {
        var data = new TheoryData<string, bool>();
        foreach (var id in UnitModels.Ids.Where(id => id != UnitModels.FallbackId))
        {
            data.Add(id, false);
            data.Add(id, true);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(UnitsAndSeats))]
    public void AUnitHidesLittleOfTheTileBehindAndAPressFindsWhatShowsThere(string id, bool isSecondSeat)
    {
        var cells = Stand(id, isSecondSeat, dress: _ => { });

        // A few moments of the idle, which bobs and sways.
        for (var moment = 0; moment < 3; moment++)
        {
            Game.Wait(0.6);
            foreach (var index in cells)
            {
                var front = Board.GetMatchable(index)!;
                var sight = new Sight(Camera.Main!, front);
                var behind = CellBehind(front);
                var tile = TileTop(behind).ToList();
                var hidden = tile.Count(sight.Covers);
                Assert.True(hidden <= MostHidden * tile.Count, $"{id} on cell {index} hides {hidden * 100 / tile.Count}% of the tile behind it.");
                Assert.All(tile.Where(point => !sight.Covers(point)), point => Assert.Same(behind, Picked(point)));
                Assert.All(FigurePoints(sight), point => Assert.Same(front, Picked(point)));
            }
        }
    }

    /// <summary>
    /// Every mark over a unit at once: its power, a bonus, a shield, a cooldown, a ready special attack, a target
    /// marker and the power it floats up on appearing. None may hide more than a quarter of the figure, from either
    /// seat, from the moment the figure has grown in until the number has faded.
    /// </summary>
    [Theory]
    [MemberData(nameof(UnitsAndSeats))]
    public void NoMarkOverAUnitHidesMoreThanAQuarterOfItsFigure(string id, bool isSecondSeat)
    {
        var cells = Stand(id, isSecondSeat, dress: cell =>
        {
            cell.SetAP(45);
            cell.SetPassiveBonus(3);
            cell.SetShield(5);
            cell.SetIsOnCooldown(2);
            cell.SetSaReady(isReady: true, isShouldGlow: true);
            cell.SetTargetIndicator(true);
            cell.ShowSpawnBPIText();
        });

        var elapsed = 0.0;
        foreach (var moment in new[] { 0.35, 0.6, 1, 1.6, 2.4 })
        {
            Game.Wait(moment - elapsed);
            elapsed = moment;
            foreach (var index in cells)
            {
                var cell = Board.GetMatchable(index)!;
                var figure = FigurePoints(new Sight(Camera.Main!, cell)).ToList();
                Assert.NotEmpty(figure);
                foreach (var mark in cell.Marks!.Root.Children.OfType<RectObject>().Where(mark => mark.ActiveInHierarchy))
                {
                    var drawn = Drawn(mark).ToList();
                    var hidden = figure.Count(point => drawn.Exists(rect => rect.Contains(point)));
                    Assert.True(hidden <= MostHidden * figure.Count, $"{mark.Name} hides {hidden * 100 / figure.Count}% of {id} on cell {index} after {moment} s.");
                }
            }
        }
    }

    /// <summary>Where a mark draws on the canvas: each of its pictures, and each text only as wide and tall as it reads.</summary>
    private static IEnumerable<Rect> Drawn(RectObject mark) =>
        from part in mark.SelfAndDescendants().OfType<RectObject>()
        where part.ActiveInHierarchy && part.Get<Graphic>() is { Enabled: true } graphic && graphic is not Label { Text.Length: 0 }
        let rect = part.ScreenRect
        let label = part.Get<Label>()
        select label is null ? rect : TextExtent(label, rect);

    private static Rect TextExtent(Label label, Rect rect)
    {
        var scale = rect.Width / Math.Max(label.RectObject.Rect.Width, 1);
        var size = Vector2.Min(rect.Size, new Vector2(label.PreferredWidth, label.PreferredHeight) * scale);
        var x = rect.X + ((rect.Width - size.X) * label.Alignment.ToPoint().X);
        return new Rect(new Vector2(x, rect.Y + ((rect.Height - size.Y) / 2)), size);
    }

    /// <summary>
    /// Starts a battle seen from a seat with the unit on two cells: one of the local player's units, seen from
    /// behind, and one of the other player's, seen from the front.
    /// </summary>
    private int[] Stand(string id, bool isSecondSeat, Action<Matchable> dress)
    {
        Game.World.IsDrawn = true;
        using (Game.World.Enter())
        {
            Core.Clear();
        }

        Start(input => input.IsMultiplayer = input.IsEnemyPlayer = isSecondSeat);
        var unit = StaticDataService.Instance.GameData.units[id].DeepCopy();
        unit.DynamicLevel = 1;
        int[] cells = [44, 14];
        using (Game.World.Enter())
        {
            foreach (var index in cells)
            {
                Board.DestroyMatchable(index);
                dress(Board.SpawnMatchable(index, unit.Color, MatchableType.Soldier, unit));
            }
        }

        return cells;
    }

    private static Matchable? Picked(Vector2 point) => Physics.Raycast(Camera.Main!.ScreenToRay(point))?.Object.GetInParent<Matchable>();

    /// <summary>The cell next in line away from the camera.</summary>
    private Matchable CellBehind(Matchable front)
    {
        var target = front.Object.Position + Vector3.UnitZ * Board.CellSize * Board.Object.LocalScale.Z;
        return Enumerable.Range(0, Board.TotalSize).Select(Board.GetMatchable).OfType<Matchable>()
            .MinBy(cell => Vector3.Distance(cell.Object.Position, target))!;
    }

    /// <summary>A grid of points over the top of a cell's tile, where it shows on the canvas.</summary>
    private static IEnumerable<Vector2> TileTop(Matchable cell) =>
        from i in Enumerable.Range(0, Samples)
        from j in Enumerable.Range(0, Samples)
        let spot = new Vector3((((i + 0.5f) / Samples) - 0.5f) * 0.92f, TileModels.Height, (((j + 0.5f) / Samples) - 0.5f) * 0.92f)
        select Camera.Main!.WorldToScreen(Vector3.Transform(spot, cell.Object.LocalToWorld));

    /// <summary>Points of the canvas, a couple of pixels apart, that show the figure.</summary>
    private static IEnumerable<Vector2> FigurePoints(Sight sight) =>
        from x in Enumerable.Range(0, (int)((sight.High.X - sight.Low.X) / Pixels))
        from y in Enumerable.Range(0, (int)((sight.High.Y - sight.Low.Y) / Pixels))
        let point = sight.Low + new Vector2(x, y) * Pixels
        where sight.Covers(point)
        select point;
}
