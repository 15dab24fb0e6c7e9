namespace Quib.Game;

/// <summary>
/// A beam from a boss to one of its summoned monsters: it stretches out, keeps to the boss, and when the monster dies
/// draws back and goes.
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

    public void Init(Transform start, Transform end)
    {
        (m_start, m_end) = (start, end);
        Transform.Position = start.Position;
        // The beam's picture is half its length to either side of its place, so twice the distance reaches the end.
        m_targetScaleX = 2 * Vector2.Distance(start.Position, end.Position) - 1;
        Transform.LocalScale = new(0, m_baseScaleY);
        var along = end.Position - start.Position;
        Transform.Rotation = MathF.Atan2(along.Y, along.X) * 180 / MathF.PI;
        m_tween?.Kill();
        m_tween = Tween.Value(this, 0, m_targetScaleX, m_spreadOutTime, Stretch);
    }

    protected override void OnFrame()
    {
        if (m_start is { Exists: true } start)
            Transform.Position = start.Position;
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

    void Stretch(float length) => Transform.LocalScale = new(length, m_baseScaleY);
}
