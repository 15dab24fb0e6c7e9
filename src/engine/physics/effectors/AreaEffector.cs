namespace Quib.Engine;

/// <summary>Pushes the bodies in a trigger in one direction.</summary>
public sealed class AreaEffector : Effector
{
    [Authored]
    public float Force { get; set; }

    /// <summary>Degrees from the object's x axis: it turns and mirrors with the object.</summary>
    [Authored]
    public float Angle { get; set; }

    private protected override void Affect(Body body, Collision contact, float seconds)
    {
        var direction = Vector2.TransformNormal(Maths.Direction(Angle), Transform.LocalToWorld).Normalized;
        body.AddImpulse(direction * Force * seconds);
    }
}
