namespace Quib.Game;

/// <summary>Bursts running out along the ground to both sides of where a sent-back shot struck, a pair at a time.</summary>
public sealed class STObjectBulletWave : Component
{
    const float SoundDistance = 10;
    const float LiveSeconds = 0.1f;

    [Authored]
    Transform m_left = null!;

    [Authored]
    Transform m_right = null!;

    /// <summary>One burst, with the collider that hurts and the damage dealer that it carries.</summary>
    [Authored]
    Template m_effect = null!;

    [Authored]
    float m_effectDistance = 1;

    [Authored]
    AudioClip? m_audioExplode;

    int m_childCount;

    /// <summary>Lays out half the bursts to each side, hidden, and sets them off from the middle outward.</summary>
    public void Init(int maxChild)
    {
        m_childCount = maxChild;
        for (var i = 1; i <= m_childCount / 2; i++)
        {
            m_effect.Spawn(m_left.Object, m_left.ToWorld(new(-m_effectDistance * i, 0))).Active = false;
            m_effect.Spawn(m_right.Object, m_right.ToWorld(new(m_effectDistance * i, 0))).Active = false;
        }
        Run(Spread());
    }

    IEnumerable<Wait> Spread()
    {
        for (var i = 0; i < m_left.Object.Children.Count; i++)
        {
            SceneObject[] pair = [m_left.Object.Children[i], m_right.Object.Children[i]];
            foreach (var burst in pair)
            {
                burst.Active = true;
                if (m_audioExplode is not null)
                    SoundManager.PlaySound3D(m_audioExplode, SoundDistance, loop: false, burst.Transform.Position);
            }
            GameController.ShakeCameraWeak();
            Arm(pair, true);
            yield return Wait.Seconds(LiveSeconds);
            Arm(pair, false);
            yield return Wait.Seconds(LiveSeconds);
        }
    }

    static void Arm(SceneObject[] pair, bool live)
    {
        foreach (var burst in pair)
            burst.Get<Collider>()?.Enabled = live;
    }
}
