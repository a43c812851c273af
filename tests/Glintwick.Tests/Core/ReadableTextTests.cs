/*
 * Brings up the lobby, its popups, a level and the result card in an upright and a wide window,
 * and reports texts that are drawn too small or that outgrow their box. Each test sets the window
 * size, lets the host run until the screen stands, and has Unreadable look at what is shown at
 * that moment. The first two tests gather the findings of many such looks and assert once at the
 * end, so that one failure lists them together.
 */
using static Glintwick.Tests.LobbyGame;

namespace Glintwick.Tests;

/// <summary>Every text of every screen and popup, with long numbers in it, is large enough to read and stays in its box.</summary>
public sealed class ReadableTextTests
{
    /// <summary>In world units, of which the screen is 640 wide: 11 pixels in the smallest window.</summary>
    private const float Smallest = 18;

    /// <summary>
    /// A popup type isn't picked up by itself: the loops open only what stands here or in
    /// LevelPopups.
    /// </summary>
    private static readonly PopupType[] LobbyPopups =
    [
        PopupType.PopupEventDailySpinReward, PopupType.PopupRewardItems, PopupType.PopupRewardCoins, PopupType.PopupShopCoin,
        PopupType.PopupSetting, PopupType.PopupAppQuit, PopupType.PopupStarterPack, PopupType.PopupPeriodEventChristmasPack,
        PopupType.PopupCommonYesNo, PopupType.PopupCommonInfo, PopupType.PopupCommonAlarm, PopupType.PopupConnectionLost,
        PopupType.PopupWrenfoldCrossPromotion,
    ];

    private static readonly PopupType[] LevelPopups =
    [
        PopupType.PopupSetting, PopupType.PopupGameQuit, PopupType.PopupGameOver, PopupType.PopupGameOverCollectInfo,
        PopupType.PopupInGameItemStore, PopupType.PopupBoosterPackCandyPack, PopupType.PopupBoosterPackHammer,
    ];

    /// <summary>
    /// In the first window 640 units span 405 pixels, so the limit of 18 units comes to 18 * 405 /
    /// 640 = 11.4 pixels.
    /// </summary>
    public static TheoryData<int, int> Windows => new() { { 405, 720 }, { 1920, 1080 } };

    [Theory]
    [MemberData(nameof(Windows))]
    public void TheLobbyItsPopupsAndTheTipsAreReadable(int width, int height)
    {
        // The 179 entries of three stars stand for the levels before 180, and the seven-digit
        // purse makes the coin counter wide.
        using var game = Launch(level: 180, coins: 1_234_567, stars: $"[{string.Join(',', Enumerable.Repeat(3, 179))}]");
        var small = new List<string>();
        Screen.WindowSize = new Vector2(width, height);
        game.Host.Run(1);
        small.AddRange(Unreadable("the lobby"));

        foreach (var type in LobbyPopups)
        {
            var popup = PopupManager.Instance.Open(type, enableBackCloseButton: true);
            (popup as PopupRewardItems)?.SetData(ServerItemIndex.Coin, 1_000);
            // Unreadable sees only the present frame, so the popup gets time to open first, and is
            // closed afterwards so that it isn't reported under the next one's name.
            game.Host.Run(4);
            small.AddRange(Unreadable($"{type}"));
            PopupManager.Instance.CloseAllPopup();
        }

        for (int hint = 0; hint < 8; hint++)
        {
            ((PopupLiteTutorial)PopupManager.Instance.Open(PopupType.PopupLiteTutorial)!).SetData(hint);
            game.Host.Run(2);
            small.AddRange(Unreadable($"hint {hint}"));
            PopupManager.Instance.CloseAllPopup();
        }

        Advertisements.ShowRewardedVideo((_, _) => { });
        game.Host.Run(2);
        small.AddRange(Unreadable("a tip"));
        AssertNone(small);
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void ALevelItsCountersAndItsPopupsAreReadable(int width, int height)
    {
        var small = new List<string>();
        using var game = new TestGame();
        Screen.WindowSize = new Vector2(width, height);
        game.Profile.SetCoin(1_234_567);
        // The layout must be installed under 180 before that level is entered. Goals of 999 and 99
        // moves make the counters wide.
        TestGame.Install(new Layout("r r g r") { Goals = "N1:3,N2:999,N3:999,N4:999", Moves = 99 }, gid: 180);
        game.Enter(180);
        // The start message is looked at before Settle, which waits until the level can be played.
        game.Host.Run(3.5f);
        small.AddRange(Unreadable("the start message"));
        game.Settle();

        // The score is set only once the board rests, and the run after it lets the counter show
        // the new number.
        game.Level.Score = 12_345_678;
        game.Host.Run(1);
        small.AddRange(Unreadable("the counters"));
        foreach (var type in LevelPopups)
        {
            PopupManager.Instance.Open(type, enableBackCloseButton: true);
            game.Host.Run(4);
            small.AddRange(Unreadable($"{type}"));
            PopupManager.Instance.CloseAllPopup();
        }

        AssertNone(small);
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void TheResultCardIsReadable(int width, int height)
    {
        using var game = TestGame.Play(new Layout("r r g r") { Goals = "N1:3" });
        Screen.WindowSize = new Vector2(width, height);
        game.Level.Score = 12_345_678;
        // The last chip goes one place to the left, which turns r r g r into r r r g and meets the
        // goal of three, so the result card opens.
        game.Move(3, 0, Side.Left);
        game.AwaitPopup(PopupType.PopupGameStart, opening: 4);
        AssertNone(Unreadable("the result card"));
    }

    private static void AssertNone(IEnumerable<string> small) =>
        Assert.True(!small.Any(), $"Too small to read:\n{string.Join('\n', small.Distinct())}");

    /// <summary>Texts drawn now under the smallest size, in world units, or out of their boxes, with where they were seen.</summary>
    private static IEnumerable<string> Unreadable(string where)
    {
        var picture = new DrawList();
        picture.Build();
        // Turns window pixels into world units, so that one limit serves both windows: at 640
        // units over 405 pixels, 12 pixels are 19 units and pass, 11 are 17.4 and fail.
        float unitsPerPixel = Screen.Layout.WorldWidth / Screen.Width;
        var found = new List<string>();
        foreach (var command in picture.Commands)
        {
            // Texts that are fully transparent or hold only white space show nothing to read and
            // are passed over.
            if (command.Text is not { Tint.A: > 0 } text || !text.Glyphs.Any(glyph => !char.IsWhiteSpace(glyph.Character)))
                continue;

            var toScreen = text.ToScreen;
            // The matrix rows are where the text's two axes land, so their lengths are its scale
            // even when it is turned. The shorter one counts, as a text squeezed in one direction
            // is as hard to read.
            var (across, up) = (new Vector2(toScreen.M11, toScreen.M12), new Vector2(toScreen.M21, toScreen.M22));
            float scale = Math.Min(across.Length(), up.Length());
            float size = text.Size * scale * unitsPerPixel;
            if (size < Smallest - 0.01f)
                found.Add($"{where}: \"{string.Concat(text.Glyphs.Select(glyph => glyph.Character))}\" at {size:F1}");
        }

        // The draw commands don't tell a text's box, so the second look goes through the Text
        // components. One unit of overhang is let pass.
        foreach (var text in Scenes.Root.GetAllInChildren<Text>())
        {
            bool spills = text.Extent.X > text.Rect.Size.X + 1 || text.Extent.Y > text.Rect.Size.Y + 1;
            if (text.Value.Trim().Length > 0 && text.Alpha > 0 && spills)
                found.Add($"{where}: \"{text.Value}\" spills out of its {text.Rect.Size} with {text.Extent}");
        }

        return found;
    }
}
