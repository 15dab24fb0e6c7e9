/*
 * Runs a seeded random session for a span of game time, then prints its summary, its faults and
 * their count. The same seed goes to the calendar, the game and the random player. The game and
 * the Soak must share one log and one calendar, so both are created before either.
 */
using Quib.Pilot;

namespace Quib.Workbench;

/// <summary>Plays the game at random for a while, without a window, and lists what went wrong.</summary>
sealed class SoakVerb : Command
{
    readonly Option<int> m_seed = new("--seed")
    {
        Description = "The seed of the game and of the random player.",
        HelpName = "N",
        DefaultValueFactory = _ => 1,
    };
    readonly Option<float> m_minutes = new("--minutes")
    {
        Description = "Minutes of game time.",
        HelpName = "M",
        DefaultValueFactory = _ => 10,
    };

    public SoakVerb()
        : base("soak", "Random keys, clicks, pauses and focus changes across levels and home; fails on any fault.")
    {
        Add(m_seed);
        Add(m_minutes);
        SetAction(given => Run(given.GetValue(m_seed), given.GetValue(m_minutes)));
    }

    static int Run(int seed, float minutes)
    {
        // Wraps the console log, and is handed to the Soak as well as to the game.
        var log = new FaultLog(new ConsoleLog());
        var calendar = new SoakCalendar(seed);
        using var game = new GameStage(log, options => options with { Seed = seed, Calendar = calendar });
        var soak = new Soak(game.Stage, log, calendar, seed) { WhileFetching = GameStage.KeepToRealTime };
        var faults = soak.Run(minutes);
        Console.WriteLine(soak.Summary);
        // Puts the seed on each fault line, so that a line copied alone still tells which --seed
        // to run again.
        foreach (var fault in faults)
            Console.WriteLine($"seed {seed} {fault}");
        Console.WriteLine($"{faults.Count} faults");
        // A single fault is enough for exit code 1.
        return faults.Count == 0 ? 0 : 1;
    }
}
