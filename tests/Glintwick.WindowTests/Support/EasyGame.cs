using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;
using Glintwick.Game;
using Glintwick.Playtest;

namespace Glintwick.WindowTests;

/// <summary>
/// The game, installed with a first level that one swap wins with three stars. Where things are on its screen is learnt
/// from a run without a window.
/// </summary>
public sealed class EasyGame
{
    public const string StarsKey = "LvP";

    /// <summary>Long enough for a slow machine to take one round of input before the next comes.</summary>
    private static readonly TimeSpan BetweenTries = TimeSpan.FromMilliseconds(500);

    private readonly VirtualDesktop desktop;
    private readonly Vector2 settings;
    private readonly (Vector2 From, Vector2 To) swap;

    /// <summary>
    /// Installs the game in <paramref name="folder"/>, which holds a build, or else in a copy of the tests'. With
    /// <paramref name="hasHint"/> the level opens the hint that plays a swap, once its start message is gone.
    /// </summary>
    public EasyGame(VirtualDesktop desktop, string? folder = null, bool hasHint = false)
    {
        this.desktop = desktop;
        folder ??= Installation.CopyAll(desktop);
        string program = Path.Combine(folder, "Glintwick");
        Executable = File.Exists(program + ".exe") ? program + ".exe" : program;
        string tables = Path.Combine(folder, "content", "quelfar_data_decrypt");
        WriteTables(tables, hasHint);

        using var game = new GameDriver(new EngineOptions { ResourceOverlay = tables });
        var wheel = (PopupDailySpinReward)game.AwaitPopup(PopupType.PopupEventDailySpinReward);
        (FreeSpin, CloseWheel) = (PlaceOf(wheel.ObjsSpinButton[0]), PlaceOf(wheel.objCloseButton));
        game.Click("Free Spin");
        Claim = PlaceOf(game.AwaitPopup(PopupType.PopupRewardItems).Node.Find("Claim")!);
        game.Host.Press(Key.Escape);
        game.Host.Press(Key.Escape);
        var levels = Scenes.Root.GetAllInChildren<UILevelBallButtonEvent>();
        (FirstLevel, SecondLevel) = (PlaceOf(levels[0]), PlaceOf(levels[1]));
        Stars = Array.ConvertAll(levels[0].Stars, PlaceOf);
        settings = PlaceOf(Scenes.Find<UIOptionButton>()!);
        game.Click("Settings");
        var popup = (PopupSetting)game.AwaitPopup(PopupType.PopupSetting);
        (MusicSwitch, EffectsSwitch) = (PlaceOf(popup.ToggleSoundBGMButton), PlaceOf(popup.ToggleSoundEffectButton));
        game.Enter(1);
        game.Settle();
        swap = (InUnits(game.PointOf(3, 0)), InUnits(game.PointOf(2, 0)));
    }

    public string Executable { get; }

    public Vector2 FirstLevel { get; }

    public Vector2 SecondLevel { get; }

    /// <summary>Those on the first level's button.</summary>
    public Vector2[] Stars { get; }

    public Vector2 MusicSwitch { get; }

    /// <summary>The daily spin's button for the free spin of a new day, and its close button.</summary>
    public Vector2 FreeSpin { get; }

    public Vector2 CloseWheel { get; }

    /// <summary>The button that takes the prize of a spin.</summary>
    public Vector2 Claim { get; }

    /// <summary>The swap that wins the first level, from and to.</summary>
    public (Vector2 From, Vector2 To) WinningSwap => swap;

    public Vector2 EffectsSwitch { get; }

    /// <summary>The preferences of a player who has had today's spin, so that no wheel covers the lobby.</summary>
    public static JsonObject Returning() => new() { ["LastDailyBonus"] = Utils.FormatDate(DateTime.Now) };

    /// <summary>The preferences of a player who had a spin yesterday, so that the lobby offers today's.</summary>
    public static JsonObject SpinDue() => new() { ["LastDailyBonus"] = Utils.FormatDate(DateTime.Now.AddDays(-1)) };

    public RunningApp Launch() => new(desktop, desktop.Start(Executable), ScreenLayout.Portrait);

    /// <summary>The button shows the green of the level to play next, beside its number.</summary>
    public static bool IsNext(RunningApp app, Vector2 levelButton) =>
        app.ColorAt(levelButton + new Vector2(24, 0)) is var color && color.G > Math.Max(color.R, color.B) + 0.2f;

    /// <summary>The colour of a star that was won.</summary>
    public static bool IsGold(Color color) => color is { R: > 0.85f, G: > 0.6f } && color.B < color.G - 0.1f;

    /// <summary>Starts the level from the lobby and swaps. Neither does harm at the wrong time, so both are repeated.</summary>
    public void Win(RunningApp app) => app.WaitUntil(
        () =>
        {
            app.Click(FirstLevel);
            app.Drag(swap.From, swap.To);
            Thread.Sleep(BetweenTries);
            return desktop.Preferences.ContainsKey(StarsKey);
        },
        "the win to be saved");

    /// <summary>A click during the fade is lost, and one on the dimmed lobby would close the settings again.</summary>
    public void OpenSettings(RunningApp app) => app.WaitUntil(
        () =>
        {
            if (IsNext(app, FirstLevel))
                app.Click(settings);
            Thread.Sleep(BetweenTries);
            return app.ColorAt(EffectsSwitch + new Vector2(215, 0)) is { R: > 0.9f } cream && cream.B < cream.R - 0.03f;
        },
        "the settings");

    private static Vector2 PlaceOf(Component shown) => PlaceOf(shown.Node);

    private static Vector2 PlaceOf(Node shown) => InUnits(Camera.ScreenPointOf(shown));

    private static Vector2 InUnits(Vector2 pixel) => (pixel - Screen.Size / 2) * Screen.Layout.WorldWidth / Screen.Width;

    private static void WriteTables(string folder, bool hasHint)
    {
        string[] cells = ["N1", "N1", "N4", "N1", .. Enumerable.Repeat("R", 68), .. Enumerable.Repeat("R:G", 9)];
        Write("LevelData", GameJson.Records.PacketGameLevelData, new PacketGameLevelData
        {
            gid = 1,
            map_count = 1,
            move_count = 3,
            collect_data = "N1:3",
            star_point_1 = 1,
            star_point_2 = 2,
            star_point_3 = 3,
        });
        string board = string.Join(',', cells);
        Write("MapData", GameJson.Records.PacketGameMapData, new PacketGameMapData { gid = 1, mid = 1, board_data = board, drop_block_prob = "20,20,20,20,20,0" });
        var options = new List<PacketDataOption> { new() { option_id = "MAX_LEVEL", option_value = "20" } };
        if (hasHint)
            options.Add(new PacketDataOption { option_id = "TUTORIAL_LV_1", option_value = "1" });
        Write("Option", GameJson.Records.PacketDataOption, [.. options]);

        void Write<T>(string table, JsonTypeInfo<T> type, params T[] rows) =>
            File.WriteAllText(Path.Combine(folder, table + ".json"), $"[{string.Join(',', rows.Select(row => Json.Write(row, type)))}]");
    }
}
