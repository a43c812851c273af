namespace Glintwick.Editor;

// The two lists of weights answer their own controls, so nothing in the scene comes this way.
public sealed partial class MapToolMainMenuMode
{
    public void CalculateBringDownGraph() => BringDownWeights.CalculateGraph();

    public void OnChangedBossThrowProbInputText(int index) => BossThrowWeights.OnChangedInputText(index);
}
