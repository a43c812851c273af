using Pack = Glintwick.Game.PopupBoosterPack.BoosterPackType;

namespace Glintwick.Game;

/// <summary>The popups that belong to a level.</summary>
public static partial class LevelPopups
{
    public static void Register(PopupList list)
    {
        list.Register(PopupType.PopupGameMessageStart, StartMessage);
        list.Register(PopupType.PopupGameStart, Cleared);
        list.Register(PopupType.PopupGameOver, GameOver);
        list.Register(PopupType.PopupGameOverCollectInfo, GameOver);
        list.Register(PopupType.PopupGameQuit, Quit);
        list.Register(PopupType.PopupInGameItemStore, StoreTemplates.ItemStore);
        list.Register(PopupType.PopupBoosterPackCandyPack, () => StoreTemplates.BoosterPack(Pack.CandyPack, 3, 50, 2.99f));
        list.Register(PopupType.PopupBoosterPackHammer, () => StoreTemplates.BoosterPack(Pack.Hammer, 5, 30, 1.99f));
        list.Register(PopupType.PopupBoosterPackHBomb, () => StoreTemplates.BoosterPack(Pack.HBomb, 5, 30, 1.99f));
        list.Register(PopupType.PopupBoosterPackVBomb, () => StoreTemplates.BoosterPack(Pack.VBomb, 5, 30, 1.99f));
    }

    /// <summary>The gingerbread man, swaying on his feet.</summary>
    private static void Mascot(Node parent, string mood, float x, float y, float scale = 1)
    {
        var feet = parent.Group("Mascot", x, y - 100 * scale);
        feet.Picture($"widgets/mascot-{mood}", 0, 100);
        feet.Add(Animator.Loop(2.4f, t =>
        {
            feet.LocalRotation = 2.5f * Curve.Wave(t);
            feet.SetScale(scale, scale * (1 + 0.015f * Curve.Wave(t, 2)));
        }));
    }

    private static Popup StartMessage()
    {
        var popup = new PopupGameMessageStart { ShowOpenCloseTweenEffect = false, PrefabCollect = GoalIcon };
        var root = PopupFrame.Bare(popup);
        var shade = root.Cover("Skip", Theme.Night.WithAlpha(0));
        shade.Node.Add(new EventTrigger { Clicked = popup.OnEventClose });

        var view = popup.ObjectMainView = root.Group("MainView");
        Mascot(view, "happy", 0, 184);
        view.Picture("widgets/band", 0, -40, 640, 270).Node.Add(new Bleed { WidthOnly = true });
        view.Picture("widgets/ribbon", 0, 95, 380, 96).Node.Title($"Level {MapData.main.gid}", 42, 0, 10, 250, Flavor.Pink);

        bool hasGoals = MapData.main.collectBlocks.Any(goal => CPanelGameUI.FindCollectIcon(goal) is not null);
        popup.TextMessage = view.Title(hasGoals ? Briefing() : "Score all you can!", 34, 0, hasGoals ? 14 : -50, 590);
        popup.TargetList = view.Row("Goals", 0, -84, 14);
        root.Add(Animator.Loop(1, _ => shade.Alpha = 0.5f * (1 - Curve.Between(-view.LocalPosition.Y, 0, 700))));
        return popup;
    }

    private static string Briefing() => MapData.main.target switch
    {
        GoalTarget.BringDown => "Bring the items to the exits!",
        GoalTarget.Creamway when MapData.main.collectBlocks.Any(IsFriend) => "Rescue the gingerbread with milk!",
        GoalTarget.Creamway => "Let the milk reach the straw!",
        GoalTarget.RescueGingerMan or GoalTarget.RescueMouse => "Uncover the golden candies!",
        GoalTarget.Jelly => "Spread the golden jelly!",
        GoalTarget.Digging => "Dig up the treasure!",
        GoalTarget.CollectCracker => "Dunk the cookies in the milk!",
        _ => "Collect them all!",
    };

    private static bool IsFriend(MapDataCollectBlock goal) => goal.GetCollectBlockType() == CollectBlockType.RescueFriend;

    private static CollectBlockOnlyIcon GoalIcon()
    {
        var card = new UIRect("Goal", 104, 108);
        card.Picture("widgets/card", 0, 0, 104, 108);
        var icon = card.Icon(null, 0, Ui.Lift, 64);
        icon.Node.SetScale(1.15f);
        return card.Add(new CollectBlockOnlyIcon { ImageTarget = icon });
    }
}
