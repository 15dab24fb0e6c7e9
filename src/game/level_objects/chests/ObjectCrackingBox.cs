namespace Quib.Game;

/// <summary>A box that cracks open when the hero bumps into it, and throws out coins and hearts by its table.</summary>
public sealed class ObjectCrackingBox : Component, ICheckable
{
    /// <summary>Where what it throws appears, above its foot.</summary>
    static readonly Vector2 s_dropOffset = new(0, 1);

    const float RemainsSeconds = 1;

    [Authored]
    List<CrackingChestReward> m_rewards = [];

    /// <summary>The sideways bound and the upward strength of the push each drop is given.</summary>
    [Authored]
    Vector2 m_force;

    /// <summary>Seconds between the bump and the break.</summary>
    [Authored]
    float m_brokenDelay = 0.02f;

    [Authored]
    Skeleton m_skeleton = null!;

    [Authored]
    Template m_coinObj = null!;

    [Authored]
    Template m_heartObj = null!;

    [Authored]
    AudioClip[] m_audiosBreak = [];

    bool m_broken;
    BoxCollider? m_collider;

    public void Check(CheckReport report)
    {
        m_skeleton.Data.RequireClip(report, "idle");
        m_skeleton.Data.RequireClip(report, "broken2");
    }

    protected override void OnStart()
    {
        m_collider = Object.Get<BoxCollider>();
        m_skeleton.Play("idle", loop: true);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        // The hero's two colliders may bump it in one step: it breaks once.
        if (m_broken || collision.Object.Tag != Hero.Tag)
            return;

        m_broken = true;
        Run(DelayDropItem());
    }

    IEnumerable<Wait> DelayDropItem()
    {
        yield return Wait.Seconds(m_brokenDelay);
        if (m_audiosBreak is [_, ..])
            SoundManager.PlaySound(Dice.Cosmetic.Pick(m_audiosBreak), loop: false, music: false, unpause: false);
        m_collider?.Enabled = false;
        m_skeleton.Play("broken2");
        DropItem();
        Object.DestroyAfter(RemainsSeconds);
    }

    public void DropItem()
    {
        foreach (var reward in m_rewards)
        {
            // This box holds only coins and hearts: a potion row pays coins.
            var drop = reward.rewardType == CrackingChestRewardType.Heart ? m_heartObj : m_coinObj;
            for (var i = reward.Draw(); i > 0; i--)
            {
                var copy = drop.Spawn(Object.Parent, Transform.Position + s_dropOffset, rotation: 0);
                copy.Active = true;
                copy.Get<Body>()?.AddForce(new(Dice.Gameplay.Range(-m_force.X, m_force.X), m_force.Y));
            }
        }
    }
}
