using System.Globalization;

namespace Quib.Pilot;

/// <summary>A level's route: the intentions that the pilot follows in order, made afresh for every flight.</summary>
public sealed class Route
{
    readonly List<Func<Intention>> m_steps;

    Route(List<Func<Intention>> steps) => m_steps = steps;

    public int Count => m_steps.Count;

    public IEnumerable<Intention> Intentions() => m_steps.Select(make => make());

    /// <summary>One step's intention, made afresh.</summary>
    public Intention Step(int index) => m_steps[index]();

    /// <summary>The route beside the program, in routes/NAME.route.yaml; null if the level has none.</summary>
    public static Route? Beside(string level)
    {
        var file = Path.Combine(AppContext.BaseDirectory, "routes", $"{level}.route.yaml");
        return File.Exists(file) ? Parse(File.ReadAllText(file), file) : null;
    }

    /// <summary>The names of every level in some content, by the entries that tell where their bundles are.</summary>
    public static string[] Levels(IContentSource content) =>
        [
            .. content
                .Files.Select(Path.GetFileName)
                .OfType<string>()
                .Where(file => file.StartsWith(LevelManager.KeyPrefix, StringComparison.Ordinal))
                .Where(file => file.EndsWith(".entry", StringComparison.Ordinal))
                .Select(file => file[LevelManager.KeyPrefix.Length..^".entry".Length])
                .Order(StringComparer.Ordinal),
        ];

    /// <summary>Reads a route; a mistake throws, with its line.</summary>
    public static Route Parse(string yaml, string file) =>
        new([.. ContentNode.Parse(yaml, file).AsList().Select(Step)]);

    static Func<Intention> Step(ContentNode node)
    {
        var entries = node.AsMap().Entries;
        if (entries.Count != 1)
            throw node.Mistake("expected one intention, such as go: 12");
        var (verb, value) = entries.First();
        return verb switch
        {
            "go" => Make(Number(value), x => new GoTo(x)),
            "jump" => Jump(value),
            "climb" => Climb(value),
            "ride" => Ride(value),
            "fight" => Fight(value),
            "duel" => Duel(value),
            "wait" => Make(value.AsText() == "end" ? null : (float?)Number(value), seconds => new WaitFor(seconds)),
            "swing" => Make(Number(value), seconds => new Swing(seconds)),
            _ => throw node.Mistake($"no intention \"{verb}\": go, jump, climb, ride, fight, duel, swing or wait"),
        };
    }

    static Func<Intention> Make<T>(T value, Func<T, Intention> make) => () => make(value);

    /// <summary>Written [x, y], or { to: [x, y], dash: true, through: true }.</summary>
    static Func<Intention> Jump(ContentNode value)
    {
        var map = value as MapNode;
        var aim = Point(map?["to"] ?? value);
        var (dash, through) = (IsSet(map, "dash"), IsSet(map, "through"));
        return () => new JumpTo(aim, dash, through);
    }

    /// <summary>Written WITHIN, or { within: WITHIN, for: SECONDS } for a fight that lasts, such as a boss's.</summary>
    static Func<Intention> Fight(ContentNode value)
    {
        var map = value as MapNode;
        var within = Number(map?["within"] ?? value);
        var patience = map?["for"] is { } seconds ? Number(seconds) : FightUntilClear.DefaultPatience;
        return () => new FightUntilClear(within, patience);
    }

    /// <summary>Written { within: WITHIN, for: SECONDS }: a boss's fight, kept out of what he throws.</summary>
    static Func<Intention> Duel(ContentNode value)
    {
        var map = value.AsMap();
        var within = Number(map["within"] ?? throw value.Mistake("a duel needs within: DISTANCE"));
        var patience = map["for"] is { } seconds ? Number(seconds) : FightUntilClear.DefaultPatience;
        return () => new Duel(within, patience);
    }

    static bool IsSet(MapNode? map, string flag) => map?[flag] is { } value && value.AsText() == "true";

    /// <summary>Written { to: HEIGHT, side: left or right }.</summary>
    static Func<Intention> Climb(ContentNode value)
    {
        var map = value.AsMap();
        var height = Number(map["to"] ?? throw value.Mistake("a climb needs to: HEIGHT"));
        var side = map["side"]?.AsText() switch
        {
            "left" => -1,
            "right" => 1,
            _ => throw value.Mistake("a climb needs side: left or right"),
        };
        return () => new Climb(height, side);
    }

    /// <summary>Written { board: [x, y], to: X }.</summary>
    static Func<Intention> Ride(ContentNode value)
    {
        var map = value.AsMap();
        var board = Point(map["board"] ?? throw value.Mistake("a ride needs board: [x, y]"));
        var off = Number(map["to"] ?? throw value.Mistake("a ride needs to: X"));
        return () => new Ride(board, off);
    }

    static Vector2 Point(ContentNode node) =>
        node.AsList() is [var x, var y] ? new(Number(x), Number(y)) : throw node.Mistake("expected [x, y]");

    static float Number(ContentNode node) =>
        float.TryParse(node.AsText(), NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
        && float.IsFinite(number)
            ? number
            : throw node.Mistake($"expected a number, not \"{node.AsText()}\"");
}
