namespace Quib.Game;

/// <summary>Passes the blows that land on a monster's body on to the monster.</summary>
public sealed class STMonsterBody : Component
{
    public void OnHit(DamageDealerInfo attackerInfor) =>
        Object.Parent?.Send(nameof(STObjectInteractive.OnHit), attackerInfor);
}
