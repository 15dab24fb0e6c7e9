namespace Quib.Engine;

/// <summary>Shakes the camera on request.</summary>
public sealed class ImpulseSource : Component
{
    [Authored]
    public ImpulseDefinition Definition { get; set; } = new();

    /// <summary>The shake of force 1, in units on each axis.</summary>
    [Authored]
    public Vector2 Velocity { get; set; } = new(0.18f, -0.3f);

    /// <summary>Ends every running shake, whoever began it.</summary>
    public static void ClearAll() => Stage.Current.Cameras.Impulses.Clear();

    public void Raise(float force = 1) => Definition.Raise(Velocity * force);
}
