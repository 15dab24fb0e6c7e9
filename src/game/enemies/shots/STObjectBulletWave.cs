namespace Quib.Game;

/// <summary>
/// Bursts running out along the ground to both sides of where a sent-back shot struck, a pair at a time; once the last
/// pair is out they smoulder a moment, die down and the wave is gone.
/// </summary>
public sealed class STObjectBulletWave : Component
{
    const float SoundDistance = 10;
    const float LiveSeconds = 0.1f;

    /// <summary>Long enough to read where the ground burned, short enough that a ledge is clear for the next shot.</summary>
    const float SmoulderSeconds = 1;

    const float DieDownSeconds = 0.4f;

    /// <summary>How far above and below a burst's foot the ground is looked for.</summary>
    const float GroundReach = 0.25f;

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

    /// <summary>
    /// Lays out half the bursts to each side, hidden, as far as the ground runs, and sets them off from the middle
    /// outward.
    /// </summary>
    public void Init(int maxChild)
    {
        m_childCount = maxChild;
        LayRow(m_left, -m_effectDistance);
        LayRow(m_right, m_effectDistance);
        Run(Spread());
    }

    /// <summary>A row burns along what was struck and stops at its edge, so that no flame hangs over a drop.</summary>
    void LayRow(Transform row, float spacing)
    {
        for (var i = 1; i <= m_childCount / 2; i++)
        {
            var (above, below) = (
                row.ToWorld(new(spacing * i, GroundReach)),
                row.ToWorld(new(spacing * i, -GroundReach))
            );
            if (Physics.Linecast(above, below, GameLayer.Ground) is null)
                return;
            m_effect.Spawn(row.Object, row.ToWorld(new(spacing * i, 0))).Active = false;
        }
    }

    IEnumerable<Wait> Spread()
    {
        Transform[] rows = [m_left, m_right];
        for (var i = 0; i < rows.Max(row => row.Object.Children.Count); i++)
        {
            SceneObject[] pair =
            [
                .. rows.Where(row => i < row.Object.Children.Count).Select(row => row.Object.Children[i]),
            ];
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

        yield return Wait.Seconds(SmoulderSeconds);
        var flames = Object.GetAllInChildren<Renderer>();
        var colors = flames.Select(flame => flame.Color).ToArray();
        Tween.Value(
            this,
            1,
            0,
            DieDownSeconds,
            left =>
            {
                for (var i = 0; i < flames.Count; i++)
                    flames[i].Color = colors[i].WithAlpha(colors[i].A * left);
            }
        );
        Object.DestroyAfter(DieDownSeconds);
    }

    static void Arm(SceneObject[] pair, bool live)
    {
        foreach (var burst in pair)
            burst.Get<Collider>()?.Enabled = live;
    }
}
