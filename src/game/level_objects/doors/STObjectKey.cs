namespace Quib.Game;

/// <summary>
/// A key lying in the level. Taken, it floats after the hero; brought to its lock, it flies in and opens it.
/// </summary>
public sealed class STObjectKey : ObjectFollowable, ILevelPart
{
    const float AudibleDistance = 5;
    const float Bob = 0.15f;
    const float BobSeconds = 0.2f;
    const float GrowSeconds = 0.5f;
    const float FlightSeconds = 0.5f;

    /// <summary>Where a follower floats from the hero's feet, a unit further back for each place in the line.</summary>
    static readonly Vector2 s_height = new(0, 2);

    [Authored]
    string m_key = "";

    /// <summary>A hidden child that plays once where the key is taken, and then hands the key to the run.</summary>
    [Authored]
    Skeleton m_effect = null!;

    [Authored]
    AudioClip? m_audio;

    /// <summary>Seconds of smoothing of the follow, for each place in the line.</summary>
    [Authored]
    float m_smoothTime = 3;

    /// <summary>Shines while the key follows.</summary>
    [Authored]
    SceneObject? m_lightEff;

    bool m_stop;
    bool m_active;
    Vector2 m_baseScale;
    Tween? m_bobbing;
    STPlayerController? m_target;
    Vector2 velocity;

    public IEnumerable<string> Fires => [m_key];

    protected override void OnCreate()
    {
        base.OnCreate();
        m_baseScale = Transform.LocalScale;
    }

    protected override void OnStart()
    {
        m_stop = false;
        m_active = false;
        Listen(GameController.keyActiveEvent, OnActive);
        m_bobbing = Transform.ScaleTo(m_baseScale + new Vector2(Bob), BobSeconds).Loop(LoopKind.YoYo).Ease(Ease.Linear);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (m_stop || other.Object.Tag != Hero.Tag)
            return;

        if (m_audio is not null)
            SoundManager.PlaySound3D(m_audio, AudibleDistance, loop: false, Transform.Position);
        m_bobbing?.Kill();
        Transform.LocalScale = m_baseScale;
        m_stop = true;
        ReleaseEffect();
        followableObjectCollectEvent.Raise(Object);
        if (m_target is not null)
            return;

        m_target = other.Object.Get<STPlayerController>();
        Transform.ScaleTo(Vector2.One, GrowSeconds);
        m_lightEff?.Active = true;
    }

    protected override void OnFrame()
    {
        if (m_target is null || !m_target.Exists)
            return;

        var goal = m_target.Transform.Position + s_height + new Vector2(-index, 0);
        Transform.Position = Maths.SmoothDamp(Transform.Position, goal, ref velocity, m_smoothTime * index, Time.Delta);
    }

    public void OnActive(string key, Vector2 position)
    {
        // Only a key in hand answers its lock: one still lying about does not fly to it.
        if (key != m_key || m_active || !m_stop)
            return;

        m_target = null;
        m_active = true;
        GameController.RemoveKey(m_key);
        Transform
            .MoveTo(position, FlightSeconds)
            .Ease(Ease.OutQuad)
            .OnComplete(() =>
            {
                GameController.DoTrigger(m_key, true, null);
                Object.Destroy();
            });
    }

    // The effect stays where the key was taken, and hands the key over as it ends.
    void ReleaseEffect()
    {
        var effect = m_effect.Object;
        effect.SetParent(Object.Parent, keepWorldPose: false);
        effect.Transform.Position = Transform.Position;
        effect.Active = true;
        Listen(
            m_effect.Completed,
            _ =>
            {
                GameController.PickupKey(m_key);
                effect.Destroy();
            }
        );
    }
}
