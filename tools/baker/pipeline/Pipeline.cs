using System.Collections.Concurrent;
using System.Diagnostics;

namespace Quib.Baker;

/// <summary>Brings the baked content up to date with its sources. A source goes to the first step that takes it.</summary>
sealed class Pipeline(Workspace workspace, IReadOnlyList<IBakeStep> steps, TextWriter progress)
{
    /// <summary>What decides the form of every baked file: the libraries' versions and the format of nodes.</summary>
    static readonly string[] s_sharedCode = ["Directory.Packages.props", "src/engine/assets/nodes/PackedNodes.cs"];

    /// <summary>Gives every mistake found.</summary>
    public List<Problem> Run()
    {
        var sources = workspace.Sources.List().ToLookup(source => steps.FirstOrDefault(step => step.Takes(source)));
        var jobs = steps.SelectMany(step => Plan(step, sources[step])).ToList();

        var receipts = Ledger.Read(workspace.Memory);
        var due = jobs.AsParallel()
            .Where(each => receipts.GetValueOrDefault(each.Id)?.StillHolds(each.Job.Recipe, workspace) != true)
            .ToList();

        // Struck out first, so that a bake that is cut short leaves no receipt for files it has since replaced.
        foreach (var id in receipts.Keys.Except(jobs.Except(due).Select(each => each.Id)))
            receipts.TryRemove(id, out _);
        Ledger.Write(workspace.Memory, receipts);

        Bake(due, receipts);
        Ledger.Write(workspace.Memory, receipts);
        workspace.Baked.KeepOnly(receipts.Values.SelectMany(receipt => receipt.Outputs));
        workspace.Cache.KeepOnly(receipts.Values.SelectMany(receipt => receipt.Cached));

        Problem[] problems =
        [
            .. sources[null]
                .Select(source => new Problem(
                    new(source, 1),
                    "unknown kind of file: expected NAME.svg or NAME.KIND.yaml"
                )),
            .. due.SelectMany(each => each.Job.Problems),
        ];
        return [.. problems.Distinct().OrderBy(problem => (problem.Place.File, problem.Place.Line))];
    }

    IEnumerable<Planned> Plan(IBakeStep step, IEnumerable<string> sources)
    {
        var files = step.Code.Concat(s_sharedCode).SelectMany(workspace.Repository.List);
        var codeHash = Hash.Of(files.Select(workspace.Repository.HashOf));
        var sourcesByJob = sources.ToLookup(step.JobOf);
        return sourcesByJob
            .Select(group => group.Key)
            .Union(step.StandingJobs)
            .Select(name => new Planned(step, new(name, [.. sourcesByJob[name]], codeHash, workspace)));
    }

    void Bake(List<Planned> due, ConcurrentDictionary<string, Receipt> receipts)
    {
        var done = 0;
        // Handed out one at a time, since a piece of music takes a thousand times as long as a template.
        Parallel.ForEach(
            Partitioner.Create(due, EnumerablePartitionerOptions.NoBuffering),
            each =>
            {
                var clock = Stopwatch.StartNew();
                each.Run();
                receipts[each.Id] = each.Job.ToReceipt();
                lock (progress)
                    progress.WriteLine($"[{++done}/{due.Count}] {each.Job.Name} ({clock.ElapsedMilliseconds} ms)");
            }
        );
    }

    sealed record Planned(IBakeStep Step, BakeJob Job)
    {
        public string Id => $"{Step.GetType().Name} {Job.Name}";

        public void Run()
        {
            try
            {
                Step.Bake(Job);
            }
            catch (ContentException mistake)
            {
                Job.Report(mistake.Problem);
            }
            catch (Exception fault)
            {
                Job.Report(
                    new(new(Job.Sources is [var first, ..] ? first : Job.Name, 1), $"the baker failed: {fault}")
                );
            }
        }
    }
}
