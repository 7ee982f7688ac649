/*
 * Answers the tutorial's calls to ITutorialMenus with only a battle core and a popup manager.
 * Starting a battle or hiding the main menu ends in AfterFade, which switches input on after a
 * delay, while showing the menu switches it off at once. Popup requests go on to the given manager
 * and crown changes are kept in a list, but the HUD and canvas calls do nothing.
 */
using Quarnix.Game;

namespace Quarnix.Playtest;

public sealed partial class TutorialTour
{
    /// <summary>
    /// The tutorial's battles without the menus around them: a battle starts as the launcher starts the tutorial's,
    /// and input comes on when the menu's fade would end. It keeps what the menus were asked to show.
    /// </summary>
    public sealed class BattleOnlyMenus(TovalenCore core, UIPopupManager popups) : ITutorialMenus
    {
        private const float FadeSeconds = 0.75f;

        public TovalenCore Core { get; } = core;

        public UIPopupManager Popups { get; } = popups;

        /// <summary>
        /// Grows by one entry per OnSkillChangeHandler call, in call order and with repeats kept.
        /// </summary>
        public List<(int Crowns, int PreviousHistory)> CrownChanges { get; } = [];

        public bool IsMenuShown => false;

        public void StartFTUEBattle(int towerHp)
        {
            var bot = StaticDataService.Instance.GameData.bots["BotFTUE"];
            // Input goes off before the battle is set up, and the AfterFade call below turns it on
            // 0.75 s later.
            Core.IsInputEnabled = false;
            Core.InitGame(new CoreInputData
            {
                ArenaID = "GrassBoard",
                BotData = bot,
                turnTimer = 0,
                playerName = "You",
                enemyName = "NPC " + bot.BotName,
                PlayerUnits = PlayerData.Instance.GetTeamWithProgression(),
                EnemyUnits = bot.GetTeamDict(),
                TowerHP = towerHp,
            });
            AfterFade(isInputOn: true);
        }

        public void ToggleMainMenu(bool isEnable)
        {
            if (isEnable)
            {
                Core.IsInputEnabled = false;
            }
            else
            {
                AfterFade(isInputOn: true);
            }
        }

        public void ActivateMenuHUD()
        {
        }

        public void SetCanvasesActive(bool isActive)
        {
        }

        public void OnSkillChangeHandler(int newCrownValue, int previousHistorySkill) => CrownChanges.Add((newCrownValue, previousHistorySkill));

        public void HideAllPopups() => Popups.HideAll();

        public void ShowBattleEndPopup(bool isWin, int crowns, int gold) =>
            Popups.Show<UIPopupEndBattle>(new UIPopupEndBattle.InputData(isWin, crowns, gold, "", null));

        /// <summary>
        /// Returns false without calling onClosed, so a caller must go on by itself and not wait
        /// for the callback.
        /// </summary>
        public bool ShowFirstTimeRegisterPopup(Action onClosed) => false;

        private void AfterFade(bool isInputOn) => Tween.Delay(Core.Object, FadeSeconds, () => Core.IsInputEnabled = isInputOn);
    }
}
