using Quarnix.Game;

namespace Quarnix.Playtest;

/// <summary>
/// Plays the whole game by chance: clicks, drags, long presses, the wheel and keys anywhere, with now and then
/// a press of a button that shows. It watches the record as it goes, and at the end finds its way home.
/// </summary>
public sealed class Monkey(MenuDriver menu, int seed)
{
    private const double SettleSeconds = 2;

    /// <summary>How much a home screen may hold beyond the first one's: a popup's parts, a routine or two.</summary>
    private const int ObjectAllowance = 60;
    private const int TweenAllowance = 12;

    private static readonly Key[] Keys = [Key.Escape, Key.Enter, Key.Space, Key.Backspace, Key.Tab, Key.A, Key.Z];

    private readonly Random _random = new(seed);

    public int Events { get; private set; }

    /// <summary>
    /// Plays for that much game time, going home at each quarter of it, and throws at the first broken rule. What the
    /// home screen holds is measured at each visit: after the first, it must not grow.
    /// </summary>
    public void Run(double minutes)
    {
        (int Objects, int Tweens)? first = null;
        Dictionary<string, int>? firstNames = null;
        for (var quarter = 1; quarter <= 4; quarter++)
        {
            var end = menu.Game.Seconds + minutes * 15;
            while (menu.Game.Seconds < end)
            {
                Act();
                Events++;
                menu.Game.Wait(_random.NextDouble() * 0.6);
                CheckRecord();
            }

            var now = MeasureHome();
            var names = ObjectNames();
            (first, firstNames) = (first ?? now, firstNames ?? names);
            if (now.Objects > first.Value.Objects + ObjectAllowance || now.Tweens > first.Value.Tweens + TweenAllowance)
            {
                var grown = names.Select(name => (name.Key, More: name.Value - firstNames.GetValueOrDefault(name.Key))).Where(name => name.More > 0)
                    .OrderByDescending(name => name.More).Take(6).Select(name => $"{name.Key} +{name.More}");
                throw new PlaytestException(
                    $"The home screen grew from {first.Value.Objects} objects and {first.Value.Tweens} tweens to {now.Objects} and {now.Tweens}: {string.Join(", ", grown)}");
            }
        }
    }

    /// <summary>
    /// The home screen's objects and the live tweens. Left out: the arena world behind it, whose size depends on the
    /// arena, and the hidden parts of the popups, which keep the last show's reward tiles until the next show.
    /// </summary>
    private (int Objects, int Tweens) MeasureHome()
    {
        // Every tab once, so that what a first visit builds counts from the start.
        menu.ReturnHome();
        foreach (var tab in new[] { "RosterButton", "SettingsButton", "MainButton" })
        {
            menu.Click(tab);
            menu.Game.Wait(UIScreenView.SlideSeconds + 0.1);
        }

        menu.ReturnHome();
        menu.Game.Wait(SettleSeconds);
        menu.ReturnHome();
        var world = menu.Core.WorldLoader.Object.SelfAndDescendants().Count();
        var hiddenPopupParts = menu.Popups.Object.SelfAndDescendants().Count(item => !item.ActiveInHierarchy);
        return (menu.World.Scene.ObjectCount - world - hiddenPopupParts, menu.World.LiveTweenCount);
    }

    private Dictionary<string, int> ObjectNames() =>
        menu.World.Scene.Roots.SelectMany(root => root.SelfAndDescendants()).Where(item => item.ActiveInHierarchy || !IsWithin(item, menu.Popups.Object))
            .GroupBy(item => item.Name).ToDictionary(group => group.Key, group => group.Count());

    private static bool IsWithin(SceneObject? item, SceneObject ancestor) => item is not null && (item == ancestor || IsWithin(item.Parent, ancestor));

    private void Act()
    {
        var roll = _random.NextDouble();
        if (roll < 0.3 && VisibleButtons() is { Count: > 0 } buttons)
        {
            menu.Click(buttons[_random.Next(buttons.Count)]);
        }
        else if (roll < 0.7)
        {
            menu.Game.Tap(AnyPoint());
        }
        else if (roll < 0.82)
        {
            menu.Drag(AnyPoint(), AnyPoint(), steps: 2 + _random.Next(14));
        }
        else if (roll < 0.9)
        {
            menu.Game.Tap(AnyPoint(), holdSeconds: 0.4 + _random.NextDouble());
        }
        else if (roll < 0.95)
        {
            menu.World.Input.Post(InputEvent.Wheel(AnyPoint(), new Vector2(0, _random.Next(-3, 4))));
            menu.Game.Step();
        }
        else
        {
            menu.Game.Press(Keys[_random.Next(Keys.Length)]);
        }
    }

    private Vector2 AnyPoint() => new(_random.NextSingle() * Screen.Width, _random.NextSingle() * Screen.Height);

    /// <summary>The buttons that a click would reach now, in a stable order.</summary>
    private List<RectObject> VisibleButtons()
    {
        using var scope = menu.World.Enter();
        return
        [
            .. menu.World.Scene.Roots.SelectMany(root => root.GetAllInChildren<Button>())
                .Where(button => button.IsUsable && button.Object is RectObject item && IsReachable(item))
                .Select(button => (RectObject)button.Object),
        ];

        static bool IsReachable(RectObject item) => InterfaceWalk.HitTest(item.ScreenRect.Center) is { } hit && IsWithin(hit, item);

        static bool IsWithin(SceneObject? item, SceneObject ancestor) => item is not null && (item == ancestor || IsWithin(item.Parent, ancestor));
    }

    private void CheckRecord()
    {
        var record = menu.Record;
        if (record.Gold < 0)
        {
            throw new PlaytestException($"Gold fell to {record.Gold}");
        }

        if (record._heroProgressionData.FirstOrDefault(unit => unit.Value.Shards < 0) is { Key: { } unit, Value: { } progress })
        {
            throw new PlaytestException($"{unit} has {progress.Shards} shards");
        }

        if (PlayerData.IsTeamBroken(PlayerData.Instance.IdsInTeam) || (record._team.Count > 0 && PlayerData.IsTeamBroken(record._team)))
        {
            throw new PlaytestException($"The team is [{string.Join(", ", record._team)}]");
        }
    }
}
