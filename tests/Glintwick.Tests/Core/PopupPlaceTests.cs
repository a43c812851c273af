using static Glintwick.Tests.LobbyGame;

namespace Glintwick.Tests;

/// <summary>A popup stands where it opened, laid out for the screen, whatever the window does.</summary>
public sealed class PopupPlaceTests
{
    private static readonly Vector2 Opened = new(800, 600);

    private static readonly PopupType[] LobbyPopups =
    [
        PopupType.PopupEventDailySpinReward, PopupType.PopupRewardItems, PopupType.PopupShopCoin, PopupType.PopupSetting,
        PopupType.PopupAppQuit, PopupType.PopupLiteTutorial, PopupType.PopupStarterPack, PopupType.PopupCommonYesNo,
    ];

    private static readonly PopupType[] LevelPopups =
    [
        PopupType.PopupSetting, PopupType.PopupGameQuit, PopupType.PopupGameOver, PopupType.PopupInGameItemStore,
        PopupType.PopupBoosterPackHammer, PopupType.PopupLiteTutorial,
    ];

    private static readonly Vector2[] Resized = [new(405, 720), new(1920, 1080), new(801, 600), new(800, 1400), Opened];

    [Fact]
    public void TheLobbysPopupsStayPutAndFollowAResizeInOneStep()
    {
        using var game = Launch();
        AssertStayPut(game, LobbyPopups);
    }

    [Fact]
    public void ALevelsPopupsStayPutAndFollowAResizeInOneStep()
    {
        using var game = TestGame.Play("r r g r");
        AssertStayPut(game, LevelPopups);
    }

    private static void AssertStayPut(TestGame game, PopupType[] types)
    {
        var moved = new List<string>();
        foreach (var type in types)
        {
            // Laid out for the screen, a popup stands in the same place on it whatever the window's size.
            Screen.WindowSize = Opened;
            var rested = Rested(game, type);
            Assert.True(rested.Count > 0, $"{type} shows nothing");
            foreach (var size in Resized)
            {
                Screen.WindowSize = size;
                Compare(moved, $"{type} opened at {size}", rested, Rested(game, type));
            }

            Screen.WindowSize = Opened;
            var popup = PopupManager.Instance.Open(type)!;
            game.Host.Run(4);
            Compare(moved, $"{type} at rest", rested, PlaceOf(popup));
            foreach (var size in Resized)
            {
                Screen.WindowSize = size;
                game.Host.Step();
                Compare(moved, $"{type} at once at {size}", rested, PlaceOf(popup));
                game.Host.Run(1);
                Compare(moved, $"{type} a second after {size}", rested, PlaceOf(popup));
            }

            PopupManager.Instance.CloseAllPopup();
        }

        Assert.True(moved.Count == 0, string.Join('\n', moved));
    }

    /// <summary>Where the parts of a popup of that kind stand once it has opened, the first time.</summary>
    private static Dictionary<string, Box> Rested(TestGame game, PopupType type)
    {
        var popup = PopupManager.Instance.Open(type)!;
        game.Host.Run(4);
        var place = PlaceOf(popup);
        PopupManager.Instance.CloseAllPopup();
        game.Host.Step();
        return place;
    }

    /// <summary>
    /// The box on the screen, in its pixels, of each part that nothing animates, by its path in the popup. A part that
    /// reaches to the window's edges is left out, though not what it holds.
    /// </summary>
    private static Dictionary<string, Box> PlaceOf(Popup popup)
    {
        var place = new Dictionary<string, Box>();
        void Visit(Node node, string path)
        {
            if (node.Get<Animator>() is not null || !node.Active)
                return;
            if (node is UIRect rect && node.Get<Graphic>() is not null && node.Get<Bleed>() is null)
                place[path] = rect.Bounds.Transform(rect.Matrix * Camera.Of(node).View);
            foreach (var (index, child) in node.Children.Index())
                Visit(child, $"{path}/{index}:{child.Name}");
        }

        Visit(popup.Node, popup.Node.Name);
        return place;
    }

    private static void Compare(List<string> moved, string when, Dictionary<string, Box> expected, Dictionary<string, Box> actual)
    {
        foreach (var (path, box) in expected)
        {
            bool stays = !actual.TryGetValue(path, out var now)
                || (Vector2.Distance(now.Min, box.Min) <= 0.5f && Vector2.Distance(now.Max, box.Max) <= 0.5f);
            if (!stays)
                moved.Add($"{when}: {path} from {box.Min}-{box.Max} to {now.Min}-{now.Max}");
        }
    }
}
