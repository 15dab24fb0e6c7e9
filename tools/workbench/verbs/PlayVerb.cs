/*
 * Plays either chosen levels one at a time or the whole campaign, and turns the flights into an
 * exit code through Tell. Play builds a new GameStage for each level, while PlayCampaign keeps one
 * for the entire journey. Both pass the same seed to the game, and with --watch both hook a
 * Watcher into the frames.
 */
using Quib.Pilot;

namespace Quib.Workbench;

/// <summary>Plays levels by their routes, through the keys alone.</summary>
sealed class PlayVerb : Command
{
    readonly Argument<string[]> m_paths = new("PATH")
    {
        Description = "The levels: the NAME of levels/NAME.level.yaml, whose route is levels/NAME.route.yaml.",
        Arity = ArgumentArity.ZeroOrMore,
    };
    readonly Option<bool> m_all = new("--all") { Description = "Play every level." };
    readonly Option<bool> m_campaign = new("--campaign")
    {
        Description = "Play the journey from an empty profile, through the home screen, to its second pass.",
    };
    readonly Option<int> m_seed = new("--seed")
    {
        Description = "The seed of every run.",
        HelpName = "N",
        DefaultValueFactory = _ => 1,
    };
    readonly Option<bool> m_watch = new("--watch") { Description = "Show the play in a window, in real time." };

    public PlayVerb()
        : base("play", "Play levels by their routes; fails unless all are won with every star.")
    {
        Add(m_paths);
        foreach (var option in (Option[])[m_all, m_campaign, m_seed, m_watch])
            Add(option);
        Validators.Add(result =>
        {
            // Counts the ways of choosing what to play, of which exactly one must be given. Naming
            // a level along with --all makes 2 and is refused, as is giving none, which makes 0.
            var ways =
                (result.GetValue(m_paths) is { Length: > 0 } ? 1 : 0)
                + (result.GetValue(m_all) ? 1 : 0)
                + (result.GetValue(m_campaign) ? 1 : 0);
            if (ways != 1)
                result.AddError("Name the levels to play, or give --all or --campaign.");
        });
        // Yards are dropped only after Play has flown and printed them, so they appear in the
        // output but not in the totals. If nothing but yards was played, Tell gets an empty list
        // and returns 1.
        SetAction(given =>
            given.GetValue(m_campaign)
                ? PlayCampaign(given.GetValue(m_seed), given.GetValue(m_watch))
                : Tell([
                    .. (given.GetValue(m_all) ? Route.Levels(ContentFolder.BesideProgram) : given.GetValue(m_paths)!)
                        .Select(level => Play(level, given.GetValue(m_seed), given.GetValue(m_watch)))
                        .Where(flight => !flight.IsYard),
                ])
        );
    }

    /// <summary>A journey that stopped short counts as one more level lost.</summary>
    static int Tell(IReadOnlyList<Flight> flights, bool stoppedShort = false)
    {
        var won = flights.Count(flight => flight.Won);
        // With three flights, two of them won, a journey that stopped short prints "2 won, 2
        // lost".
        Console.WriteLine($"{won} won, {flights.Count - won + (stoppedShort ? 1 : 0)} lost");
        // Success goes by IsClean, not by the Won count printed above. The count check is needed
        // because All is true of an empty list.
        return !stoppedShort && flights.Count > 0 && flights.All(flight => flight.IsClean) ? 0 : 1;
    }

    static int PlayCampaign(int seed, bool watch)
    {
        var log = new ConsoleLog();
        using var game = new GameStage(log, options => options with { Seed = seed });
        // Declared after the game so that it is disposed first, while the stage it shows still
        // exists. When null, its disposal is skipped.
        using var view = watch ? new Watcher(game.Stage, log) : null;

        // Without a window no hook runs after a frame, but the time between levels is still kept
        // to real time.
        var campaign = new Campaign(game.Stage)
        {
            AfterFrame = view is null ? null : view.Show,
            BetweenLevels = view is null ? GameStage.KeepToRealTime : view.Show,
        };
        var flights = campaign.Fly();
        // Flights are printed together once the journey has ended, whereas Play prints each as
        // soon as it is over.
        foreach (var flight in flights)
            Console.WriteLine(flight);
        if (campaign.Trouble.Length > 0)
            Console.WriteLine($"The journey stopped: {campaign.Trouble}");
        return Tell(flights, stoppedShort: campaign.Trouble.Length > 0);
    }

    static Flight Play(string level, int seed, bool watch)
    {
        var log = new ConsoleLog();
        using var game = new GameStage(log, options => options with { Seed = seed });
        var stage = game.Stage;

        Flight flight;
        // A level without a route is never started. It still yields a flight, marked "no route",
        // so it is printed and passed on like the others.
        if (Route.Beside(level) is not { } route)
            flight = new(level, false, 0, 0, 0, 0, 0, "no route");
        else if (watch)
        {
            // Scoped to this branch, so the window closes as soon as the flight ends and before
            // the game is disposed.
            using var view = new Watcher(stage, log);
            flight = new Pilot.Pilot(stage) { AfterFrame = view.Show, WhileStarting = view.Show }.Fly(level, route);
        }
        else
            flight = new Pilot.Pilot(stage) { WhileStarting = GameStage.KeepToRealTime }.Fly(level, route);

        Console.WriteLine(flight);
        return flight;
    }
}
