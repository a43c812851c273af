using Glintwick.Desktop;

namespace Glintwick.Bench;

/// <summary>An endless level on all 81 cells, with its display and backdrop, painted as for a window but with no GPU.</summary>
internal sealed class FullBoard : GameDriver
{
    private const int Cells = MapData.MaxWidth * MapData.MaxHeight;

    /// <summary>Beyond the levels that open with a hint.</summary>
    private const int Gid = 1000;

    private readonly Painter painter = new(Resources.Atlas.Pages[0]);

    public FullBoard()
        : base(new EngineOptions { Seed = 1 }, beforeLaunch: () => Screen.WindowSize = Screen.Size)
    {
        // As a window of the screen's size would load it.
        painter.Opacity = Opacity.Read(Path.Combine(Engine.Options.ResourceRoot, "atlas", "page0.strips"), firstLevel: 0);
    }

    /// <summary>Deals a new board of that many colours, with two rainbows side by side in its middle if asked.</summary>
    public void Deal(int colors, bool withRainbows = false)
    {
        var cells = Enumerable.Range(0, Cells).Select(cell =>
            withRainbows && cell is Cells / 2 or Cells / 2 + 1 ? "N0W" : cell >= Cells - MapData.MaxWidth ? "R:G" : "R");
        var weights = Enumerable.Range(0, MapData.MaxBlockColor).Select(color => color < colors ? 20 : 0);
        MapData.dicServerGameData[Gid] =
            new(new MapData { gid = Gid, moveCount = 99 }) { collect_data = "N1:9999,N2:9999,N3:9999" };
        MapData.dicArrayServerMapData[Gid] =
            [new() { gid = Gid, mid = 1, board_data = string.Join(',', cells), drop_block_prob = string.Join(',', weights) }];
        Enter(Gid);
        Settle();
        Paint();
    }

    /// <summary>All that the program does in a frame, short of handing the mesh to the GPU.</summary>
    public Mesh Frame()
    {
        Host.Step();
        return Paint();
    }

    public Mesh Paint() => painter.Paint();
}
