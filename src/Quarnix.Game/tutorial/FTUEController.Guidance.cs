namespace Quarnix.Game;

// What the tutorial puts over the game: the blockers that swallow taps, and the objects lifted above them.
public sealed partial class FTUEController
{
    private const int LiftedSortingOrder = 100;
    private const string TutorialTag = "FTUE";

    /// <summary>What a menu step's tooltip leaves in view: the home screen's crown bar and its two ways into a battle.</summary>
    private static readonly string[] MenuSubjects = ["CrownBar", "PlayMatchButton", "PlayForFunButton"];

    /// <summary>Lifts the tagged interface objects of those names above the tutorial's blocker.</summary>
    public void HighlightUIObjects(List<string> focusedUIObjects)
    {
        foreach (var item in TaggedObjects().ToList())
        {
            foreach (var name in focusedUIObjects.Where(name => item.Name == name))
            {
                SetUIRenderOrder(item);
            }
        }
    }

    public void SetUIRenderOrder(SceneObject ui)
    {
        if (_originalUIInfo.ContainsKey(ui))
        {
            return;
        }

        var canvas = ui.Get<Canvas>();
        if (canvas is not null)
        {
            _originalUIInfo[ui] = new OriginalUIInfo { OriginalLayer = canvas.SortingLayer, OriginalOrderInLayer = canvas.SortingOrder };
        }
        else
        {
            canvas = ui.Add(new Canvas());
            _originalUIInfo[ui] = new OriginalUIInfo { IsCanvasAdded = true };
        }

        canvas.OverrideSorting = true;
        canvas.SortingLayer = SortingLayers.Tutorial;
        canvas.SortingOrder = LiftedSortingOrder;
    }

    /// <summary>Puts every lifted object back where it was drawn before.</summary>
    public void ResetHighlightedUIObjects()
    {
        foreach (var (ui, original) in _originalUIInfo)
        {
            if (ui.IsDestroyed || ui.Get<Canvas>() is not { } canvas)
            {
                continue;
            }

            canvas.SortingLayer = original.OriginalLayer;
            canvas.SortingOrder = original.OriginalOrderInLayer;

            // A canvas that no longer lifts its branch draws it with the rest, as if it had never been added.
            if (original.IsCanvasAdded)
            {
                canvas.SortingLayer = SortingLayers.Default;
                canvas.SortingOrder = 0;
                canvas.OverrideSorting = false;
            }
        }

        // Forgotten, so that a tutorial played again lifts them again.
        _originalUIInfo.Clear();
    }

    /// <summary>Shows the step's blocker, if any, and has a tap on it call back.</summary>
    public void HandleScreenBlocker(FTUEBlockType blockScreenType, Action? OnScreenBlockClick)
    {
        _blockObject = null;
        ImageBlockTransparent.Object.SetActive(false);
        ImageBlockFade.Object.SetActive(false);

        var blocker = blockScreenType switch
        {
            FTUEBlockType.FADE => ImageBlockFade,
            FTUEBlockType.TRANSPARENT => ImageBlockTransparent,
            _ => null,
        };
        if (blocker?.Object.Get<Button>() is not { } button)
        {
            return;
        }

        button.RemoveAllListeners();
        button.OnClick += () => OnScreenBlockClick?.Invoke();
        blocker.Object.SetActive(true);
        Log.Info($"Handle blocker: {blocker.Object.ActiveSelf}");
        _blockObject = blocker;
    }

    /// <summary>
    /// Where on the screen the things are that a step's tooltip must leave in view, most needed first: what it talks
    /// about (the cells it points at or demonstrates on, and the interface objects it lifts or points at) with both
    /// sides' bars and the battle's menu button; then, when it names no cell, the acting side's units; then all units.
    /// </summary>
    private List<IReadOnlyList<Rect>> SubjectOf(IFTUEItemData data)
    {
        List<Rect> needed = [];
        foreach (var name in (data.FocusedUIObjects ?? []).Append(data.ArrowPointObject))
        {
            if (!string.IsNullOrEmpty(name) && World.Current.Scene.FindByName(name) is RectObject ui)
            {
                needed.Add(ui.ScreenRect);
            }
        }

        // The pointers show where to look, so the panel leaves them in view too: the arrow where it is, and the step's
        // hands where they are going, as they may not have reached their cells yet.
        if (PointerController.ArrowPointerYellow.ActiveInHierarchy)
        {
            needed.AddRange(PointerController.ArrowPointerYellow.SelfAndDescendants().OfType<RectObject>().Select(item => item.ScreenRect));
        }

        if (data is FTUEItemCore)
        {
            needed.AddRange(_handRects);
        }

        if (data is FTUEItemMainMenu)
        {
            // A menu step speaks of the crowns and of battles: the crown bar and both ways into a battle stay in view.
            needed.AddRange(MenuSubjects
                .Select(name => World.Current.Scene.FindByName(name))
                .OfType<RectObject>()
                .Where(item => item.ActiveInHierarchy)
                .Select(WithChildren));
            return [needed];
        }

        if (data is not FTUEItemCore core || !Core.IsBattleRunning && !tmpBoardInitDone || Camera.Main is not { } camera)
        {
            return [needed];
        }

        needed.AddRange(OverlayBars());

        // Every unit's numbers stay readable, whichever units the step is about.
        var board = Core.Board;
        needed.AddRange(board.GetAllSoldiers(true).Concat(board.GetAllSoldiers(false)).SelectMany(UnitBars));

        List<int> cells = [.. new[] { core.TappedMatchableId, core.PointMatchableId }.Where(cell => cell >= 0), .. core.TappedMatchableIdList ?? []];
        if (core.IsShieldTutorial || core.IsHPTutorial)
        {
            cells.Add(DemonstrationCell);
        }

        if (cells.Count > 0)
        {
            needed.AddRange(cells.Select(board.GetMatchable).OfType<Matchable>().Select(cell => CellRect(camera, cell)));
            return [needed];
        }

        IReadOnlyList<Rect> Units(bool isPlayer) => [.. board.GetAllSoldiers(isPlayer).Select(cell => CellRect(camera, cell))];
        return [needed, Units(core.IsPlayerTurn), Units(!core.IsPlayerTurn)];
    }

    /// <summary>The battle's own bars on the screen: both sides' names, hit points and mana, and the menu button.</summary>
    private IEnumerable<Rect> OverlayBars()
    {
        var overlay = Core.GameCanvas;
        return new[] { overlay.GetBottomCanvas, overlay.GetTopPlayerCanvas }
            .SelectMany(side => side.MultiBar.Object.Children.Append(side.HPBar.Object).Append(side.NamePlate))
            .Append(overlay.GetCommonCanvas.ButtonMenu.Object)
            .Where(item => item.ActiveInHierarchy)
            .OfType<RectObject>()
            .Select(item => item.ScreenRect);
    }

    /// <summary>An interface object on the screen with what hangs off its edges, such as a bar's count beside it.</summary>
    private static Rect WithChildren(RectObject item) =>
        item.Children.OfType<RectObject>().Where(child => child.ActiveSelf).Select(child => child.ScreenRect).Aggregate(item.ScreenRect, Union);

    private static Rect Union(Rect a, Rect b)
    {
        var min = Vector2.Min(a.Min, b.Min);
        return new Rect(min, Vector2.Max(a.Max, b.Max) - min);
    }

    /// <summary>A cell on the screen as it shows: its tile, and the figure standing on it with its bars.</summary>
    /// <remarks>
    /// Measured from the figure itself, so that a panel may sit in the gap between two rows of units as close as it
    /// looks, and so that a tall figure is not cut off.
    /// </remarks>
    private static Rect CellRect(Camera camera, Matchable cell)
    {
        var near = camera.WorldToScreen(cell.Object.Position - new Vector3(0.5f, 0, 0.5f));
        var far = camera.WorldToScreen(cell.Object.Position + new Vector3(0.5f, TileModels.Height, 0.5f));
        var shown = new Rect(Vector2.Min(near, far), Vector2.Abs(far - near));
        if (!cell.IsSoldier)
        {
            return shown;
        }

        foreach (var renderer in cell.Parts.Unit.UnitModelContainer.GetAllInChildren<MeshRenderer>())
        {
            // The opaque parts only: the glow and the marks on the ground stay within the tile or may be covered.
            if (renderer.Enabled && renderer.Material.Blend == BlendMode.Opaque && renderer.Mesh is { } mesh)
            {
                var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
                var toWorld = renderer.Object.LocalToWorld;
                foreach (var vertex in mesh.Vertices)
                {
                    var point = camera.WorldToScreen(Vector3.Transform(vertex.Position, toWorld));
                    (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
                }

                shown = Union(shown, new Rect(low, high - low));
            }
        }

        return UnitBars(cell).Aggregate(shown, Union);
    }

    /// <summary>The interface objects that the tutorial may lift or switch off, among those shown.</summary>
    private static IEnumerable<SceneObject> TaggedObjects() =>
        World.Current.Scene.Roots.SelectMany(root => root.SelfAndDescendants()).Where(item => item.ActiveInHierarchy && item.Tag == TutorialTag);
}
