namespace Quib.Game;

/// <summary>
/// A beam from a boss to one of its summoned monsters: it stretches out toward the monster, rides along with the boss,
/// and when the monster dies draws back and goes.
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
    Tween? m_tween;

    protected override void OnCreate()
    {
        m_baseScaleY = Transform.LocalScale.Y;
        Transform.LocalScale = new(0, m_baseScaleY);
        Listen(GameController.monsterDeadEvent, OnMonsterDead);
    }

    /// <summary>Ties it from one end to the other; the half-unit picture at twice the distance less one reaches it.</summary>
    public void Init(Transform start, Transform end)
    {
        (m_start, m_end) = (start, end);
        Transform.Position = start.Position;
        var along = end.Position - start.Position;
        m_targetScaleX = 2 * along.Length() - 1;
        Stretch(0);
        Transform.Rotation = MathF.Atan2(along.Y, along.X) * 180 / MathF.PI;
        m_tween?.Kill();
        m_tween = Tween.Value(this, 0, m_targetScaleX, m_spreadOutTime, Stretch);
    }

    // Aimed once: its monsters stand where they were called.
    protected override void OnFrame()
    {
        if (m_start is { Exists: true } from)
            Transform.Position = from.Position;
    }

    void OnMonsterDead(SceneObject monster)
    {
        if (m_end is null || monster.Transform != m_end)
            return;
        m_tween?.Kill();
        m_tween = Tween
            .Value(this, Transform.LocalScale.X, 0, m_spreadInTime, Stretch)
            .OnComplete(() =>
            {
                GameController.ObjectDestroyed(Object);
                Object.Destroy();
            });
    }

    void Stretch(float scaleX) => Transform.LocalScale = new(scaleX, m_baseScaleY);
}
