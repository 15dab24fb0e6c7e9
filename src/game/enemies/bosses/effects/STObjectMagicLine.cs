namespace Quib.Game;

/// <summary>
/// A beam from a boss to one of its summoned monsters: it stretches out, keeps to both as they move, and when the
/// monster dies draws back and goes.
/// </summary>
public sealed class STObjectMagicLine : Component
{
    [Authored]
    float m_spreadOutTime = 1;

    [Authored]
    float m_spreadInTime = 0.5f;

    Transform? m_start;
    Transform? m_end;
    float m_baseScaleY;
    float m_targetScaleX;

    /// <summary>How far out it has stretched, from 0 to 1.</summary>
    float m_reach;
    Tween? m_tween;

    protected override void OnCreate()
    {
        m_baseScaleY = Transform.LocalScale.Y;
        Transform.LocalScale = new(0, m_baseScaleY);
        Listen(GameController.monsterDeadEvent, OnMonsterDead);
    }

    public void Init(Transform start, Transform end)
    {
        (m_start, m_end) = (start, end);
        m_reach = 0;
        Aim();
        m_tween?.Kill();
        m_tween = Tween.Value(this, 0, 1, m_spreadOutTime, Stretch);
    }

    // A monster that walks off stays tied: the beam turns and stretches after it.
    protected override void OnFrame() => Aim();

    /// <summary>From the start toward the end; the half-unit picture at twice the distance less one reaches it.</summary>
    void Aim()
    {
        if (m_start is not { Exists: true } from)
            return;
        Transform.Position = from.Position;
        if (m_end is not { Exists: true } to)
            return;
        var along = to.Position - from.Position;
        m_targetScaleX = 2 * along.Length() - 1;
        Transform.Rotation = MathF.Atan2(along.Y, along.X) * 180 / MathF.PI;
        Stretch(m_reach);
    }

    void OnMonsterDead(SceneObject monster)
    {
        if (m_end is null || monster.Transform != m_end)
            return;
        m_tween?.Kill();
        m_tween = Tween
            .Value(this, m_reach, 0, m_spreadInTime, Stretch)
            .OnComplete(() =>
            {
                GameController.ObjectDestroyed(Object);
                Object.Destroy();
            });
    }

    void Stretch(float reach)
    {
        m_reach = reach;
        Transform.LocalScale = new(reach * m_targetScaleX, m_baseScaleY);
    }
}
