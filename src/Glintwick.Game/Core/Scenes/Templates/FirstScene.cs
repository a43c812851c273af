/*
 * Builds the node tree that GameScenes registers as the first scene, for both the game and the
 * editor. Build adds the data managers first, then the scene changer with its curtain and
 * backdrop, and last the popups, the interface and the services. Parts that a manager needs are
 * made before it or in its initialiser, so that it is complete when added.
 */
namespace Glintwick.Game;

/// <summary>The managers that stay for the whole run. They start in this order, so the profile is read first.</summary>
public static class FirstScene
{
    public static Node Build()
    {
        var root = new Node("Managers");
        var data = root.AddChild("Data");
        // PlayerDataManager's OnStart asks this table to load, and SceneFirstLoad then checks it
        // for a failure before it uses GameDataLoadManager.
        data.Add<ServerDataTable>();
        data.Add<PlayerDataManager>();
        data.Add<XMLStringManager>();
        data.Add<GameDataLoadManager>();

        var standIn = root.AddChild(Canvas.Create("StandInBackdrop", Depths.Backdrop - 1));
        Backdrop.Build(standIn);
        var curtain = root.AddChild(Curtain.Build());
        // The curtain has to exist by now, because the changer takes its UISceneLoading from it
        // and runs each fade through it.
        root.AddChild("Scenes").Add(
            new SceneControlManager { sceneChangeLoading = curtain.Require<UISceneLoading>(), ObjStandInBackdrop = standIn });

        AddPopups(root);
        AddInterface(root);
        OnlineServices.AddTo(root);
        AdServices.AddTo(root);
        return root;
    }

    private static void AddPopups(Node root)
    {
        var canvas = root.AddChild(Canvas.Create("Popups", Depths.Popups));
        var manager = canvas.Add(new PopupManager
        {
            PopupCamera = canvas.Require<Camera>(),
            ParentPopupGroup = canvas,
            PrefabCombinationBG = CommonPopups.CombinationBackground,
            ObjBackBlocking = canvas.Cover("Blocker", Theme.Night.WithAlpha(0.7f)).Node,
            ObjCoveredShield = canvas.Group("Shield").Add<Bleed>().Node,
        });
        // Both covers pass a press to the same handler, and both start inactive so that they take
        // no input until a popup needs them.
        foreach (var cover in (Node[])[manager.ObjBackBlocking, manager.ObjCoveredShield])
        {
            cover.Add(new EventTrigger { Pressed = manager.OnPressBlocker });
            cover.Active = false;
        }

        // Fades in the blocker over 0.15 seconds; the shield gets no such animation.
        manager.ObjBackBlocking.Add(Animator.Once(0.15f, t => manager.ObjBackBlocking.Alpha = t));
        CommonPopups.Register(manager.m_PopupList);
        LevelPopups.Register(manager.m_PopupList);
        LobbyPopups.Register(manager.m_PopupList);
        OnlinePopups.Register(manager.m_PopupList);
    }

    private static void AddInterface(Node root)
    {
        var manager = root.AddChild("Interface").Add(new UIManager
        {
            modalLoading = OverlayTemplates.ModalLoading(),
            SpriteRewardItemType = OverlayTemplates.RewardSprites(),
            sprLock = Resources.Sprite("icons/lock"),
            FontDefault = Theme.BodyFont,
            PrefabGetCoinEffect1 = CoinBar.SourceGlow,
            PrefabGetCoinEffect2 = CoinBar.FlyingCoin,
            PrefabGetCoinEffect3 = CoinBar.Landing,
        });
        // The initialiser above only creates the loading panel; it joins the tree here.
        root.AddChild(manager.modalLoading.Node);
        root.AddChild(OverlayTemplates.SaveNotice().Node);
        root.AddChild(CoinBar.Build(manager));

        var overlay = root.AddChild(Canvas.Create("Fireworks", Depths.Fireworks));
        // The canvas is both the host of the manager and the parent it is given for its effects.
        overlay.Add(new UIOverlayEffectManager { posParent = overlay, PrefabEffectRibbonFireworks = Fireworks.Build });
    }
}
