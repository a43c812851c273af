/*
 * Fills the ContentAssistant with templates by name, then adds the node with the BoardManager and
 * the node for idle animations. Cells look templates up through ContentAssistant.main, and a name
 * registered twice throws, so the template classes must not share names.
 */
namespace Glintwick.Game;

/// <summary>The board's share of the game scene.</summary>
public static class BoardScene
{
    public static void AddTo(Node root)
    {
        var content = root.AddChild(new Node("Content") { Layer = Layer.Default }).Add<ContentAssistant>();
        CellTemplates.Register(content);
        MarkTemplates.Register(content);
        FigureTemplates.Register(content);
        FrameTemplates.Register(content);
        PartTemplates.Register(content);
        BlockerTemplates.Register(content);

        var board = root.AddChild(new Node("Board") { Layer = Layer.Default });
        board.Add(new BoardManager { SpritesSlotBackground = Fx.Sprites("board/cell-0", "board/cell-1") });
        board.Add<AnimationAssistant>();
        root.AddChild("IdleAnimations").Add<AnimationController>();
    }
}
