namespace Quib.Game;

/// <summary>One hit. A dealer usually keeps one and fills it anew each time.</summary>
public sealed class DamageDealerInfo
{
    public int damage;
    public bool critical;

    /// <summary>Where the push comes from.</summary>
    public Transform attacker = null!;

    /// <summary>How hard the push is, as a share of the hero's own knockback.</summary>
    public float push = 1;
}
