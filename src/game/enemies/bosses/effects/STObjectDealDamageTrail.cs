namespace Quib.Game;

/// <summary>A row of ground bursts that runs away from a boss after a slam, each hurting for an instant.</summary>
public sealed class STObjectDealDamageTrail : Component
{
    const float LifeSeconds = 3;
    const float BurstSeconds = 0.02f;
    const float SoundDistance = 10;

    /// <summary>What the bursts are laid out under.</summary>
    [Authored]
    Transform m_right = null!;

    [Authored]
    Template m_effect = null!;

    /// <summary>Units between bursts.</summary>
    [Authored]
    float m_effectDistance = 1;

    [Authored]
    AudioClip? m_audioExplode;

    public int direction { get; private set; }

    public int childCount { get; private set; }

    /// <summary>Lays out the bursts toward a side, +1 or -1, and sets them off one after another.</summary>
    public void Init(DamageDealerInfo damageDealerInfor, int maxQuantity, int direction)
    {
        (this.direction, childCount) = (direction, maxQuantity);
        for (var i = 1; i <= childCount; i++)
        {
            var burst = m_effect.Spawn(m_right.Object);
            burst.Transform.LocalPosition = new(m_effectDistance * direction * i, 0);
            burst.Active = false;
            burst.Require<STObjectDealDamageTrailChild>().Init(damageDealerInfor.damage);
        }
        Run(Spread());
        Object.DestroyAfter(LifeSeconds);
    }

    // Kept to the trail's own clock, since its windows are shorter than a frame.
    IEnumerable<Wait> Spread()
    {
        var start = Time.Now;
        var bursts = m_right.Object.Children.ToList();
        for (var i = 0; i < bursts.Count; i++)
        {
            while (Time.Now - start < 2 * i * BurstSeconds)
                yield return Wait.Frame;
            var burst = bursts[i];
            burst.Active = true;
            if (m_audioExplode is not null)
                SoundManager.PlaySound3D(m_audioExplode, SoundDistance, loop: false, burst.Transform.Position);
            var touch = burst.Require<Collider>();
            touch.Enabled = true;
            while (Time.Now - start < (2 * i + 1) * BurstSeconds)
                yield return Wait.Frame;
            touch.Enabled = false;
        }
    }
}
