namespace Quib.Game;

/// <summary>The head of a falling flax that takes hit points: it bursts on the hero, a monster or the ground, and passes through all else.</summary>
public sealed class STObjectFlaxFallChild : FlaxFallHead<STObjectFlaxFall>
{
    static readonly string[] s_groundTags = ["ground", "one-way", "elevator"];

    DamageDealerInfo? m_damageDealerInfor;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_damageDealerInfor = new() { damage = Flax?.GetDamage(true) ?? 0, attacker = Transform };
    }

    protected override bool Strikes(Collider other)
    {
        if (m_damageDealerInfor is not { } record || Flax is not { } flax)
            return false;
        if (HazardContact.IsHero(other))
        {
            record.damage = flax.GetDamage(true);
            STGameController.HitPlayer(record);
            return true;
        }
        if (s_groundTags.Contains(other.Object.Tag))
            return true;
        if (other.Object.Get<STObjectMonster>() is null)
            return false;
        record.damage = flax.GetDamage(false);
        other.Object.Send("OnHit", record);
        return true;
    }
}
