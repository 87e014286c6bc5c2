using System.Collections.Concurrent;

namespace SparkleStreet.Playtest.Verbs;

/// <summary>Plays scenes side by side, each in a game of its own, and reports them in order.</summary>
static class Play
{
    public static bool Run(IEnumerable<PlayRun> runs, Output output)
    {
        var passed = true;
        var results = Partitioner.Create(runs, EnumerablePartitionerOptions.NoBuffering)
            .AsParallel().AsOrdered().WithMergeOptions(ParallelMergeOptions.NotBuffered)
            .Select(run => (run with { Log = line => output.Remark($"{run.Scene}: {line}") }).Play());
        foreach (var result in results)
        {
            output.Result(result);
            passed &= result is { Finished: true, Errors: [] };
        }
        return passed;
    }
}
