namespace Quib.Game;

/// <summary>
/// A monster that sinks into the ground and comes up again. Under it, its body is gone, and it can be neither struck,
/// hurt nor pushed; the mark "ready" in its rising and its sinking clip is the moment it comes up or goes under.
/// </summary>
public sealed class Burrow(STObjectInteractive owner, SceneObject body, string riseClip, string sinkClip)
{
    public const string EVENT_READY = "ready";

    readonly Collider? m_collider = owner.Object.Get<Collider>();

    public bool underground { get; private set; }

    /// <summary>Shows the body, and lets blows and pushes reach it, or takes all of them away.</summary>
    public void Surface(bool above)
    {
        underground = !above;
        body.Active = above;
        m_collider?.Enabled = above;
        owner.canBeKilled = above;
        owner.canBeKnockback = above;
    }

    /// <summary>Answers the marks of the skeleton: up at the rising clip's, under at the sinking clip's.</summary>
    public void OnEvent(TrackEntry entry, string name)
    {
        if (name != EVENT_READY)
            return;
        if (entry.Name == riseClip)
            Surface(true);
        else if (entry.Name == sinkClip)
            Surface(false);
    }

    /// <summary>What a burrower's template must hold, checked before it is ever made.</summary>
    public static void Check(CheckReport report, STObjectInteractive owner, string riseClip, string sinkClip)
    {
        owner.skeleton?.Data.RequireClip(report, riseClip, EVENT_READY);
        owner.skeleton?.Data.RequireClip(report, sinkClip, EVENT_READY);
        Flinch.RequireNone(report, owner);
    }
}
