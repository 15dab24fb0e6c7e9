namespace Quib.Game;

// The background's layers: placed every frame, fitted to the camera's size, faded to another season, and rained on.
public sealed partial class STCameraMovement
{
    /// <summary>The order of a background fading out, below the one fading in.</summary>
    const int FadingOrder = -2;

    /// <summary>A pass over the layers that still jump after this many is a layer that can never settle.</summary>
    const int MaxSettlingPasses = 100;

    static readonly Color s_rainTint = new(0.62f, 0.62f, 0.62f, 1);

    [Authored]
    SceneObject? m_background;

    [Authored]
    AudioClip? m_audioRain;

    List<BackgroundParallax> m_parallaxes = [];
    SceneObject? m_fakeBackground;
    List<BackgroundParallax> m_fakeParallaxes = [];
    float m_currentParallaxSize;
    Tween? m_fadeTween;
    SceneObject? m_soundRain;

    /// <summary>What the weather does to the colour of every background, those faded in after it too.</summary>
    Color m_weatherTint = Color.White;

    void CreateBackground()
    {
        m_parallaxes = LayersOf(m_background);
        Listen(GameController.changeBackgroundEvent, OnChangeBackground);
        Listen(GameController.updateWeatherEvent, OnUpdateWeather);
    }

    static List<BackgroundParallax> LayersOf(SceneObject? background) =>
        background is null ? [] : [.. background.GetAllInChildren<BackgroundParallax>()];

    bool IsFading => m_fakeBackground is not null;

    void InitBackground()
    {
        foreach (var layer in m_parallaxes)
            layer.Init(Transform.Position);
    }

    /// <summary>Runs once the camera has its place for the frame, so that the layers keep step with it.</summary>
    void PlaceBackground()
    {
        var (size, position) = (m_realCamera.Size, m_realCamera.Transform.Position);
        var halfWidth = size * Screen.Aspect;
        Execute(m_parallaxes, size, halfWidth, position);
        if (IsFading)
            Execute(m_fakeParallaxes, size, halfWidth, position);
        if (m_virtualLiveCamera != m_camera)
            UpdateParallax(size);
    }

    static bool Execute(List<BackgroundParallax> layers, float size, float halfWidth, Vector2 position)
    {
        var jumped = false;
        foreach (var layer in layers)
            jumped |= layer.Execute(size, halfWidth, position);
        return jumped;
    }

    void UpdateParallax(float size)
    {
        m_currentParallaxSize = size;
        Fit(m_parallaxes);
        if (IsFading)
            Fit(m_fakeParallaxes);
    }

    void Fit(List<BackgroundParallax> layers)
    {
        foreach (var layer in layers)
            if (layer.FitHeight)
                layer.UpdateFit(m_currentParallaxSize / m_baseSize);
    }

    /// <summary>Fades a season's background in over the present one.</summary>
    void OnChangeBackground(Season targetSeason, float fadeTime)
    {
        // Without a background to change to, the present one stays as it is, ready for the next change.
        if (ConfigLoader.instance.config.GetBackground(targetSeason) is not { } template || m_background is null)
            return;

        m_fakeBackground?.Destroy();
        m_fakeBackground = m_background;
        // One cut short in its fade shows whole beneath the next, or the camera's own colour would show through it.
        if (m_fakeBackground.Get<SortingGroup>() is { } fading)
            (fading.Order, fading.Opacity) = (FadingOrder, 1);
        m_fakeParallaxes = m_parallaxes;

        m_background = template.Spawn(m_fakeBackground.Parent);
        m_background.Transform.Position = m_fakeBackground.Transform.Position;
        m_parallaxes = LayersOf(m_background);
        // Faded in as one picture, so that its far layers do not show through its near ones on the way.
        var group = m_background.Get<SortingGroup>() ?? m_background.Add<SortingGroup>();
        group.Opacity = 0;
        foreach (var layer in m_parallaxes)
        {
            layer.Init(m_realCamera.Transform.Position);
            layer.SetColor(m_weatherTint);
        }
        Fit(m_parallaxes);
        // The new layers jump to where the camera is before they show.
        var (size, position) = (m_realCamera.Size, m_realCamera.Transform.Position);
        for (var pass = 0; pass < MaxSettlingPasses; pass++)
            if (!Execute(m_parallaxes, size, size * Screen.Aspect, position))
                break;

        m_fadeTween?.Kill();
        m_fadeTween = Tween
            .Value(this, 0, 1, fadeTime, alpha => group.Opacity = alpha)
            .OnComplete(() =>
            {
                m_fakeBackground?.Destroy();
                m_fakeBackground = null;
                m_fakeParallaxes = [];
            });
    }

    void OnUpdateWeather(Weather weather)
    {
        if (weather != Weather.Rain)
            return;
        if (m_soundRain is not { Exists: true } && m_audioRain is not null)
            m_soundRain = SoundManager.PlaySound(m_audioRain, loop: true, music: false, unpause: false);
        // The rain sounds for the rest of the level, so a season that comes later is as grey as this one.
        m_weatherTint = s_rainTint;
        foreach (var sprite in m_background?.GetAllInChildren<SpriteRenderer>() ?? [])
            sprite.Color = s_rainTint;
    }
}
