namespace Quib.Game;

/// <summary>Plays the sequenced platform on its object forwards by one key, and backwards when the key turns off.</summary>
public sealed class STObjectElevatorPath : ElevatorDriver
{
    [Authored]
    string m_key = "";

    [Authored]
    SceneObject? m_backupTrigger;

    STMovingPlatform m_movingPlatform = null!;

    [Authored]
    public override bool canReset { get; set; }

    protected override string Key => m_key;

    protected override void OnCreate()
    {
        m_movingPlatform = Object.Require<STMovingPlatform>();
        base.OnCreate();
    }

    protected override void MoveForward() => m_movingPlatform.MoveForward();

    protected override void MoveBackward() => m_movingPlatform.MoveBackward();

    protected override void ResetPlatform()
    {
        m_backupTrigger?.Active = true;
        m_movingPlatform.RestartMove();
    }
}
