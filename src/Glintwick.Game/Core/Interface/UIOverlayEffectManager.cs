/*
 * Each call makes its own fireworks and destroys them after a fixed time, which must outlast their
 * longest particles.
 */
namespace Glintwick.Game;

/// <summary>Shows fireworks over everything. Its node is active only while some are burning.</summary>
public sealed class UIOverlayEffectManager : ComponentSingleton<UIOverlayEffectManager>
{
    private const float FireworksTime = 3.2f;

    public Node posParent = null!;
    public Func<Node> PrefabEffectRibbonFireworks = null!;

    /// <summary>
    /// Fireworks still burning; when two overlap, the first to end leaves 1 and the node stays
    /// active.
    /// </summary>
    private int showObjCount;

    public void ShowEffectRibbonFireworks()
    {
        showObjCount++;
        Node.Active = true;
        var fireworks = Node.Instantiate(PrefabEffectRibbonFireworks, posParent);
        After(FireworksTime, () =>
        {
            fireworks.Destroy();
            Node.Active = --showObjCount > 0;
        });
    }

    /// <summary>
    /// Keeps fireworks that were requested before the start visible.
    /// </summary>
    protected override void OnStart() => Node.Active = showObjCount > 0;
}
