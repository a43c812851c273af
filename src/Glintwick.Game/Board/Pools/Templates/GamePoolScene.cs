/*
 * Builds two node trees, one for the pools of blocks and effects and one for the playing pool, and
 * lets the template classes fill each pool before its tree is returned.
 */
namespace Glintwick.Game;

/// <summary>The scene "GamePool", whose pools outlast every level.</summary>
public static class GamePoolScene
{
    public static Node Build()
    {
        var scene = new Node("GamePool");
        PieceTemplates.Register(scene.AddChild("Blocks").Add(new Pool(GamePools.BlocksName)));

        // Add returns the pool rather than its node, and the pool is what the Register calls below
        // take.
        var effects = scene.AddChild(new Node("GameEffect") { Layer = Layer.Named("GameEffect") })
            .Add(new Pool(GamePools.EffectName));
        PieceEffects.Register(effects);
        BoardEffects.Register(effects);
        BlockerEffects.Register(effects);
        LevelEffects.Register(effects);
        DisplayEffects.Register(effects);
        return scene;
    }

    /// <summary>The pool "GamePlaying", which comes and goes with the game scene.</summary>
    public static Node BuildPlayingPool()
    {
        var playing = new Node("GamePlaying").Add(new Pool(GamePools.PlayingName));
        BoardEffects.RegisterPlaying(playing);
        BlockerEffects.RegisterPlaying(playing);
        return playing.Node;
    }
}
