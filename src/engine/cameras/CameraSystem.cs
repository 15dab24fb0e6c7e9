namespace Quib.Engine;

/// <summary>A stage's enabled cameras, each list in the order they were enabled, and the shakes that are running.</summary>
sealed class CameraSystem
{
    public List<Camera> Real { get; } = [];
    public List<VirtualCamera> Virtual { get; } = [];
    public List<Impulse> Impulses { get; } = [];

    public void Update()
    {
        Impulses.RemoveAll(static impulse => impulse.IsOver);
        var shake = Vector2.Zero;
        foreach (var impulse in Impulses)
            shake += impulse.Displacement;

        VirtualCamera? chosen = null;
        foreach (var camera in Virtual)
        {
            camera.Track();
            if (chosen is null || camera.Priority >= chosen.Priority)
                chosen = camera;
        }

        if (Camera.Main is { } main && main.Object.Get<CameraDirector>() is { IsRunning: true } director)
            director.Direct(main, chosen, shake);
    }
}
