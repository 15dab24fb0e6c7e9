/*
 * Start-up finds the effector and the parent's flax and builds one damage record; trigger entries
 * refill that record and pass it on, while the immunity event only edits the effector's mask.
 */
namespace Quib.Game;

/// <summary>One half of a flax strip that takes hit points. It lets an immune hero through, so that a hit does not also throw him.</summary>
public sealed class STObjectFlaxChild : Component
{
    STObjectFlax? m_flax;
    DamageDealerInfo? m_damageDealerInfor;
    AreaEffector? m_areaEffector;

    protected override void OnStart()
    {
        m_areaEffector = Object.Get<AreaEffector>();
        m_flax = Object.Parent?.Get<STObjectFlax>();
        // With no flax on the parent the record stays null, and trigger entries do nothing.
        if (m_flax is not null)
            m_damageDealerInfor = new() { damage = m_flax.GetDamage(true), attacker = Transform };
        Listen(STGameController.updatePlayerImmunityEvent, OnPlayerImmunity);
    }

    public void OnPlayerImmunity(bool active, bool fromHit)
    {
        if (m_areaEffector is not { } effector)
            return;
        var hero = new LayerMask(1u << GameLayer.Hero.Index);
        // Only the hero's bit changes: were his index 3, a mask of 12 would become 4 while immune
        // and 12 again after.
        effector.Mask = active ? new(effector.Mask.Bits & ~hero.Bits) : effector.Mask | hero;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (m_damageDealerInfor is not { } record || m_flax is null)
            return;
        if (HazardContact.IsHero(other))
        {
            record.damage = m_flax.GetDamage(true);
            STGameController.HitPlayer(record);
        }
        else if (other.Object.Get<STObjectMonster>() is not null)
        {
            // The record may still hold the hero's amount from an earlier hit.
            record.damage = m_flax.GetDamage(false);
            other.Object.Send("OnHit", record);
        }
    }
}
