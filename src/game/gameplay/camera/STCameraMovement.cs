namespace Quib.Game;

/// <summary>
/// Drives the level's camera from the real camera's object. It moves the player camera's target after the hero, calm
/// while he jumps, zooms, shakes, keeps the view in the level's borders and runs the background.
/// </summary>
public sealed partial class STCameraMovement : Component
{
    const string BaseBorderName = "border";
    const float Tolerance = 1e-6f;

    /// <summary>The player camera's start size, as a multiple of its size in the template.</summary>
    [Authored]
    float m_scale = 1;

    /// <summary>How long the target takes to catch up, at the template's size.</summary>
    [Authored]
    float m_smoothTime = 0.2f;

    /// <summary>How far the hero may rise above the followed height before the camera goes up with him.</summary>
    [Authored]
    float m_maxForceUpdateY = 4;

    [Authored]
    SceneObject m_cameraFollowTarget = null!;

    [Authored]
    VirtualCamera m_camera = null!;

    [Authored]
    SceneObject? m_player;

    float m_baseSize;
    float m_startSize;
    float m_targetSize;
    float m_targetY;
    Vector2 m_velocity;
    bool m_zoomed;
    bool m_firstTime;
    CameraDirector m_brain = null!;
    VirtualCamera? m_virtualLiveCamera;
    Camera m_realCamera = null!;
    Tween? m_tweener;

    protected override void OnCreate()
    {
        m_baseSize = m_camera.Size;
        m_startSize = m_scale * m_baseSize;
        m_targetSize = m_startSize;
        m_brain = Object.Get<CameraDirector>()!;
        m_realCamera = Object.Get<Camera>()!;
        m_virtualLiveCamera = m_camera;
        Listen(m_brain.Activated, OnVirtualCameraActive);
        Listen(m_brain.Placed, PlaceBackground);
        Listen(GameController.zoomCameraEvent, OnZoom);
        Listen(GameController.updateTargetYCameraEvent, y => m_targetY = y);
        Listen(GameController.updateBlendTimeEvent, time => m_brain.BlendTime = time);
        Listen(GameController.levelLoadedEvent, TakeBorders);
        CreateEffects();
        CreateBackground();
    }

    protected override void OnStart() => Run(StartUp());

    IEnumerable<Wait> StartUp()
    {
        InitBackground();
        OnZoom(1, 0);
        SceneObject? hero;
        while ((hero = m_player ??= FindHero()) is null)
            yield return Wait.Frame;

        m_cameraFollowTarget.Transform.Position = hero.Transform.Position;
        m_targetY = hero.Transform.Position.Y;
    }

    static SceneObject? FindHero() => Scene.FindTagged(Hero.Tag).FirstOrDefault();

    // Late, so that it follows where the hero ended this frame, and before the cameras are placed.
    protected override void OnLateFrame()
    {
        if (m_player is not { Exists: true } || Time.Delta <= 0)
            return;

        var hero = m_player.Transform.Position;
        // Every fall at once, a rise only once it is more than a jump.
        if (hero.Y < m_targetY || hero.Y - m_targetY >= m_maxForceUpdateY)
            m_targetY = hero.Y;
        var smoothTime = m_camera.Size / m_baseSize * m_smoothTime;
        var target = m_cameraFollowTarget.Transform;
        target.Position = Maths.SmoothDamp(
            target.Position,
            new(hero.X, m_targetY),
            ref m_velocity,
            smoothTime,
            Time.Delta
        );
    }

    /// <summary>Sizes the player camera to a multiple of its start size, at once or over so many seconds.</summary>
    void OnZoom(float ratio, float time)
    {
        m_zoomed = !IsAbout(ratio, 1);
        m_tweener?.Kill();
        m_targetSize = ratio * m_startSize;
        if (IsAbout(time, 0))
        {
            m_camera.Size = m_targetSize;
            UpdateParallax(m_targetSize);
            return;
        }
        m_tweener = Tween.Value(this, m_camera.Size, m_targetSize, time, SetSize).Ease(Ease.Linear);
    }

    void SetSize(float size)
    {
        m_camera.Size = size;
        UpdateParallax(size);
    }

    static bool IsAbout(float a, float b) =>
        MathF.Abs(a - b) <= MathF.Max(Tolerance * MathF.Max(MathF.Abs(a), 1), 8 * float.Epsilon);

    /// <summary>Another view has taken over, or the player camera has come back: the layers follow the size.</summary>
    void OnVirtualCameraActive(VirtualCamera to, VirtualCamera? from)
    {
        if (!m_firstTime)
        {
            m_firstTime = true;
            return;
        }
        m_virtualLiveCamera = to;
        m_tweener?.Kill();
        var (from0, to1) = (m_currentParallaxSize, to.Size);
        var isPlayer = to == m_camera;
        if (!m_brain.IsBlending)
        {
            if (isPlayer)
                m_brain.BlendTime = 1;
            UpdateParallax(to1);
            return;
        }

        m_tweener = Tween.Value(this, from0, to1, m_brain.BlendDuration, UpdateParallax).Ease(Ease.Linear);
        // Back on the hero after a zoom that the other view undid.
        if (isPlayer)
            m_tweener.OnComplete(() =>
            {
                if (!IsAbout(m_targetSize, to1) && !m_zoomed)
                    OnZoom(m_targetSize / to1, 0.25f);
            });
    }
}
