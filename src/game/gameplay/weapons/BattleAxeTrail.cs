namespace Quib.Game;

/// <summary>The axe's row of eight explosions along the ground, each bursting for a moment after the one before.</summary>
public sealed class BattleAxeTrail : Component
{
    const int EXPLOSIONS = 8;

    /// <summary>Each explosion strikes for this long, and the next follows as long after.</summary>
    const float BURST_TIME = 0.02f;

    const float LIFETIME = 3;

    /// <summary>The explosions are laid out along its x axis.</summary>
    [Authored]
    Transform m_right = null!;

    [Authored]
    BattleAxeTrailChild m_effect = null!;

    [Authored]
    float m_effectDistance = 1;

    [Authored]
    AudioClip? m_audioExplode;

    /// <summary>Each explosion strikes what the axe's filter lets through with the trail's damage.</summary>
    public void Init(ContactFilter enemyContactFilter, DamageDealerInfo damageDealerInfor, int direction)
    {
        for (var i = 1; i <= EXPLOSIONS; i++)
        {
            var child = m_effect.Spawn(m_right.Object);
            child.Transform.LocalPosition = new(m_effectDistance * direction * i, 0);
            child.Object.Active = false;
            child.Init(damageDealerInfor.damage);
        }
        Run(ISpreadOut());
        Object.DestroyAfter(LIFETIME);
    }

    IEnumerable<Wait> ISpreadOut()
    {
        foreach (var child in m_right.Object.Children.ToArray())
        {
            var collider = child.Get<Collider>();
            child.Active = true;
            if (m_audioExplode is not null)
                SoundManager.PlaySound3D(m_audioExplode, 10, loop: false, child.Transform.Position);
            collider?.Enabled = true;
            yield return Wait.Seconds(BURST_TIME);
            collider?.Enabled = false;
            yield return Wait.Seconds(BURST_TIME);
        }
    }
}
