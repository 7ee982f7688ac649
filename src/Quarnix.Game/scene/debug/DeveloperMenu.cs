using static Quarnix.Game.Pieces;

namespace Quarnix.Game;

/// <summary>
/// Builds the developer menu: the button in the corner that opens it, the column of panels that it shows, and the
/// editor for a preset's text. It lies over everything else and outlasts scene loads.
/// </summary>
public static class DeveloperMenu
{
    private const float Margin = 20;
    private const float HeaderHeight = 150;
    private const float ButtonSize = 96;

    /// <summary>In a battle, beside its menu button, in the corner that nothing else shares with it.</summary>
    private static readonly Place InBattle = Place.At(Alignment.UpperRight, ButtonSize, ButtonSize, -140, -134);

    /// <summary>In the menus, the right edge between the team and the play buttons.</summary>
    private static readonly Place InMenus = Place.At(Alignment.MiddleRight, ButtonSize, ButtonSize, -14, -442);

    /// <summary>Over the open menu, beside its heading.</summary>
    private static readonly Place WhileOpen = Place.At(Alignment.UpperRight, ButtonSize, ButtonSize, -22, -34);

    /// <summary>
    /// The menu with the game's cheats, detached, and its assembler. Start-up adds it to the scene before anything asks
    /// for <see cref="CommonSceneManager.Instance"/>, then calls <see cref="CommonSceneManager.Init"/>.
    /// </summary>
    public static RectObject Build(SceneListSO scenes)
    {
        var editor = PresetEditorLook.Build();
        var tool = BuildTool();
        tool.OpenButton.RectObject.Add(new DeveloperButtonPlace { Tool = tool, WhileOpen = WhileOpen, InBattle = InBattle, InMenus = InMenus });
        var root = new RectObject("DeveloperMenu", Place.Fill())
        {
            SurvivesSceneLoads = true,
            Components =
            {
                new Canvas { SortingLayer = SortingLayers.Debug },
                tool,
                new DebugTovalenSpecificCheats
                {
                    CancelPresetEdit = editor.Cancel,
                    SaveLocalPresetButton = editor.Save,
                    ConfigEditorInputText = editor.Text,
                    PresetEditorMessage = editor.Message,
                    LocalPresetEditor = editor.Object,
                },
            },
        };

        // The editor covers the menu's button, so that the menu can't close under it. The assembler has an object of
        // its own, so that a second copy of it takes only that object with it when it goes.
        return root.Holding(
            tool.MainMenu,
            tool.OpenButton.Object,
            editor.Object,
            new SceneObject("SceneManager") { Components = { new CommonSceneManager { DebugTool = tool, SceneList = scenes } } });
    }

    private static DebugTool BuildTool()
    {
        var panels = new RectObject("Panels", Place.Top(0)).AsColumn(spacing: 16, new Insets(Margin, 0, Margin, Margin));
        var scroll = new ScrollView { Content = panels };
        var caption = Lettering("DEV", Theme.SmallSize);
        var menu = new RectObject("Menu", Place.Fill())
        {
            Components = { new Image { Color = Theme.Ink.WithAlpha(0.86f), RaycastTarget = true } },
            Children =
            {
                new Ribbon("Heading", Place.Top(96, inset: 36, margin: 190), Theme.Purple, Lettering("DEVELOPER", Theme.HeadingSize)).Object,
                new RectObject("Viewport", Place.Fill(new Insets(0, HeaderHeight, 0, 0))) { Components = { scroll }, Children = { panels } },
            },
        }.Hidden();
        return new DebugTool
        {
            MainMenu = menu,
            PanelParent = panels,
            PanelScroll = scroll,
            OpenButton = Button("OpenButton", InMenus, Theme.Purple, caption),
            OpenButtonCaption = caption,
            Templates = DebugControlLooks.Templates,
        };
    }
}
