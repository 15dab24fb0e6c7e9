namespace Quib.Game;

/// <summary>A loose heart: one more life for the player to keep.</summary>
public sealed class ObjectSingleHeartPhysics : LoosePickup
{
    [Authored]
    AudioClip m_audioCollect = null!;

    protected override void Collect()
    {
        SoundManager.PlaySound(m_audioCollect, false, false, false);
        GameController.UpdateHeart(1, Transform.Position);
    }
}
