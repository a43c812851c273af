using BenchmarkDotNet.Attributes;

namespace Glintwick.Bench;

/// <summary>The parts of a frame on a full board, and what can lengthen one, to compare before and after a change.</summary>
[MemoryDiagnoser]
public class FrameBenchmarks
{
    private const int Colors = 5;

    private FullBoard game = null!;

    [GlobalSetup]
    public void Launch()
    {
        game = new FullBoard();
        game.Deal(Colors);
    }

    [GlobalCleanup]
    public void Stop() => game.Dispose();

    [Benchmark]
    public void LogicAtRest() => game.Host.Step();

    [Benchmark]
    public int DrawList() => game.Paint().QuadCount;

    [Benchmark]
    public int FindMoves() => GameMain.FindMoves().Count;

    [Benchmark]
    public void EnterALevel() => game.Deal(Colors);
}
