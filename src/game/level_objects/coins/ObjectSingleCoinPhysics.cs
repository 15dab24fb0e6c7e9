namespace Quib.Game;

/// <summary>A loose coin that rolls where physics takes it, until the hero touches it.</summary>
public sealed class ObjectSingleCoinPhysics : LoosePickup
{
    [Authored]
    SceneObject m_effect = null!;

    [Authored]
    SceneObject m_text = null!;

    [Authored]
    AudioClip m_audioCollect = null!;

    protected override void Collect() => CoinPickup.Take(this, m_effect, m_text, m_audioCollect);
}
