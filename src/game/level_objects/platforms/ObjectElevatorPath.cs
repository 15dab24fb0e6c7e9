/*
 * Hands the forward, backward and reset calls of its ElevatorDriver base to the MovingPlatform on
 * the same object.
 */
namespace Quib.Game;

/// <summary>Drives the node platform on its object by one key.</summary>
public sealed class ObjectElevatorPath : ElevatorDriver
{
    [Authored]
    string m_key = "";

    MovingPlatform m_movingPlatform = null!;

    public override bool canReset { get; set; }

    protected override string Key => m_key;

    protected override void OnCreate()
    {
        m_movingPlatform = Object.Require<MovingPlatform>();
        base.OnCreate();
    }

    protected override void MoveForward() => m_movingPlatform.MoveForward();

    protected override void MoveBackward() => m_movingPlatform.MoveBackward();

    /// <summary>
    /// Jumps to node 0 and restores the first heading; afterwards only a PingPong platform sets off
    /// without another call.
    /// </summary>
    protected override void ResetPlatform() => m_movingPlatform.ResetPlatform();
}
