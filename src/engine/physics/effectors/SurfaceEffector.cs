namespace Quib.Engine;

/// <summary>A conveyor: carries what stands on its solid collider, on top of that body's own velocity.</summary>
public sealed class SurfaceEffector : Effector
{
    /// <summary>Units per second, to the right.</summary>
    [Authored]
    public float Speed { get; set; }

    private protected override void Affect(Body body, Collision contact, float seconds)
    {
        var up = -contact.Normal;
        if (up.Y >= Rig.SteepestFloor)
            body.Position += new Vector2(up.Y, -up.X) * Speed * seconds;
    }
}
