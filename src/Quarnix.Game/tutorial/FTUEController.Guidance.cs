namespace Quarnix.Game;

// What the tutorial puts over the game: the blockers that swallow taps, and the objects lifted above them.
public sealed partial class FTUEController
{
    private const int LiftedSortingOrder = 100;
    private const string TutorialTag = "FTUE";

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

        if (PointerController.ArrowPointerYellow.ActiveInHierarchy)
        {
            needed.Add(PointerController.ArrowPointerYellow.ScreenRect);
        }

        if (data is not FTUEItemCore core || !Core.IsBattleRunning && !tmpBoardInitDone || Camera.Main is not { } camera)
        {
            return [needed];
        }

        var overlay = Core.GameCanvas;
        needed.AddRange(new[] { overlay.GetBottomCanvas, overlay.GetTopPlayerCanvas }
            .SelectMany(side => side.MultiBar.Object.Children.Append(side.HPBar.Object).Append(side.NamePlate))
            .Append(overlay.GetCommonCanvas.ButtonMenu.Object)
            .Where(item => item.ActiveInHierarchy)
            .OfType<RectObject>()
            .Select(item => item.ScreenRect));

        List<int> cells = [.. new[] { core.TappedMatchableId, core.PointMatchableId }.Where(cell => cell >= 0), .. core.TappedMatchableIdList ?? []];
        if (core.IsShieldTutorial || core.IsHPTutorial)
        {
            cells.Add(DemonstrationCell);
        }

        var board = Core.Board;
        if (cells.Count > 0)
        {
            needed.AddRange(cells.Select(board.GetMatchable).OfType<Matchable>().Select(cell => CellRect(camera, cell)));
            return [needed];
        }

        IReadOnlyList<Rect> Units(bool isPlayer) => [.. board.GetAllSoldiers(isPlayer).Select(cell => CellRect(camera, cell))];
        return [needed, Units(core.IsPlayerTurn), Units(!core.IsPlayerTurn)];
    }

    /// <summary>A cell on the screen, from the front of its tile to the top of a unit's bars above it.</summary>
    private static Rect CellRect(Camera camera, Matchable cell)
    {
        var near = camera.WorldToScreen(cell.Object.Position - new Vector3(0.5f, 0, 0.5f));
        var far = camera.WorldToScreen(cell.Object.Position + new Vector3(0.5f, 1.6f, 0.5f));
        return new Rect(Vector2.Min(near, far), Vector2.Abs(far - near));
    }

    /// <summary>The interface objects that the tutorial may lift or switch off, among those shown.</summary>
    private static IEnumerable<SceneObject> TaggedObjects() =>
        World.Current.Scene.Roots.SelectMany(root => root.SelfAndDescendants()).Where(item => item.ActiveInHierarchy && item.Tag == TutorialTag);
}
