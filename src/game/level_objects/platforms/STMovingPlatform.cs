namespace Quib.Game;

/// <summary>
/// A platform whose whole path is laid out once as a sequence of straight moves and pauses, which its controllers
/// play forwards, backwards, slower or not at all. Its wait for a node is a pause before leaving it.
/// </summary>
public sealed class STMovingPlatform : NodePlatform
{
    [Authored]
    public bool autoPlay;

    readonly List<Vector2> m_worldNode = [];
    Sequence? m_sequence;

    /// <summary>A loop's path is closed by its first node, once the sequence has first been laid out.</summary>
    public IReadOnlyList<Vector2> worldNodes => m_worldNode;

    public bool Started => m_sequence is { IsPlaying: true };

    protected override void OnCreate() => m_worldNode.AddRange(PlatformPath.InWorld(Transform, localNodes));

    protected override void OnStart()
    {
        if (m_worldNode.Count > 1)
            Init(true);
    }

    protected override void OnDestroy() => m_sequence?.Kill();

    public void Init(bool addLoopNode)
    {
        var sequence = m_sequence = Tween.Sequence(this);
        var body = Object.Require<Body>();
        if (addLoopNode && platformType == MovingPlatformType.Loop)
            m_worldNode.Add(m_worldNode[0]);

        var authored = localNodes.Count;
        for (var i = 0; i + 1 < m_worldNode.Count; i++)
        {
            var (from, to) = (m_worldNode[i], m_worldNode[i + 1]);
            var seconds = Vector2.Distance(from, to) / (speed * PlatformPath.MoveRatio);
            sequence.Then(
                body.MoveTo(to, seconds)
                    .Ease(Ease.Linear)
                    .Delay(PlatformPath.WaitAt(waitTimes, Math.Min(i, authored - 1)))
            );
        }

        // Half the last wait before the turn and half after it, so that a platform going back and forth pauses it whole.
        if (platformType != MovingPlatformType.Loop)
            sequence.ThenWait(waitTimes.LastOrDefault() * 0.5f);
        sequence.Keep();
        if (platformType != MovingPlatformType.Elevator)
            sequence.Loop(platformType == MovingPlatformType.PingPong ? LoopKind.YoYo : LoopKind.Restart);

        // Whatever its mode, it stays on its first node until a controller plays it, unless the level plays it at once.
        // An endless sequence runs backwards as far as forwards, so none need be sent far along its laps first.
        sequence.Pause();
        if (autoPlay)
            sequence.Play();
    }

    public void MoveForward() => m_sequence?.PlayForwards();

    public void MoveBackward() => m_sequence?.PlayBackwards();

    /// <summary>Lays the path out afresh from where the platform now stands.</summary>
    public void RestartMove()
    {
        m_sequence?.Kill();
        Init(false);
    }

    public void UpdateVelocity(float speedRatio) => m_sequence?.TimeScale = speedRatio;
}
