namespace Quib.Game;

/// <summary>A door the hero beats down: at its last blow it bursts into pieces, thrown away from him.</summary>
public sealed class ObjectBreakableDoor : STObjectInteractive
{
    /// <summary>The burst, made where <see cref="m_effectSpawnPos"/> stands, drawn as thrown by a blow from the left.</summary>
    [Authored]
    Template m_effectBroken = null!;

    [Authored]
    Transform m_effectSpawnPos = null!;

    DamageDealerInfo? m_damageDealer;

    public override void OnHit(DamageDealerInfo attackerInfor)
    {
        m_damageDealer = attackerInfor;
        base.OnHit(attackerInfor);
    }

    public override void Dead()
    {
        base.Dead();
        InitEffectBroken();
        Object.Active = false;
        // Gone at once, so no clip of dying is left to end it.
        OnDeadFinish();
    }

    public override void OnDeadFinish() => Object.Destroy();

    public void InitEffectBroken()
    {
        var effect = m_effectBroken.Spawn(Object.Parent, m_effectSpawnPos.Position, rotation: 0);
        var fromLeft = m_damageDealer is { } dealer && dealer.attacker.Position.X < Transform.Position.X;
        effect.Transform.LocalScale = new(fromLeft ? 1 : -1, 1);
        effect.Active = true;
    }
}
