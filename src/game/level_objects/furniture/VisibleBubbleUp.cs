namespace Quib.Game;

/// <summary>Passes on when the renderer on its object comes into a camera's view.</summary>
public sealed class VisibleBubbleUp : Component
{
    public Signal<VisibleBubbleUp> objectBecameVisible { get; } = new();

    protected override void OnCreate()
    {
        if (Object.Get<Renderer>() is { } renderer)
            Listen(renderer.VisibilityChanged, visible => Seen(visible));
    }

    void Seen(bool visible)
    {
        if (visible)
            objectBecameVisible.Raise(this);
    }
}
