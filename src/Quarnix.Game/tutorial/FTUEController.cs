namespace Quarnix.Game;

/// <summary>
/// Runs the tutorial: a real battle driven step by step through the battle engine's tutorial handles, a visit to
/// the home screen, a second battle that ends in free play, and the starting rewards. Progress is saved only once
/// the tutorial is over, so a player who leaves midway starts again from the first step.
/// </summary>
public sealed partial class FTUEController : Component
{
    /// <summary>The saved progress of a player who has finished the tutorial, and the next step after the last.</summary>
    public const string END_STRING = "@end";

    private readonly List<FTUEItem.StepID> _tutorialIdList = [];
    private readonly FTUECommonData _commonFTUEData = new();
    private readonly Dictionary<SceneObject, OriginalUIInfo> _originalUIInfo = [];

    /// <summary>The tutorial's own delayed calls, which run on real time and must not outlive it.</summary>
    private readonly List<Tween> _pendingCalls = [];

    private ITutorialMenus? _uiController;
    private string _currentId = "";
    private Graphic? _blockObject;
    private bool tmpBoardInitDone;

    /// <summary>Counts the steps started, so that a step's own callbacks can tell whether it is still the one running.</summary>
    private int _stepRun;

    /// <summary>The player's best crowns before the tutorial showed its own, against which its milestone is judged.</summary>
    private int? _historyCrownsBefore;

    /// <summary>The tutorial's overlay: blockers, tooltip and pointers.</summary>
    public required SceneObject CanvasFTUE { get; init; }

    /// <summary>An invisible full-screen blocker with a button.</summary>
    public required Graphic ImageBlockTransparent { get; init; }

    /// <summary>A darkening full-screen blocker with a button.</summary>
    public required Graphic ImageBlockFade { get; init; }

    public required FTUETooltipController FtueTooltipController { get; init; }

    public required FTUEPointerController PointerController { get; init; }

    /// <summary>The step that is running, by name; "" before the first.</summary>
    public string CurrentId => _currentId;

    private static PlayerData Player => PlayerData.Instance;

    private ITutorialMenus Menus => _uiController ?? throw new InvalidOperationException("The tutorial has not been given its menus.");

    private TovalenCore Core => Menus.Core;

    /// <summary>Whether the player has yet to finish the tutorial. The home screen's buttons ask it.</summary>
    public static bool IsTutorial() => Player.GetData().FTUEStep != END_STRING;

    /// <summary>The tutorial reaches the battle, the popups and the home screen through the menus.</summary>
    public void Init(ITutorialMenus uiController)
    {
        Log.Info("[FTUE] Init");
        _uiController = uiController;
        _tutorialIdList.Clear();
        _tutorialIdList.AddRange(Enum.GetValues<FTUEItem.StepID>());
    }

    /// <summary>Starts the tutorial from its first step unless it is finished. Returns whether it runs.</summary>
    public bool StartFTUE()
    {
        if (IsTutorial())
        {
            StartTutorial("", isKeepGameState: false);
        }

        return IsTutorial();
    }

    /// <summary>The home screen's Play button, while the tutorial is unfinished: its second battle.</summary>
    public void StartFTUECore2()
    {
        if (IsTutorial())
        {
            StartTutorial(nameof(FTUEItem.StepID.CORE2_1), isKeepGameState: false);
        }
    }

    public string GetNextTutorialId(string currentId)
    {
        var position = _tutorialIdList.FindIndex(id => id.ToString() == currentId);
        return position >= 0 && position + 1 < _tutorialIdList.Count ? _tutorialIdList[position + 1].ToString() : END_STRING;
    }

    public string GetLastStepID() => _tutorialIdList[^1].ToString();

    public List<string> GetAllFTUEIds() => [.. _tutorialIdList.Select(id => id.ToString())];

    /// <summary>Runs one step: its tooltip, arrow, blocker and shown resources, then its battle or menu part.</summary>
    public void StartTutorial(string stepID, bool isKeepGameState)
    {
        Log.Info($"[FTUE] START TUTORIAL {stepID}");
        var id = stepID == "" ? _tutorialIdList[0].ToString() : stepID;
        if (id == _tutorialIdList[0].ToString())
        {
            Log.Info("[FTUE] Set Initial Resource for tutorial");
            tmpBoardInitDone = false;
            _historyCrownsBefore = null;
        }

        _historyCrownsBefore ??= Player.GetData().GetHistoryCrowns();

        // A step may be started over another that has not ended, from the developer menu; its fingers go.
        PointerController.HideAll();
        _currentId = id;
        var run = ++_stepRun;
        var data = _commonFTUEData.GetData()[id].Data;
        var position = Math.Max(_tutorialIdList.FindIndex(step => step.ToString() == id), 0);
        EventService.Instance.SendTutorialStepEvent(id, data is FTUEItemCore ? "CORE" : "MAINMENU", position * 100, id);

        ResetHighlightedUIObjects();
        if (data.FocusedUIObjects is { } focused)
        {
            HighlightUIObjects(focused);
        }

        if (data.TooltipData is { } tooltip)
        {
            After(data.TooltipAppearDelay, () => ShowTooltip(tooltip, data, run));
        }

        if (!string.IsNullOrEmpty(data.ArrowPointObject) && World.Current.Scene.FindByName(data.ArrowPointObject) is { } arrowTarget)
        {
            PointerController.HandleFingerPoint(
                FTUEPointerController.FTUEPointerTypeEnum.POINTER_ARROW_YELLOW,
                arrowTarget,
                null,
                new Vector2(0, 200),
                0,
                isBounce: true,
                isUIObject: true,
                isSkipAnimation: false);
        }

        HandleScreenBlocker(data.BlockScreenType, () =>
        {
            Log.Info("[FTUE] Fade clicked");
            if (data.AdvanceType == FTUEStepAdvanceType.ANY_TAP_FADE)
            {
                FinishStepOf(run);
            }
        });

        if (data.SetGold != 0 || data.SetCrowns != 0)
        {
            ShowResources(data);
        }

        Log.Info($"[FTUE] PLAY STEP: {id}");
        switch (data)
        {
            case FTUEItemCore core:
                PlayBattleStep(core, isKeepGameState, run);
                break;
            case FTUEItemMainMenu menu:
                PlayMenuStep(menu, run);
                break;
        }

        if (data.AdvanceType == FTUEStepAdvanceType.AUTO_ADVANCE)
        {
            OnFinishTutorialStep(isKeepGameState: false);
        }
    }

    /// <summary>Ends the running step and starts the next, or finishes the tutorial after the last.</summary>
    public void OnFinishTutorialStep(bool isKeepGameState)
    {
        Log.Info("[FTUE] FINISH TUTORIAL ");
        PointerController.HideAll();
        FtueTooltipController.Hide();
        Menus.HideAllPopups();
        Core.SetNextValidTapId([], isHighlight: false, isHighlightAllNeighbors: false);
        CancelTowerHitPause();
        Time.Scale = 1;

        var next = GetNextTutorialId(_currentId);
        if (next != END_STRING)
        {
            StartTutorial(next, isKeepGameState);
            return;
        }

        FinishTutorial();
    }

    /// <summary>The tooltip's OK button.</summary>
    public void FTUETooltipClose()
    {
        if (CurrentData.AdvanceType == FTUEStepAdvanceType.TOOLTIP_CLOSE)
        {
            OnFinishTutorialStep(isKeepGameState: false);
        }
    }

    private IFTUEItemData CurrentData => _commonFTUEData.GetData()[_currentId].Data;

    /// <summary>Ends the step that a callback belongs to, unless a later step has already taken over.</summary>
    private void FinishStepOf(int run, bool isKeepGameState = false)
    {
        if (run == _stepRun)
        {
            OnFinishTutorialStep(isKeepGameState);
        }
    }

    private void ShowTooltip(UIFTUETooltip.InputData tooltip, IFTUEItemData data, int run)
    {
        if (run != _stepRun)
        {
            return;
        }

        tooltip.OnClose -= FTUETooltipClose;
        tooltip.OnClose += FTUETooltipClose;
        FtueTooltipController.Show(tooltip, new Vector2(data.TooltipPosition.X, data.TooltipPosition.Y), TutorialAnchorType.Center, SubjectOf(data));
    }

    /// <summary>A delayed call on real time, so that it runs while the battle stands still.</summary>
    private Tween After(float seconds, Action call)
    {
        _pendingCalls.RemoveAll(pending => !pending.IsActive);
        var tween = Tween.Delay(Object, seconds, call).IgnoreTimeScale();
        _pendingCalls.Add(tween);
        return tween;
    }
}
