namespace Quib.Game;

/// <summary>One thorn of a row: struck hard enough it breaks, and its stump stays, harmless.</summary>
public sealed class ObjectThornChild : STObjectInteractive
{
    const string BrokenClip = "idle2";

    /// <summary>What hurts the hero.</summary>
    [Authored]
    Collider m_collider = null!;

    public override void Dead()
    {
        base.Dead();
        m_collider.Enabled = false;
    }

    public override void OnDeadFinish()
    {
        base.OnDeadFinish();
        skeleton?.Play(BrokenClip, loop: true);
    }

    public override void Check(CheckReport report)
    {
        base.Check(report);
        skeleton?.Data?.RequireClip(report, BrokenClip);
    }
}
