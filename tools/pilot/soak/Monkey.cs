namespace Quib.Pilot;

/// <summary>
/// A player who knows little: he holds and taps keys at random, clicks what he sees or anywhere, scrolls, pauses and
/// turns away from the window. In some levels he follows the route for a while, so that he also gets somewhere.
/// </summary>
sealed class Monkey(Stage stage, int seed)
{
    /// <summary>The chance that a level is played by its route, with slips, rather than at random.</summary>
    const double FollowsRoute = 0.6;

    readonly Random m_dice = new(seed);
    readonly Hands m_hands = new(stage.Input);
    STPlayerStats? m_hero;
    IEnumerator<Intention>? m_route;
    float m_since;
    int m_side;
    bool m_charges;
    float m_gestureLeft;
    float m_awayLeft;
    float m_pressLeft;
    Vector2? m_dragTo;

    /// <summary>Acts for one frame, before it runs.</summary>
    public void Act()
    {
        if (m_awayLeft > 0)
        {
            m_awayLeft -= Time.Step;
            if (m_awayLeft <= 0)
                stage.SetPaused(false);
            return;
        }

        m_hands.Lift();
        WorkPointer();
        var hero = Scene.FindAll<STPlayerStats>().FirstOrDefault(hero => hero.IsRunning);
        if (hero != m_hero)
            Meet(hero);

        if (hero is not null && m_route is not null && !Chance(0.002))
            FollowRoute(new(hero));
        else
            Fidget(hero is not null);

        if (Chance(1 / (60 * 90.0)))
            TurnAway();
    }

    void Meet(STPlayerStats? hero)
    {
        m_hero = hero;
        m_route = null;
        if (hero is not null && MainModel.gameInfo?.levelPath is { } level && Chance(FollowsRoute))
            m_route = Route.Beside(level)?.Intentions().GetEnumerator();
        NextIntention();
    }

    void FollowRoute(Sight sight)
    {
        if (sight.IsDead)
        {
            m_hands.LetGoOfAll();
            Click(0.05);
            return;
        }

        if (m_route!.Current.Fly(sight, m_hands, m_since) || m_since > m_route.Current.Patience)
            NextIntention();
        else
            m_since += Time.Step;
        Click(1 / (60 * 30.0));
    }

    void NextIntention()
    {
        m_since = 0;
        if (m_route is not null && !m_route.MoveNext())
            m_route = null;
    }

    /// <summary>Keys held for a while and taps between, and clicks more often where there is no hero to steer.</summary>
    void Fidget(bool inPlay)
    {
        if ((m_gestureLeft -= Time.Step) <= 0)
        {
            m_gestureLeft = 0.2f + (float)m_dice.NextDouble();
            m_side = m_dice.Next(4) switch
            {
                0 => -1,
                1 => 0,
                _ => 1,
            };
            m_charges = Chance(0.15);
        }

        m_hands.Steer(inPlay ? m_side : 0);
        m_hands.Hold(Key.S, m_charges);
        foreach (var (key, chance) in s_taps)
            if (Chance(chance))
                m_hands.Tap(key);
        Click(inPlay ? 1 / (60 * 4.0) : 1 / 30.0);
        if (Chance(1 / 600.0))
            stage.Input.TurnWheel(m_dice.Next(2) == 0 ? -1 : 1);
    }

    static readonly (Key Key, double Chance)[] s_taps =
    [
        (Key.Space, 0.05),
        (Key.S, 0.08),
        (Key.D, 0.015),
        (Key.Escape, 1 / (60 * 20.0)),
    ];

    /// <summary>Mostly on something that can be pressed; sometimes anywhere, and sometimes a drag.</summary>
    void Click(double chance)
    {
        if (m_pressLeft > 0 || !Chance(chance))
            return;

        var pressable = Pressable.All().ToList();
        var pixel =
            pressable.Count > 0 && Chance(0.8)
                ? Canvas.PixelOf(pressable[m_dice.Next(pressable.Count)].Object)
                : new Vector2((float)m_dice.NextDouble(), (float)m_dice.NextDouble()) * Screen.Size;
        stage.Input.MovePointer(pixel);
        stage.Input.SetPointer(held: true);
        m_dragTo = Chance(0.15) ? pixel + new Vector2(m_dice.Next(-300, 300), m_dice.Next(-300, 300)) : null;
        m_pressLeft = m_dragTo is null ? Time.Step : 0.1f + 0.4f * (float)m_dice.NextDouble();
    }

    void WorkPointer()
    {
        if (m_pressLeft <= 0)
            return;
        if (m_dragTo is { } to)
            stage.Input.MovePointer(Vector2.Lerp(Pointer.Position, to, 0.2f));
        if ((m_pressLeft -= Time.Step) <= 0)
            stage.Input.SetPointer(held: false);
    }

    void TurnAway()
    {
        m_hands.LetGoOfAll();
        if (m_pressLeft > 0)
        {
            m_pressLeft = 0;
            stage.Input.SetPointer(held: false);
        }
        stage.SetPaused(true);
        m_awayLeft = 1 + 3 * (float)m_dice.NextDouble();
    }

    bool Chance(double chance) => m_dice.NextDouble() < chance;
}
