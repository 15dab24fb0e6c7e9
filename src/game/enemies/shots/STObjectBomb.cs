namespace Quib.Game;

/// <summary>A blast, once: it shows its explosion and strikes everything within its circle, the hero only once.</summary>
public sealed class STObjectBomb : Component
{
    const float GoneSeconds = 0.2f;

    [Authored]
    Template? m_effectExplosion;

    /// <summary>What the blast reaches.</summary>
    [Authored]
    ContactFilter m_contactFilter2D;

    DamageDealerInfo m_damageDealerInfor = null!;
    readonly List<Collider> m_found = [];
    readonly HashSet<SceneObject> m_struck = [];

    protected override void OnCreate() => m_damageDealerInfor = new() { attacker = Transform };

    public float GetSize() => Object.Require<CircleCollider>().Radius;

    public void SetSize(float size) => Object.Require<CircleCollider>().Radius = size;

    /// <summary>Goes off, its explosion drawn at the given scale.</summary>
    public void Init(int damage, int scale)
    {
        m_damageDealerInfor.damage = damage;
        if (m_effectExplosion is not null)
            Shots.Fire(m_effectExplosion, Object.Parent, Transform.Position).Transform.LocalScale = new(scale, scale);

        // The hero and the monsters have several colliders each, and the blast strikes each of them once.
        var heroStruck = false;
        m_struck.Clear();
        foreach (var collider in Object.Require<CircleCollider>().OverlapAll(m_contactFilter2D, m_found))
        {
            var target = collider.Object.GetInParents<STObjectInteractive>()?.Object ?? collider.Object;
            if (collider.Object.Tag != Hero.Tag && m_struck.Add(target))
                target.Send(nameof(STObjectInteractive.OnHit), m_damageDealerInfor);
            else if (collider.Object.Tag == Hero.Tag && !heroStruck)
            {
                heroStruck = true;
                STGameController.HitPlayer(m_damageDealerInfor);
            }
        }
        Object.DestroyAfter(GoneSeconds);
    }
}
