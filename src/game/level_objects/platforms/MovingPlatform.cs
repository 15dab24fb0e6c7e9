namespace Quib.Game;

/// <summary>
/// A kinematic platform that travels through its nodes, pausing at each for that node's wait. It moves by giving its
/// body a target each step, so that what stands on it is carried by contact. Its wait for a node is a pause on
/// reaching it.
/// </summary>
public sealed class MovingPlatform : NodePlatform
{
    Vector2[] m_worldNode = [];
    Body m_rigibody = null!;
    int m_current;
    int m_next;
    int m_dir = 1;
    float m_waitTime = -1;
    bool m_started;
    float m_slowSpeedRatio = 1;

    /// <summary>The path as it lay when the level began; moving the platform's parent later leaves it.</summary>
    public IReadOnlyList<Vector2> worldNode => m_worldNode;

    public bool Started => m_started;

    protected override void OnCreate()
    {
        m_rigibody = Object.Require<Body>();
        m_worldNode = PlatformPath.InWorld(Transform, localNodes);
    }

    protected override void OnStart() => Init();

    /// <summary>Back to the start of its program: heading from node 0 to node 1, and running only back and forth.</summary>
    public void Init()
    {
        (m_current, m_dir) = (0, 1);
        m_next = localNodes.Count > 1 ? 1 : 0;
        m_waitTime = PlatformPath.WaitAt(waitTimes, 0);
        m_started = platformType == MovingPlatformType.PingPong;
    }

    /// <summary>Sets off a platform that does not start by itself, or one stopped on its way.</summary>
    public void StartMoving() => m_started = true;

    /// <summary>Holds the platform where it stands, for a clip to stop it mid-way; <see cref="StartMoving"/> goes on.</summary>
    public void StopMoving() => m_started = false;

    /// <summary>A factor on the speed, for a clip to slow the platform or hurry it; waits keep their length.</summary>
    public void UpdateVelocity(float ratio) => m_slowSpeedRatio = ratio;

    public void ResetPlatform()
    {
        Transform.Position = m_worldNode[0];
        Init();
    }

    /// <summary>Runs the leg in progress the other way round, or leaves a stopped elevator's end.</summary>
    public void MoveForward() => Reverse(1);

    public void MoveBackward() => Reverse(-1);

    void Reverse(int dir)
    {
        (m_started, m_dir) = (true, dir);
        (m_current, m_next) = (m_next, m_current);
    }

    protected override void OnStep()
    {
        if (!m_started || m_current == m_next)
            return;

        // Sent twice towards a stopped elevator's end, the platform would head for a node past it.
        if (m_next < 0 || m_next >= m_worldNode.Length)
        {
            m_started = false;
            return;
        }

        if (m_waitTime > 0)
        {
            m_waitTime -= Time.Delta;
            return;
        }

        var budget = speed * Time.Delta;
        // Nodes that lie on one another would otherwise be arrived at without end in a single step.
        for (var arrivals = 0; budget > 0 && arrivals <= m_worldNode.Length; )
        {
            var position = Transform.Position;
            var way = m_worldNode[m_next] - position;
            var length = budget;
            if (way.Length() < PlatformPath.ArrivalDistance)
            {
                arrivals++;
                m_current = m_next;
                m_waitTime = PlatformPath.WaitAt(waitTimes, m_next);
                length = way.Length();
                Turn();
            }

            m_rigibody.MovePosition(
                position + PlatformPath.Direction(way) * length * m_slowSpeedRatio * PlatformPath.MoveRatio
            );
            if (m_waitTime > 0.001f || !m_started)
                break;
            budget -= length;
        }
    }

    /// <summary>Picks the node after the one just reached.</summary>
    void Turn()
    {
        var (n, count) = (m_current, m_worldNode.Length);
        if (m_dir > 0 && n + 1 < count || m_dir < 0 && n - 1 >= 0)
        {
            m_next = n + m_dir;
            return;
        }

        switch (platformType, m_dir > 0)
        {
            case (MovingPlatformType.PingPong, true):
                (m_next, m_dir) = (count - 2, -1);
                break;
            case (MovingPlatformType.PingPong, false):
                (m_next, m_dir) = (1, 1);
                break;
            case (MovingPlatformType.Elevator, _):
                // Left past the end, so that sending it on again first counts an arrival where it stands.
                (m_next, m_started) = (m_dir > 0 ? count : -1, false);
                break;
            case (MovingPlatformType.Loop, true):
                m_next = 0;
                break;
            case (MovingPlatformType.Loop, false):
                m_next = count - 1;
                break;
        }
    }
}
