namespace Quib.Game;

// Shakes, borders, offset zones and the camera's part in a revival.
public sealed partial class STCameraMovement
{
    const float OffsetSeconds = 2;
    const float RevivalPause = 0.5f;

    /// <summary>The one-shot shakes; each request sets its shape and length, which a custom one then keeps.</summary>
    [Authored]
    ImpulseSource m_shaker = null!;

    [Authored]
    ContinuousImpulse m_shakerLoop = null!;

    /// <summary>Other borders of the level, for the places that the hero is moved to.</summary>
    [Authored]
    List<CameraBorder> m_borders = [];

    CameraConfiner? m_playerCameraConfiner;
    CameraBorder? m_baseBorder;
    Vector2 m_baseOffset;
    readonly List<ObjectChangeCameraOffset> m_offsetQueue = [];
    ObjectChangeCameraOffset? m_currentOffsetChanger;
    Tween? m_changeOffsetTweener;

    void CreateEffects()
    {
        m_playerCameraConfiner = m_camera.Object.Get<CameraConfiner>();
        m_baseBorder = m_playerCameraConfiner?.Border;
        m_baseOffset = m_camera.Offset;
        Listen(GameController.shakeCameraEvent, () => Shake(ImpulseShape.Explosion, 0.2f, 1));
        Listen(GameController.shakeCameraWeakEvent, () => Shake(ImpulseShape.Explosion, 0.2f, 0.3f));
        Listen(GameController.vibrateCameraEvent, force => Shake(ImpulseShape.Rumble, 0.1f, force));
        Listen(GameController.vibrateCameraYEvent, () => Shake(ImpulseShape.Explosion, 0.5f, 0.5f));
        Listen(GameController.vibrateCustomEvent, OnVibrateCustom);
        Listen(GameController.shakeCameraLoopEvent, time => m_shakerLoop.Active(true, time));
        Listen(GameController.loadSavePointEvent, _ => ImpulseSource.ClearAll());
        Listen(GameController.maskTeleClosedEvent, UpdateBorder);
        Listen(GameController.updateRevivalCameraEvent, OnUpdateTarget);
        Listen(GameController.changeCameraOffsetEvent, OnChangeOffSet);
    }

    protected override void OnDestroy()
    {
        ImpulseSource.ClearAll();
        m_soundRain?.Destroy();
    }

    void Shake(ImpulseShape shape, float duration, float force)
    {
        (m_shaker.Definition.Shape, m_shaker.Definition.Duration) = (shape, duration);
        m_shaker.Raise(force);
    }

    void OnVibrateCustom(Vector2 vibration, float duration)
    {
        m_shaker.Definition.Duration = duration;
        m_shaker.Definition.Raise(vibration);
    }

    /// <summary>A level made after the camera brings its own borders: the one around it, and any others.</summary>
    void TakeBorders()
    {
        if (m_playerCameraConfiner is null || m_baseBorder is { Exists: true })
            return;
        foreach (var border in Scene.FindAll<CameraBorder>())
            if (border.Object.Name == BaseBorderName && m_baseBorder is null)
                m_baseBorder = m_playerCameraConfiner.Border = border;
            else
                m_borders.Add(border);
    }

    /// <summary>The hero has been moved: the view keeps to the border of the place that he is in.</summary>
    void UpdateBorder(Vector2 destination)
    {
        if (m_borders.Count == 0 || m_playerCameraConfiner is not { } confiner)
            return;
        var chosen = m_borders.Find(border => border.Exists && border.Bounds.Contains(destination)) ?? m_baseBorder;
        if (chosen != confiner.Border)
            Run(SwitchBorder(confiner, chosen));
    }

    // Switched off and on, so that the view takes the new border at once instead of gliding into it.
    static IEnumerable<Wait> SwitchBorder(CameraConfiner confiner, CameraBorder? border)
    {
        for (var frame = 0; frame < 3; frame++)
            yield return Wait.Frame;
        confiner.Enabled = false;
        confiner.Border = border;
        yield return Wait.Frame;
        confiner.Enabled = border is not null;
    }

    void OnUpdateTarget(Vector2 savePoint)
    {
        m_targetY = savePoint.Y;
        Run(Revive());
    }

    IEnumerable<Wait> Revive()
    {
        yield return Wait.Seconds(RevivalPause);
        if (MainModel.gameInfo?.savePoint is { } savePoint)
            UpdateBorder(savePoint);
        GameController.BuffHeart();
    }

    /// <summary>The zone entered first sets the offset while the hero stands in several.</summary>
    void OnChangeOffSet(ObjectChangeCameraOffset zone, bool change)
    {
        if (change && !m_offsetQueue.Contains(zone))
            m_offsetQueue.Add(zone);
        else if (!change)
            m_offsetQueue.Remove(zone);

        if (m_offsetQueue.Count == 0)
        {
            m_changeOffsetTweener?.Kill();
            m_currentOffsetChanger = null;
            TweenOffset(m_baseOffset);
            return;
        }
        if (m_offsetQueue[0] == m_currentOffsetChanger)
            return;
        m_currentOffsetChanger = m_offsetQueue[0];
        m_changeOffsetTweener = TweenOffset(m_currentOffsetChanger.offset);
    }

    Tween TweenOffset(Vector2 offset) =>
        Tween.To(this, () => m_camera.Offset, value => m_camera.Offset = value, offset, OffsetSeconds);
}
