namespace Quib.Engine;

/// <summary>Travels from where it stands through a list of waypoints.</summary>
public sealed class PathTween : Tween
{
    /// <summary>A distance from which a waypoint at the very start is still to be reached.</summary>
    const float BeforeStart = -1;

    readonly Func<Vector2> m_get;
    readonly Action<Vector2> m_set;
    readonly Vector2[] m_waypoints;
    readonly PathShape m_shape;
    Action<int>? m_onWaypoint;
    Route m_route = null!;

    /// <summary>1 when the route has a leg from the starting place to the first waypoint, else 0.</summary>
    int m_leadIn;

    float m_distance = BeforeStart;

    internal PathTween(
        TweenTarget target,
        Func<Vector2> get,
        Action<Vector2> set,
        IEnumerable<Vector2> waypoints,
        float seconds,
        PathShape shape
    )
        : base(target, seconds) => (m_get, m_set, m_waypoints, m_shape) = (get, set, [.. waypoints], shape);

    private protected override bool CanAccumulate => false;

    /// <summary>Called with the index of each waypoint reached, in either direction, while standing exactly on it.</summary>
    public PathTween OnWaypoint(Action<int> action)
    {
        m_onWaypoint += action;
        return this;
    }

    private protected override void Begin()
    {
        var start = m_get();
        m_leadIn = m_waypoints is [var first, ..] && Vector2.Distance(first, start) < 1e-3f ? 0 : 1;
        m_route = new(m_leadIn == 0 ? m_waypoints : [start, .. m_waypoints], m_shape);
    }

    private protected override void Show(float progress, bool jump)
    {
        float from = m_distance;
        m_distance = Math.Clamp(progress, 0, 1) * m_route.Length;
        if (!jump && m_onWaypoint is not null)
            VisitWaypoints(from, m_distance, m_onWaypoint);
        if (IsAlive && !IsSilent)
            Place(m_route.At(m_distance));
        if (jump && m_distance == 0)
            m_distance = BeforeStart;
    }

    void Place(Vector2 point) => m_set(Takeover.Keep(point, m_get(), Taken));

    void VisitWaypoints(float from, float to, Action<int> visit)
    {
        for (int i = 0; i < m_waypoints.Length && IsAlive; i++)
        {
            int index = to < from ? m_waypoints.Length - 1 - i : i;
            float at = m_route.DistanceTo(index + m_leadIn);
            if (to < from ? at < from && at >= to : at > from && at <= to)
            {
                if (!IsSilent)
                    Place(m_waypoints[index]);
                visit(index);
            }
        }
    }
}
