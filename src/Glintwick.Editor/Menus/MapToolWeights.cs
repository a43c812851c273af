namespace Glintwick.Editor;

/// <summary>Edits a set of weights that should add up to 100, and shows their shares as one bar.</summary>
public class MapToolWeights(Func<int[]> weights) : MapToolPanel
{
    public readonly List<Image> ImageBlocks = [];

    /// <summary>One bar a weight, each behind the one before it.</summary>
    public readonly List<Image> ImageGraphs = [];

    public readonly List<InputField> InputBlockProb = [];
    public Node groupGraph = null!;
    public Text TextTotalProb = null!;

    public void Refresh()
    {
        foreach (var (index, weight) in weights().Index())
            (InputBlockProb[index].Value, ImageBlocks[index].Alpha) = ($"{weight}", weight == 0 ? UnusedAlpha : 1);
        CalculateGraph();
    }

    public void OnChangedInputText(int index)
    {
        if (WeightIn(InputBlockProb[index].Value) is { } weight)
            Set(index, weight);
        else
            Refresh();
    }

    public void OnPressControlProbButton(int index, int step) => Set(index, Math.Clamp(weights()[index] + step, 0, FullWeight));

    public void CalculateGraph()
    {
        long total = 0;
        foreach (var (index, weight) in weights().Index())
        {
            total += weight;
            ImageGraphs[index].Fill = weight > 0 ? total / (float)FullWeight : 0;
        }

        ShowTotal(TextTotalProb, total);
        groupGraph.Alpha = total == FullWeight ? 1 : UnusedAlpha;
    }

    private void Set(int index, int weight)
    {
        weights()[index] = weight;
        Refresh();
    }
}

/// <summary>The current board's colour weights.</summary>
public sealed class MapToolMainMenuDrop() : MapToolWeights(() => Board.dropBlockProb);
