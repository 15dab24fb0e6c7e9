namespace Quib.Game;

/// <summary>A season change of the three-heart health, which waits from the hearts' running out to the revival.</summary>
public sealed class ObjectChangeBackground : BackgroundZone
{
    bool m_ballDead;

    protected override void OnCreate()
    {
        base.OnCreate();
        Listen(GameController.ballHurtEvent, OnBallHurt);
        Listen(GameController.updateRevivalCameraEvent, OnUpdateCameraRevival);
    }

    public void OnBallHurt(bool dead) => m_ballDead = dead;

    public void OnUpdateCameraRevival(Vector2 point) => m_ballDead = false;

    protected override bool Counts(Collider other) => !m_ballDead;
}
