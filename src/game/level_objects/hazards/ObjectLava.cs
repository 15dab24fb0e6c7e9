namespace Quib.Game;

/// <summary>Lava of the three-heart health: any touch of the hero's is a fall, and it takes all his hearts.</summary>
public sealed class ObjectLava : LavaPool
{
    protected override float ReleasedGravity => 3;

    /// <summary>Empty hearts stop nothing, so he is killed as the other lava kills him, or he would sink for ever.</summary>
    protected override void Kill()
    {
        GameController.UpdateHealth(-MainModel.gameInfo.health);
        HazardContact.KillHero(Transform);
    }
}
