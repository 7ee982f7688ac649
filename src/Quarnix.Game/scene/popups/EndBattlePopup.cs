/*
 * Builds the result screen once for both outcomes, and the popup's animator picks the entrance by
 * name. Each of its two animations sets the title's gradient, calls Enter for the shared fade and
 * tune, and then runs Cheer or Slump for its own movement. The screen can be shown again after
 * another outcome, so each path sets the starting values it depends on instead of trusting what
 * the last one left. The tweens ignore the time scale, so a slowed or stopped game does not hold
 * them up.
 */
using static Quarnix.Game.MenuPieces;
using static Quarnix.Game.Pieces;

namespace Quarnix.Game;

/// <summary>The result screen after a battle: a big title, the ribbon, the cup of a win, what was won, and one way on.</summary>
public static class EndBattlePopup
{
    private static readonly TextGradient LossGradient = new(Color.Hex(0xE8ECFF), Color.Hex(0x9AA3D8));

    /// <summary>
    /// How long the result holds back as it opens over the battle: the fallen tower bursts and the view shakes while
    /// the backdrop comes down, and only then does the result spring in over them.
    /// </summary>
    private const float EntranceBeat = 0.35f;

    /// <summary>
    /// The fade runs from 0.35 to 0.55 seconds after opening, and the cup of a win starts to grow
    /// just as it ends.
    /// </summary>
    private const float EntranceFadeSeconds = 0.2f;

    public static UIPopupEndBattle Build()
    {
        var title = Lettering("", 132);
        title.Gradient = Theme.GoldGradient;
        title.OutlineWidth = 14;
        var ribbonText = Lettering("", Theme.HeadingSize);
        var ribbon = new Ribbon("Ribbon", Place.Center(760, 120, 0, 330), Theme.Purple, ribbonText);
        var cup = new Image { Sprite = Art("Cup"), PreserveAspect = true };
        var description = Paragraph("", 64);
        description.Bold = true;
        description.OutlineWidth = 6;
        description.OutlineColor = Theme.Ink;
        description.LineSpacing = 1.15f;
        var confirm = Button("Confirm", Place.Center(560, 193, 0, -560), UIButton.ButtonColor.YELLOW, "Continue");
        var confetti = new RectObject("Confetti", Place.Fill()).With(new Confetti());
        var heading = new RectObject("Heading", Place.Center(1000, 200, 0, 520));

        // A loss shows a fallen crown where a win has its cup.
        var fallen = new Image { Sprite = Theme.Icon("Crown"), PreserveAspect = true, Color = new Color(0.55f, 0.57f, 0.72f) }.At("FallenCrown", Place.Center(300, 300, 0, 90));
        fallen.LocalEulerAngles = new Vector3(0, 0, -18);
        // One alpha for the whole screen, driven by Enter, so that all parts appear together.
        var entrance = new CanvasGroup { FadesAsOne = true };
        // The animations below capture the labels and images and read cup.Object only when they
        // run, by which time the cup has been placed in the tree.
        var popup = new UIPopupEndBattle
        {
            Animator = new UIAnimationTriggers
            {
                Animations = new Dictionary<string, Action<SceneObject>>
                {
                    [UIPopupEndBattle.DoWin] = carrier =>
                    {
                        // Set on each win, because an earlier loss leaves its cold gradient on the
                        // same label.
                        title.Gradient = Theme.GoldGradient;
                        Enter(carrier, entrance, SoundNames.Win);
                        Cheer(heading, cup.Object, fallen);
                    },
                    [UIPopupEndBattle.DoLose] = carrier =>
                    {
                        title.Gradient = LossGradient;
                        Enter(carrier, entrance, SoundNames.Loss);
                        Slump(heading, fallen);
                    },
                },
            },
            TitleText = title,
            DescriptionText = description,
            RibbonText = ribbonText,
            ConfirmButton = confirm,
            ConfettiParticle = confetti,
            CupImage = cup,
            RibbonImage = ribbon,
            WinSprite = Theme.Gold,
            LoseSprite = Theme.Steel with { Main = Color.Hex(0x7A7FA8), Light = Color.Hex(0xA9AED0), Dark = Color.Hex(0x4D5278) },
        };
        // The title sits inside the heading, so scaling and shaking the heading moves it without
        // touching its own place. The confetti has an object of its own, which lets the popup
        // switch it apart from the rest.
        popup.Carrier(popup.Animator, entrance).Holding(
            confetti,
            heading.Holding(title.At("Title", Place.Fill())),
            ribbon.Object,
            cup.At("Cup", Place.Center(340, 340, 0, 90)),
            fallen.Hidden(),
            Panel("Rewards", Place.Center(760, 300, 0, -250)).Holding(
                new Shape { Style = Theme.Well with { Radius = 28 } }.At("Well", Place.Fill(20)),
                description.At("Description", Place.Fill(new Insets(40, 30, 40, 36)))),
            confirm.Object);
        return popup;
    }

    /// <summary>The result fades in after its beat, with its tune; on real time, like every popup's entrance.</summary>
    private static void Enter(SceneObject carrier, CanvasGroup entrance, string tune)
    {
        // Drops a fade or a waiting tune of an earlier showing, so that the old tune cannot sound
        // over the new result. Nothing needs completing, as the alpha is set afresh on the next
        // line.
        carrier.KillTweens();
        entrance.Alpha = 0;
        Tween.Value(carrier, 0, 1, EntranceFadeSeconds, alpha => entrance.Alpha = alpha).SetDelay(EntranceBeat).IgnoreTimeScale();
        Tween.Delay(carrier, EntranceBeat, () => SoundService.Instance.PlaySFX(tune)).IgnoreTimeScale();
    }

    /// <summary>
    /// The title springs up from 0.4 of its size between 0.35 and 0.8 seconds, and the cup follows
    /// from nothing between 0.55 and 1.05.
    /// </summary>
    private static void Cheer(SceneObject heading, SceneObject cup, SceneObject fallen)
    {
        fallen.SetActive(false);
        // Completing rather than just stopping brings a half-done shake from a loss back to its
        // resting place. Otherwise the heading would stay off centre.
        heading.KillTweens(complete: true);
        heading.LocalScale = new Vector3(0.4f);
        heading.TweenScale(1, 0.45f).SetEase(Ease.OutBack).SetDelay(EntranceBeat).IgnoreTimeScale();
        cup.KillTweens(complete: true);
        cup.LocalScale = Vector3.Zero;
        cup.TweenScale(1, 0.5f).SetEase(Ease.OutBack).SetDelay(EntranceBeat + 0.2f).IgnoreTimeScale();
    }

    /// <summary>
    /// The crown drops 80 units to its place while the heading shakes, both starting after the
    /// beat. The crown has to be activated here, since it is built hidden and a win hides it again.
    /// </summary>
    private static void Slump(SceneObject heading, SceneObject fallen)
    {
        fallen.SetActive(true);
        fallen.KillTweens(complete: true);
        var place = (RectObject)fallen;
        // The drop ends at (0, 90), the same place the crown is given in Build. Change the two
        // together.
        place.AnchoredPosition = new Vector2(0, 170);
        place.TweenAnchoredPosition(new Vector2(0, 90), 0.45f).SetEase(Ease.OutBack).SetDelay(EntranceBeat).IgnoreTimeScale();
        heading.KillTweens(complete: true);
        heading.LocalScale = Vector3.One;
        heading.ShakePosition(0.5f, 18, vibrato: 12).SetDelay(EntranceBeat).IgnoreTimeScale();
    }
}
