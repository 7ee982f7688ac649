using Quarnix.Game;

namespace Quarnix.Playtest;

/// <summary>The developer menu as a developer works it: by the captions of its buttons and the options of its dropdowns.</summary>
public sealed class DebugMenuDriver(GameDriver game)
{
    public GameDriver Game { get; } = game;

    public DebugTool Tool { get; } = game.World.Scene.Find<DebugTool>() ?? throw new PlaytestException("The scene has no developer menu.");

    public DebugTovalenSpecificCheats Cheats { get; } =
        game.World.Scene.Find<DebugTovalenSpecificCheats>() ?? throw new PlaytestException("The scene has no cheats.");

    /// <summary>The preset editor, when it is open.</summary>
    public bool IsEditing => Cheats.LocalPresetEditor.ActiveInHierarchy;

    /// <summary>Opens the menu with its button, which only a developer has.</summary>
    public void Open()
    {
        if (!Tool.IsOpen)
        {
            Tap(Tool.OpenButton.RectObject);
        }
    }

    public void Close()
    {
        if (Tool.IsOpen)
        {
            Tap(Tool.OpenButton.RectObject);
        }
    }

    /// <summary>Presses the button of that caption in the newest panel that has one.</summary>
    public void Press(string caption) => Tap(FindButton(caption).RectObject);

    /// <summary>Opens one panel after another, from the first panel down.</summary>
    public void Open(params string[] captions)
    {
        Open();
        Array.ForEach(captions, Press);
    }

    /// <summary>Unfolds a dropdown of the open panels and clicks one of its options.</summary>
    public void Choose(string controlName, string option, int occurrence = 0)
    {
        Unfold(controlName, occurrence);
        Pick(option);
    }

    public void Unfold(string controlName, int occurrence = 0) => Tap(Dropdown(controlName, occurrence).RectObject);

    /// <summary>Clicks an option of the unfolded dropdown.</summary>
    public void Pick(string option)
    {
        var list = Game.World.Scene.Roots.LastOrDefault(root => root.Name == "Dropdown list");
        if (list?.GetInChildren<ScrollView>() is not { } rows || rows.Content.Find(option) is not RectObject row)
        {
            throw new PlaytestException($"No unfolded dropdown has the option {option}.");
        }

        rows.NormalizedPosition = rows.PositionOf(row);
        Tap(row);
    }

    public Dropdown Dropdown(string controlName, int occurrence = 0) =>
        Controls<Dropdown>(controlName).ElementAtOrDefault(occurrence) ?? throw new PlaytestException($"No dropdown {controlName} is shown.");

    /// <summary>Types into the field of the open panels, or into the preset editor when that is open.</summary>
    public void Type(string text, bool replacing = true)
    {
        var field = IsEditing ? Cheats.ConfigEditorInputText : Controls<TextInput>("").FirstOrDefault()
            ?? throw new PlaytestException("No field is shown.");
        Tap(field.RectObject);
        if (replacing)
        {
            Game.World.Input.Post(InputEvent.KeyDown(Key.A, KeyModifiers.Control));
            Game.World.Input.Post(InputEvent.KeyDown(Key.Delete));
        }

        Game.World.Input.Post(InputEvent.Typed(text));
        Game.Step();
    }

    public void PressEditor(bool isSave) => Tap((isSave ? Cheats.SaveLocalPresetButton : Cheats.CancelPresetEdit).RectObject);

    private Button FindButton(string caption) =>
        Enumerable.Reverse(Tool.Containers)
            .SelectMany(panel => panel.Children)
            .Where(control => control.ActiveInHierarchy && control.GetInChildren<Label>()?.Text == caption)
            .Select(control => control.GetInChildren<Button>())
            .FirstOrDefault(button => button is not null)
        ?? throw new PlaytestException($"No button \"{caption}\" is shown.");

    private IEnumerable<T> Controls<T>(string name)
        where T : class => Tool.Containers
            .SelectMany(panel => panel.Children)
            .Where(control => control.ActiveInHierarchy && (name == "" || control.Name == name))
            .Select(control => control.GetInChildren<T>())
            .OfType<T>();

    private void Tap(RectObject target)
    {
        // A panel that has just been opened is laid out at the end of its frame.
        Game.Step();
        Game.Tap(target.ScreenRect.Center);
    }
}
