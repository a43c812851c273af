/*
 * Builds the node tree of the game scene and wires its parts together. Build makes the backdrop,
 * the cameras, the display and the mask first, because the panel, BoardScene, LevelScene and
 * SceneGame are then given references to them.
 */
namespace Glintwick.Game;

/// <summary>The scene "Game": the village, the board, the display and their cameras.</summary>
public static class GameScene
{
    /// <summary>Where the board builder puts the middle of the board.</summary>
    private const float BoardWorldY = 50;

    public static Node Build()
    {
        var root = new Node("Game");
        var backdrop = root.AddChild(Canvas.Create("GameBackdrop", Depths.Backdrop));
        var village = Backdrop.Build(backdrop);

        // Lowering the camera by BoardY makes the board appear that far above the middle of the
        // view: with a BoardY of 20 the camera stands at 30 and the board at 50.
        var main = root.AddChild("MainCamera", 0, BoardWorldY - DisplayTemplates.BoardY)
            .Add(new Camera(Layer.Default, Depths.Board));
        // As a child of the main camera it moves along with it.
        var effects = main.Node.AddChild("GameEffectCamera").Add(new Camera(Layer.Named("GameEffect"), Depths.BoardEffects));
        var display = root.AddChild(Canvas.Create("GameUI", Depths.Display, "UIInGame"));

        var maskCanvas = root.AddChild(Canvas.Create("GameMask", Depths.BoardMask));
        var mask = maskCanvas.Group("Mask").Stretch();
        // The mask gets a backdrop of its own, and the whole group stays hidden until something
        // activates it.
        Backdrop.Build(mask);
        mask.Active = false;

        var panel = display.Group("PanelGameUI").Stretch();
        panel.Add(new CPanelGameUI
        {
            varPortrait = DisplayTemplates.Portrait(panel),
            BoosterGuide = BoosterTemplates.Guide(panel, backdrop.Layer!),
            ImageBGMask = mask.Add<Mask>(),
            BGCanvasScaler = backdrop.Require<CanvasScaler>(),
            BGMaskCanvasScaler = maskCanvas.Require<CanvasScaler>(),
        });

        BoardScene.AddTo(root);
        LevelScene.AddTo(root, main, effects, display.Require<Camera>(), village);
        root.Add(new SceneGame
        {
            PrefabGamePlayingPool = GamePoolScene.BuildPlayingPool,
            canvasScaler = display.Require<CanvasScaler>(),
        });
        return root;
    }
}
