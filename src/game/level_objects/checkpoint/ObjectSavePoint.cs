namespace Quib.Game;

/// <summary>
/// A post that stores where the hero comes back after a death. The one touched last also puts its listed objects back
/// as they stood when the level began, so that a puzzle can be tried again.
/// </summary>
public sealed partial class ObjectSavePoint : Component, ICheckable
{
    const float AudibleDistance = 5;

    [Authored]
    List<SceneObject?> m_resetObjects = [];

    [Authored]
    Skeleton? m_skeleton;

    [Authored]
    SceneObject m_effect = null!;

    [Authored]
    SceneObject m_text = null!;

    [Authored]
    AudioClip m_audio = null!;

    /// <summary>Three-heart health the orb brings the hero; none at 0.</summary>
    [Authored]
    int m_healValue;

    [Authored]
    Template m_objectHeal = null!;

    /// <summary>Works unseen and unheard.</summary>
    [Authored]
    bool m_invisible;

    bool m_saved;
    bool m_active;

    /// <summary>One pose a position of the list, or none where the list holds nothing.</summary>
    readonly List<ObjectCache?> m_cache = [];

    protected override void OnCreate()
    {
        Listen(GameController.checkedPointEvent, OnChecked);
        Listen(GameController.loadSavePointEvent, OnLoadCheckPoint);
        // A listed platform that a key moves goes back to its start on a revival, as well as to its first pose.
        foreach (var listed in m_resetObjects)
        {
            listed?.Get<ObjectElevatorPath>()?.canReset = true;
            listed?.Get<ObjectMoveableGround>()?.canReset = true;
        }
    }

    protected override void OnStart() => Run(SetUp());

    public void Check(CheckReport report)
    {
        foreach (var clip in (string[])["idle", "on", "on_loop"])
            m_skeleton?.Data.RequireClip(report, clip);
    }

    IEnumerable<Wait> SetUp()
    {
        // Objects that place themselves in their first frame are cached where they settled.
        yield return Wait.Frame;
        m_skeleton?.Play("idle", loop: true);
        (m_saved, m_active) = (false, false);
        m_cache.Clear();
        foreach (var listed in m_resetObjects)
            m_cache.Add(listed is { Exists: true } ? new(listed) : null);

        if (m_invisible)
        {
            var clear = Color.White.WithAlpha(0);
            m_skeleton?.Color = clear;
            m_effect.Get<Particles>()?.Color = clear;
            m_text.Get<Label>()?.Color = clear;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (m_saved || other.Object.Tag != Hero.Tag)
            return;

        if (!m_invisible)
            SoundManager.PlaySound3D(m_audio, AudibleDistance, false, Transform.Position);
        if (m_skeleton is { } skeleton)
            Run(LightUp(skeleton));
        m_effect.Active = true;
        m_text.Active = true;

        var point = Transform.Position + Vector2.UnitY;
        GameController.SavePoint(point);
        (m_saved, m_active) = (true, true);

        if (m_healValue > 0)
        {
            var orb = m_objectHeal.Spawn(Object.Parent, point, 0);
            orb.Require<ObjectHeal>().Init(m_healValue, Transform.Position, other.Object);
        }
    }

    static IEnumerable<Wait> LightUp(Skeleton skeleton)
    {
        for (var frame = 0; frame < 3; frame++)
            yield return Wait.Frame;
        skeleton.Play("on");
        skeleton.Queue("on_loop", loop: true);
    }

    /// <summary>Another checkpoint, or this one, has just stored the way back.</summary>
    public void OnChecked()
    {
        if (m_saved)
            m_active = false;
    }

    public void OnLoadCheckPoint(Vector2? pos)
    {
        if (!m_active)
            return;

        for (var i = 0; i < m_resetObjects.Count && i < m_cache.Count; i++)
            if (m_resetObjects[i] is { Exists: true } listed && m_cache[i] is { } cache)
                cache.Restore(listed);
    }
}
