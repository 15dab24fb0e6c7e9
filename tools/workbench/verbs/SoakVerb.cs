using EncryptedAsset.Runtime;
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
        var log = new FaultLog(new ConsoleLog());
        var calendar = new SoakCalendar(seed);
        using var web = new WebRequestClient();
        using var stage = new Stage(Host.OptionsFor(log) with { Seed = seed, Calendar = calendar });
        Catalogue.AddProvider(new EncryptedBundleProvider(web));

        // A download is given up after so many seconds of frames without a byte, so fetches keep to real time.
        var soak = new Soak(stage, log, calendar, seed)
        {
            WhileFetching = () => Thread.Sleep(TimeSpan.FromSeconds(Time.Step)),
        };
        var faults = soak.Run(minutes);
        Console.WriteLine(soak.Summary);
        foreach (var fault in faults)
            Console.WriteLine($"seed {seed} {fault}");
        Console.WriteLine($"{faults.Count} faults");
        return faults.Count == 0 ? 0 : 1;
    }
}
