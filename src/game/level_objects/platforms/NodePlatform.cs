namespace Quib.Game;

/// <summary>A platform that travels through nodes laid out around it, at its speed, with a wait for each node.</summary>
public abstract class NodePlatform : Component, ILevelPart
{
    [Authored]
    public float speed = 1;

    [Authored]
    public MovingPlatformType platformType;

    /// <summary>In the platform's own coordinates, as it stands when the level begins.</summary>
    [Authored]
    public List<Vector2> localNodes = [Vector2.Zero];

    /// <summary>Seconds of the wait that goes with each node, by the node's index.</summary>
    [Authored]
    public List<float> waitTimes = [0];

    /// <summary>
    /// A speed of 0 never arrives. The game repeats a short list's last wait, but a level that adds nodes to a template
    /// has most likely forgotten their waits, and waits past the last node are never waited.
    /// </summary>
    public virtual void Inspect(LevelPartReport report)
    {
        report.NotZero(speed, "speed");
        report.SameLength(waitTimes.Count, "waitTimes", localNodes.Count, "nodes");
    }
}
