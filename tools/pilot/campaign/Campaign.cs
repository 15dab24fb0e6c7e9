namespace Quib.Pilot;

/// <summary>
/// Plays the journey as a new player would, from an empty profile: through the real home screen and its popups and
/// every level by its route, until the journey begins its second pass.
/// </summary>
public sealed class Campaign(Stage stage)
{
    /// <summary>More than any stay at home or any curtain takes between two levels.</summary>
    const float Patience = 60;

    readonly Hands m_hands = new(stage.Input);
    readonly List<Flight> m_flights = [];

    /// <summary>After each frame of play, for a window to show it.</summary>
    public Action? AfterFrame { get; init; }

    /// <summary>After each frame between levels, for a host whose loads keep to real time.</summary>
    public Action? BetweenLevels { get; init; }

    /// <summary>Why the journey stopped short of its second pass; empty if it did not.</summary>
    public string Trouble { get; private set; } = "";

    public IReadOnlyList<Flight> Fly()
    {
        GameState.Reset();
        Catalogue.Get<Template>(GameContent.LoadingScene)?.Spawn();
        var pilot = new Pilot(stage) { AfterFrame = AfterFrame };
        var home = new HomeVisit(m_hands);

        for (var waited = 0f; !IsSecondPass(); waited += Time.Step)
        {
            // A won level stays a while after its run is over, and that run is flown already.
            if (Pilot.LevelInPlay() is { } level && MainModel.levelResult is { isComplete: false })
            {
                var flight = Route.Beside(level) is { } route
                    ? pilot.FlyRun(level, route)
                    : new(level, false, 0, 0, 0, 0, 0, "no route");
                m_flights.Add(flight);
                if (!flight.Won)
                    return Stop($"lost {level}");
                waited = 0;
            }
            else if (waited > Patience)
                return Stop($"nothing led on for {Patience} s; it offered {HomeVisit.Offered()}");

            m_hands.Lift();
            if (Scene.Find<MainScene>() is not null)
                home.Act();
            stage.RunFrame();
            BetweenLevels?.Invoke();
        }

        return m_flights;
    }

    static bool IsSecondPass() =>
        ConfigLoader.instance is { config: { } config } loader && loader.worldLevel >= config.worlds.Count;

    List<Flight> Stop(string trouble)
    {
        Trouble = trouble;
        return m_flights;
    }
}
