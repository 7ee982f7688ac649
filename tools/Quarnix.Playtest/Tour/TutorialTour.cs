using Quarnix.Desktop;
using Quarnix.Game;

namespace Quarnix.Playtest;

/// <summary>Plays the tutorial of a new player's first start through, tapping only where it points, and has a picture taken as each step begins.</summary>
public sealed partial class TutorialTour(TourAlbum album)
{
    /// <summary>Long enough for a step's tooltip and pointers to have come in.</summary>
    private const double SettleSeconds = 0.7;

    /// <summary>
    /// How many starts the losing player is given to lose the second free game. About one start in four loses, so thirty
    /// leave a seed without the loser's pictures about once in five thousand.
    /// </summary>
    private const int LosingTries = 30;

    public void Run()
    {
        Play(Player.Habit.Quick, album.Seed, isEveryStep: true);

        // Each start plays the same game on every run, so the loser's pictures come from the same start every time.
        var starts = Enumerable.Range(album.Seed + 1, LosingTries);
        if (!starts.Any(start => Play(Player.Habit.Loser, start, isEveryStep: false)))
        {
            album.Fail("a lost tutorial", $"the losing player won the second free game on each of {LosingTries} starts after this seed");
        }
    }

    /// <param name="isEveryStep">
    /// A picture of every step; else only of the end of a lost second free game and what follows it, and none when it was won.
    /// </param>
    /// <returns>Whether the pictures were taken: false for a second free game that the losing player won.</returns>
    private bool Play(Player.Habit habit, int seed, bool isEveryStep)
    {
        using var profile = new TemporaryProfile();
        DesktopHost? host = null;
        var suffix = isEveryStep ? "" : "-" + habit.ToString().ToLowerInvariant();
        using var menu = MenuDriver.Start(
            profile.Path,
            seed,
            onCreated: world => host = new DesktopHost(world, new HostOptions { Size = (540, 960) }),
            startTime: TourAlbum.StartTime(seed));
        try
        {
            void Photograph(string name) => album.Save(host!, $"tutorial-{name}{suffix}");

            var tutorial = menu.Controller.Tutorial;
            var ids = tutorial.GetAllFTUEIds();
            var steps = new FTUECommonData().GetData();
            var isWanted = isEveryStep;
            new Player(menu.Battle, tutorial, habit)
            {
                PlayButton = () => menu.IsMenuReady && menu.TryFind("PlayMatchButton") is { } play ? play.ScreenRect.Center : null,
                OnStepStarted = id =>
                {
                    isWanted |= id == nameof(FTUEItem.StepID.CORE_WIN2) && !menu.Core.GetMyPlayer().IsAlive();
                    if (isWanted && (isEveryStep || id == nameof(FTUEItem.StepID.CORE_WIN2)))
                    {
                        menu.Game.Wait(steps[id].Data.TooltipAppearDelay + SettleSeconds);
                        Photograph($"{ids.IndexOf(id):D2}-{id}");
                    }
                },
            }.PlayToTheEnd();
            if (!isWanted)
            {
                return false;
            }

            // The last step ends at once: what follows it is the home screen with the milestone that the tutorial reached.
            menu.Game.WaitUntil(() => menu.Popups.IsPopupOpen(), timeout: 10);
            menu.Game.Wait(1.5);
            Photograph($"{ids.Count - 1:D2}-{ids[^1]}");
            menu.ReturnHome(timeout: 30);
            Photograph("after");
        }
        finally
        {
            host?.Dispose();
        }

        return true;
    }

    /// <summary>Adds the tutorial and the popups to a battle scene, with the menus stood in for.</summary>
    public static FTUEController Build(BattleDriver battle, Func<UIPopupManager, ITutorialMenus>? menus = null)
    {
        var scene = battle.Game.World.Scene;
        var popups = scene.Find<UIPopupManager>() ?? scene.Add(PopupLayer.Build().Object).Get<UIPopupManager>()!;
        popups.Init((_, _) => { }, null);
        var tutorial = TutorialOverlay.Build();
        scene.Add(tutorial.Object);
        tutorial.Init(menus?.Invoke(popups) ?? new BattleOnlyMenus(battle.Core, popups));
        return tutorial;
    }
}
