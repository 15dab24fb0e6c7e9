namespace Quib.Game;

/// <summary>Drives the node platform on its object by one key, and on a revival shows its stand-by trigger again.</summary>
public sealed class ObjectMoveableGround : ElevatorDriver
{
    [Authored]
    string m_keyTrigger = "null";

    [Authored]
    SceneObject? m_backupTrigger;

    MovingPlatform m_movingPlatform = null!;

    public override bool canReset { get; set; }

    protected override string Key => m_keyTrigger;

    protected override void OnCreate()
    {
        m_movingPlatform = Object.Require<MovingPlatform>();
        base.OnCreate();
    }

    protected override void MoveForward() => m_movingPlatform.MoveForward();

    protected override void MoveBackward() => m_movingPlatform.MoveBackward();

    protected override void ResetPlatform()
    {
        m_movingPlatform.ResetPlatform();
        m_backupTrigger?.Active = true;
    }
}
