using System.Diagnostics;

namespace Quorvane.Tools;

/// <summary>A pattern to copy when timing something: the work goes between the start and the stop.</summary>
public sealed class BenchmarkExample(int iterationCount = 10_000_000) : Component
{
    public int IterationCount => iterationCount;

    public void RunBenchmarkTest()
    {
        var stopwatch = Stopwatch.StartNew();
        stopwatch.Stop();
        Log.Info($"{stopwatch.Elapsed}");
    }
}
