namespace Quib.Game;

/// <summary>
/// A platform called from node to node by the level's keys, one key a node. A node without a key is a waypoint: a
/// platform called to a node runs on through the waypoints after it, from whichever side it came, and rests at the last
/// one before the next keyed node, so that each key has one place of rest. Its wait for a node comes once it is called
/// there, before it sets off; only going back and forth sets off by itself, for node 1.
/// </summary>
public sealed class MovingPlatformByKey : NodePlatform, ILevelPart
{
    [Authored]
    public List<string> keys = [""];

    Vector2[] m_worldNode = [];
    Body m_rigibody = null!;

    /// <summary>The node it last reached, where it rests while stopped.</summary>
    int m_current;
    int m_next;
    float m_waitTime = -1;
    bool m_started;

    public IEnumerable<string> Hears => keys;

    public override void Inspect(LevelPartReport report)
    {
        base.Inspect(report);
        report.SameLength(keys.Count, "keys", localNodes.Count, "nodes");
    }

    protected override void OnCreate()
    {
        m_rigibody = Object.Require<Body>();
        m_worldNode = PlatformPath.InWorld(Transform, localNodes);
        Listen(GameController.triggerEvent, OnTrigger);
    }

    protected override void OnStart()
    {
        m_current = 0;
        m_next = localNodes.Count > 1 ? 1 : 0;
        m_waitTime = PlatformPath.WaitAt(waitTimes, 0);
        m_started = platformType == MovingPlatformType.PingPong;
    }

    /// <summary>The first node that this key calls, or -1.</summary>
    public int FindTargetNodeIndex(string key) => keys.IndexOf(key);

    public void OnTrigger(string key, bool state, SceneObject? triggerSource)
    {
        // The nodes without a key are not called by a key that is empty.
        var index = key.Length > 0 ? FindTargetNodeIndex(key) : -1;
        if (index < 0 || !state || !m_started && index == m_current)
            return;

        (m_next, m_started, m_waitTime) = (index, true, PlatformPath.WaitAt(waitTimes, index));
    }

    protected override void OnStep()
    {
        if (!m_started)
            return;
        if (m_waitTime > 0)
        {
            m_waitTime -= Time.Delta;
            return;
        }

        var position = Transform.Position;
        var way = m_worldNode[m_next] - position;
        var length = speed * Time.Delta;
        if (way.Length() < PlatformPath.ArrivalDistance)
        {
            m_current = m_next;
            var following = m_next + 1;
            if (following < keys.Count && keys[following].Length == 0)
                m_next = following;
            else
                m_started = false;
        }

        m_rigibody.MovePosition(position + PlatformPath.Direction(way) * length * PlatformPath.MoveRatio);
    }
}
