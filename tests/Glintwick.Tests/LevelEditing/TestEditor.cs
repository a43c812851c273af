/*
 * Runs the real editor without a window and lets tests work it as a user would, through the host's
 * pointer and keys. Tables writes a folder of levels, the constructor launches the editor on it,
 * and the input methods find widgets by node name. What the tests read comes from the editor's
 * shared instances at the time of asking, so it follows a change of scene. EditorTest ties a
 * folder and an editor to the life of one test.
 */
using Glintwick.Editor;

namespace Glintwick.Tests;

/// <summary>The real editor on a folder of tables, worked by pointer and keys.</summary>
public sealed class TestEditor : IDisposable
{
    public TestEditor(string folder)
    {
        Host = new Headless(new EngineOptions { Layout = ScreenLayout.Landscape, Seed = 1 });
        EditorScene.Launch(new LevelStore(folder));
        // Launch has to come first, as the transport that it leaves behind is wrapped here. Each
        // later command is recorded and then passed on, so the editor behaves as it would without
        // the recording.
        var store = NetworkManager.Transport!;
        NetworkManager.Transport = command =>
        {
            Commands.Add(command);
            store(command);
        };
        Host.Run(0.1f);
    }

    public Headless Host { get; }

    public List<WebCommandBase> Commands { get; } = [];

    public MapToolManager Manager => MapToolManager.Instance;

    public MapData Level => MapData.main;

    public MapBoardData Board => Level.CurrentMapBoardData;

    public string Message => Manager.TextMessageLog.Value;

    /// <summary>
    /// Null when no popup is open, and also when the one on top is of another kind.
    /// </summary>
    public string? PopupText => (PopupManager.Instance.CurrentPopup as PopupCommon)?.TextMessage.Value;

    /// <summary>Tables whose levels, numbered from 1, have these modes and as many full, bare boards.</summary>
    public static TempFolder Tables(params (GoalTarget Mode, int Boards)[] levels)
    {
        var folder = new TempFolder();
        var rows = levels.Select(
            (level, i) => new PacketGameLevelData(new MapData { gid = i + 1, target = level.Mode }) { map_count = level.Boards });
        // Boards are numbered from 1 within their level, and their number matches the map_count of
        // the level's row.
        var boards = levels.SelectMany((level, i) =>
            Enumerable.Range(1, level.Boards).Select(mid => new PacketGameMapData(i + 1, mid, level.Mode, new MapBoardData())));
        // One row a line: tests count on this when they compare single lines or expect a line
        // number in a message.
        File.WriteAllText(folder[LevelStore.LevelFile], $"[\n{string.Join(",\n", rows.Select(row => Json.Write(row, GameJson.Records.PacketGameLevelData)))}\n]\n");
        File.WriteAllText(folder[LevelStore.BoardFile], $"[\n{string.Join(",\n", boards.Select(row => Json.Write(row, GameJson.Records.PacketGameMapData)))}\n]\n");
        return folder;
    }

    /// <summary>
    /// Paths are sorted because the file system promises no order. Subfolders are not looked into.
    /// </summary>
    public static string Contents(TempFolder folder) =>
        string.Concat(Directory.GetFiles(folder.Path).Order().Select(file => file + File.ReadAllText(file)));

    /// <summary>
    /// Several widgets can share a name, and the last one in the tree is taken.
    /// </summary>
    public static Widget Find(string name) =>
        Scenes.Root.GetAllInChildren<Widget>().LastOrDefault(
            widget => widget.Node.Name == name) ?? throw new InvalidOperationException($"No '{name}' is shown.");

    public void Click(params string[] names)
    {
        foreach (string name in names)
            Host.Click(Find(name).Node);
    }

    public void Enter(string field, string text)
    {
        Click(field);
        Host.Type(text);
        Host.Press(Key.Enter);
    }

    /// <summary>Clicks a button that asks a question, and says yes.</summary>
    public void Confirm(string button)
    {
        Click(button);
        Answer("Yes");
    }

    /// <summary>Clicks a button of the popup on top, which may share its name with one beneath.</summary>
    public void Answer(string button)
    {
        // A second passes first, so that a popup still opening is there to be clicked. If the
        // popup on top has no such button, the whole scene is searched.
        Host.Run(1);
        var popup = PopupManager.Instance.CurrentPopup?.Node;
        Host.Click((popup?.GetAllInChildren<Widget>().LastOrDefault(widget => widget.Node.Name == button) ?? Find(button)).Node);
    }

    /// <summary>
    /// Cell nodes are named row first, so the point of (4, 5) is that of the node "5x4".
    /// </summary>
    public Vector2 PointOf(int x, int y) => Camera.ScreenPointOf(Scenes.Find("Floors")!.Find($"{y}x{x}")!);

    public void Paint(int x, int y, PointerButton button = PointerButton.Left) => Host.Click(PointOf(x, y), button);

    /// <summary>A cell as a save would write it.</summary>
    public string Cell(int x, int y) => Board.GetSlotInfoJsonFormat(x, y, GoalTarget.BringDown);

    /// <summary>The names of the pictures on a cell, above its floor.</summary>
    public List<string> Pictures(int x, int y) =>
        [.. Scenes.Find("Pieces")!.Find($"{y}x{x}")!.GetAllInChildren<Image>().Select(image => image.Sprite!.Name)];

    /// <summary>
    /// Waits until loading has ended and the scene is the wanted one; a missing manager counts as
    /// not there yet.
    /// </summary>
    public void AwaitScene(SceneType scene) =>
        Assert.True(Host.RunUntil(() =>
            SceneControlManager.Instance is { IsLoadingScene: false } scenes && scenes.CurrentSceneType == scene));

    public void Dispose()
    {
        Host.Dispose();
        // Errors logged by the host fail the test even if its own checks passed. The host is
        // disposed first, so it is released in that case too.
        Assert.True(Host.Errors.Count == 0, string.Join('\n', Host.Errors.Take(3)));
    }
}

/// <summary>A test in an editor that shows a bare level.</summary>
public abstract class EditorTest : IDisposable
{
    /// <summary>
    /// Folder can be used here because property initializers run before the constructor's body.
    /// </summary>
    protected EditorTest() => Editor = new TestEditor(Folder.Path);

    protected TempFolder Folder { get; } =
        TestEditor.Tables((GoalTarget.Score, 1), (GoalTarget.Digging, 2), (GoalTarget.Score, 3));

    protected TestEditor Editor { get; }

    public void Dispose()
    {
        // The folder goes first, because disposing the editor throws when errors were logged and
        // the folder would then be left on disk.
        Folder.Dispose();
        Editor.Dispose();
        GC.SuppressFinalize(this);
    }
}
