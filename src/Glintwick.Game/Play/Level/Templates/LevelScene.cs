/*
 * Builds the level node under the scene root, with its controller, chip control and scores, and
 * registers the gift halo.
 */
namespace Glintwick.Game;

/// <summary>The part of the game scene that runs a level.</summary>
public static class LevelScene
{
    public static void AddTo(Node root, Camera main, Camera effects, Camera display, Node background)
    {
        var level = root.AddChild("Level");
        level.Add(new GameMain { UIGameCamera = display, GameEffectCamera = effects, UIGameBG = background });
        level.Add(new ControlAssistant { controlCamera = main });
        level.Add<ScoreManager>();
        // The tree must already hold a ContentAssistant; without one this throws.
        root.GetInChildren<ContentAssistant>(includeInactive: true)!.Register(LevelEffects.GiftKey, LevelEffects.Gift);
    }
}
