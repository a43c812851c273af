/*
 * Builds the editor's screen in code and connects its widgets to the MapToolManager. Launch hands
 * the engine a builder for this scene and registers the level test scene. Build creates the
 * manager first, because the templates and the private methods here take it as an argument. Those
 * methods store the widgets they make in the manager's fields or in the option menu, and pass the
 * handlers of both to the buttons. Positions count from the middle of the canvas, with y growing
 * upwards.
 */
namespace Glintwick.Editor;

/// <summary>The editor's screen, 1280 by 720: the top bar, the tabs, the grid, the options and the status line.</summary>
public static class EditorScene
{
    private const float PanelY = -12, PanelHeight = 604, StatusY = -336;
    private const string PanelSprite = "widgets/panel-plum";

    /// <summary>
    /// The height follows the portrait layout's proportions, so a layout of 9 by 16 would give 640
    /// by about 1138. Starting with 640f keeps the division from being cut to a whole number.
    /// </summary>
    private static readonly Vector2 PortraitUnits = new(640, 640f * ScreenLayout.Portrait.Height / ScreenLayout.Portrait.Width);

    /// <summary>Starts the editor in a running engine.</summary>
    public static void Launch(LevelStore store)
    {
        // The store is captured by the builder, so every build of the scene works on the same one.
        GameScenes.LaunchEditor(() => Build(store));
        Scenes.Register(LevelTestScene.Name, LevelTestScene.Build);
        // The screen turns behind the curtain, which must look the same before and after.
        KeepPortraitScale(SceneControlManager.Instance.sceneChangeLoading.Node);
    }

    /// <summary>The game's village, dimmed, on a canvas of its own.</summary>
    public static void AddBackdrop(Node root)
    {
        var canvas = root.AddChild(Canvas.Create("EditorBackdrop", Depths.Backdrop));
        KeepPortraitScale(canvas);
        Backdrop.Build(canvas).Tint = new Color(0.55f, 0.5f, 0.65f);
    }

    /// <summary>
    /// The canvas must already carry a CanvasScaler. The curtain and the backdrop both go through
    /// here, so they share one scale.
    /// </summary>
    private static void KeepPortraitScale(Node canvas)
    {
        var scaler = canvas.Require<CanvasScaler>();
        (scaler.ReferenceSize, scaler.Match) = (PortraitUnits, 1);
    }

    private static Node Build(LevelStore store)
    {
        EditorPopups.Register(PopupManager.Instance.m_PopupList);
        var root = new Node("MapTool");
        // The store is set as the manager is made, before any template can use it.
        var manager = root.Add(new MapToolManager { Store = store });
        root.Add<SceneMapTool>();
        root.Add(new LevelServer(store));
        AddBackdrop(root);

        var canvas = root.AddChild(Canvas.Create("Editor", Depths.Lobby));
        // The options slide out past the screen's edge.
        canvas.Require<Camera>().ClipToScreen = true;
        // Set before the templates run, as they are handed the manager and not this menu.
        manager.topMenu = canvas.Add(new MapToolTopMenu());
        // The grid's panel spans -134 to 478 and the tabs' panel -636 to -134, so the two meet
        // exactly; widening one means moving the other.
        GridTemplate.AddTo(canvas.Panel(172, PanelY, 612, PanelHeight, PanelSprite), manager);
        TabsTemplate.AddTo(canvas.Panel(-385, PanelY, 502, PanelHeight, PanelSprite), manager);
        AddStatusLine(canvas, manager);
        AddOptions(canvas, manager);
        TopBarTemplate.AddTo(canvas, manager, store.Folder);
        return root;
    }

    private static void AddStatusLine(Node canvas, MapToolManager manager)
    {
        canvas.Plate(EditorUi.Well.WithAlpha(0.92f), 0, StatusY, 1266, 42);
        canvas.Caption("Tool", -622, StatusY, 36);
        canvas.Plate(EditorUi.Tile, -564, StatusY, 38, 38);
        // The tool's icon and its frame hang from this node, so hiding it hides both and leaves
        // the tile behind them.
        manager.ObjSelectedItemInfo = canvas.AddChild("Tool", -564, StatusY);
        manager.ImageSelectedItem = manager.ObjSelectedItemInfo.Icon(null, 0, 0, 30);
        manager.ImageSelectedItemInfo = manager.ObjSelectedItemInfo.Frame(Color.White, 0, 0, 40, 40);

        // The hint may run from -534 to 266. The message log takes 270 to 520 and the options
        // button starts at 534, so none of them can grow without moving the next.
        var hint = canvas.LeftLabel("", -534, StatusY, 800);
        hint.ReadsTags = false;
        hint.Node.Add(new HintLine(hint));
        manager.TextMessageLog = canvas.Label("", 395, StatusY, 250, 18);
        (manager.TextMessageLog.Font, manager.TextMessageLog.Align) = (Theme.TitleFont, TextAlign.Right);
    }

    private static void AddOptions(UIRect canvas, MapToolManager manager)
    {
        const float Width = 155, Left = 16, Inner = Width - 2 * Left;
        var menu = canvas.Add(new MapToolOptionMenu());
        menu.ToggleShowButton = canvas.Choice("Options", 580, StatusY, 92, menu.OnPressShowButton)
            .WithTip("Shows or hides the options.");
        // The group's origin is the left edge of the options panel, so the panel itself is centred
        // at Width / 2 and x values inside count from that edge.
        menu.ViewPanel = canvas.Group("OptionPanel").Anchored(Anchor.Right).At(MapToolOptionMenu.ShownX, PanelY);
        menu.ViewPanel.Panel(Width / 2, 0, Width, PanelHeight, PanelSprite);

        var sheet = new Sheet(menu.ViewPanel.AddChild("Options", Left, PanelHeight / 2 - 16));
        // These helpers take their y from sheet.Line, which moves down the sheet as it is called,
        // so the order of the calls below is the order on the screen.
        void Caption(string text) => sheet.Root.Caption(text, 0, sheet.Line(40) - 5, Inner);
        Button Action(string label, Action clicked, string tip) =>
            sheet.Root.TextButton(label, Inner / 2, sheet.Line(36), Inner, clicked).WithTip(tip);
        // Each layer's box starts ticked, so the layers have to be visible when the scene opens.
        Toggle Layer(string label, Action<bool> changed) =>
            sheet.Root.Check(label, 0, sheet.Line(32), Inner, true, changed)
                .WithTip($"Shows or hides the {label.ToLowerInvariant()} layer on the board.");

        Caption("Level");
        Action("Copy", menu.OnPressLevelCopy, "Copies this level, as it was last saved.");
        menu.ButtonLevelPaste =
            Action("Paste", menu.OnPressLevelPaste, "Puts the copied level in place of this one. Save to keep it.");
        // Paste starts disabled, since a new menu has no copied level to offer.
        menu.ButtonLevelPaste.Interactable = false;
        Caption("Board");
        Action("Tiles on all", manager.OnPressOptionAllBackTile, "Puts a two-hit rock-candy tile on every cell.");
        Caption("Show");
        Layer("Directions", manager.ToggleShowDirectionLayer);
        // The toggles of this layer and the two below are stored, so code outside this method can
        // reach them; the one for directions only reports its clicks.
        manager.ToggleMovingLayer = Layer("Moving", manager.ToggleShowMovingLayer);
        manager.ToggleRotationLayer = Layer("Rotating", manager.ToggleShowRotationLayer);
        manager.mainMenuCollect.ToggleRescueBearLayer = Layer("Figures", manager.ToggleShowRescueBearLayer);
        manager.ObjGroupLayerMenu = sheet.Root;

        menu.ViewPanel.Icon("widgets/mascot-happy", Width / 2, -186, 104);
        menu.ViewPanel.Label($"Version {GlobalSetting.ConfigData.AppVersion}", Width / 2, -264, Inner, color: Theme.Lilac);
    }
}
