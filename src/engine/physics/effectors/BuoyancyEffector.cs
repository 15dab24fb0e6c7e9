namespace Quib.Engine;

/// <summary>Fills a trigger with water or wind. A body floats if its mass is less than that of what it displaces.</summary>
public sealed class BuoyancyEffector : Effector
{
    /// <summary>The height of the surface, in the object's own coordinates.</summary>
    [Authored]
    public float SurfaceLevel { get; set; }

    /// <summary>Mass per square unit.</summary>
    [Authored]
    public float Density { get; set; } = 2;

    /// <summary>How fast a body under the surface loses its speed, per second.</summary>
    [Authored]
    public float Drag { get; set; } = 3;

    private protected override void Affect(Body body, Collision contact, float seconds)
    {
        var hull = Bounds.Empty;
        foreach (var member in body.Rig!.Members)
            if (!member.IsTrigger)
                hull = hull.Including(member.Collider.Bounds);

        var depth = MathF.Min(Transform.ToWorld(new(0, SurfaceLevel)).Y - hull.Min.Y, hull.Size.Y);
        if (depth <= 0)
            return;

        body.Velocity /= 1 + Drag * seconds;
        body.AddImpulse(-Physics.Gravity * body.GravityScale * Density * hull.Size.X * depth * seconds);
    }
}
