using Quib.Game;

namespace Quib.Workbench;

/// <summary>Lists the mistakes in the content.</summary>
static class CheckVerb
{
    public static Command Create()
    {
        Command verb = new("check", "Loads all content as the game does and lists every mistake with file and line.");
        verb.SetAction(_ => Run());
        return verb;
    }

    static int Run()
    {
        var problems = ContentCheck.Run(ContentFolder.BesideProgram, GameContent.Schema);
        foreach (var problem in problems)
            Console.WriteLine($"content/{problem}");

        Console.WriteLine($"{problems.Count} problems");
        return problems.Count == 0 ? 0 : 1;
    }
}
