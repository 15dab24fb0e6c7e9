using System.Text;
using Quib.Baker;
using Quib.Game;

// Run by the build, from the repository's root. The first step that takes a source bakes it.
IBakeStep[] steps =
[
    new AudioStep(),
    new DrawingStep(),
    new LevelStep(),
    // Last, since it takes every kind that has no step of its own.
    new NodeStep(GameContent.Schema.Kinds),
];

Workspace workspace = new(Environment.CurrentDirectory);
_ = Task.Run(Rasteriser.WarmUp);
using var turn = workspace.Memory.Lock();

var problems = new Pipeline(workspace, steps, Console.Out).Run();
if (problems.Count > 0)
    workspace.Baked.Write(GameContent.UnbakedFile, Encoding.UTF8.GetBytes(string.Join('\n', problems)));

problems.AddRange(Inspection.Run(workspace));

// In the form that MSBuild and editors show as an error with a link.
foreach (var ((file, line), message) in problems)
    Console.WriteLine($"{workspace.Sources.FullPath(file)}({line}): error QUIB: {message}");

return problems.Count == 0 ? 0 : 1;
