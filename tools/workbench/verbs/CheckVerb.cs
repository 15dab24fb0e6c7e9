/*
 * Gathers problems as text from the unbaked list beside the content, the bundled content check,
 * the level check and the season check, in that order. They are printed only once all four have
 * finished, and their number decides the exit code.
 */
using EncryptedAsset.Runtime;
using Quib.Game;

namespace Quib.Workbench;

/// <summary>Lists the mistakes in the content.</summary>
sealed class CheckVerb : Command
{
    public CheckVerb()
        : base(
            "check",
            "Load all content as the game does, and list every mistake with its file and line, levels' own rules too."
        ) => SetAction(_ => Run());

    static int Run()
    {
        var content = ContentFolder.BesideProgram;
        var unbaked = Path.Combine(content.Root, GameContent.UnbakedFile);
        // A missing unbaked file adds nothing. When it exists, each of its lines counts as one
        // problem, blank lines included.
        string[] problems =
        [
            .. File.Exists(unbaked) ? File.ReadAllLines(unbaked) : [],
            .. BundledContent
                .Check(content, GameContent.ApplicationId, GameContent.Schema)
                .Select(problem => problem.ToString()),
            .. LevelCheck.Run(content, new ConsoleLog()).Select(problem => problem.ToString()),
            .. SeasonCheck.Run(content, new ConsoleLog()).Select(problem => problem.ToString()),
        ];

        foreach (var problem in problems)
            Console.WriteLine($"content/{problem}");
        Console.WriteLine($"{problems.Length} problems");
        // Zero only for an empty list, so a calling script can rely on the exit code.
        return problems.Length == 0 ? 0 : 1;
    }
}
