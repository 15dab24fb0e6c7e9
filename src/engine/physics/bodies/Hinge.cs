namespace Quib.Engine;

/// <summary>Pins the object's dynamic body to a point of the world, about which it turns whatever its freeze says.</summary>
public sealed class Hinge : Component, ICheckable
{
    /// <summary>The pin, in the object's own coordinates.</summary>
    [Authored]
    public Vector2 Anchor { get; set; }

    /// <summary>How far it turns each way, in degrees counter-clockwise from the angle it was created at.</summary>
    [Authored]
    public float MinAngle { get; set; } = float.NegativeInfinity;

    [Authored]
    public float MaxAngle { get; set; } = float.PositiveInfinity;

    internal float RestAngle { get; private set; }

    public void Check(CheckReport report)
    {
        report.Require(Object.Get<Body>() is not null, "A hinge needs a Body on its object.");
        report.Require(MinAngle <= MaxAngle, "A hinge's minAngle must not exceed its maxAngle.");
    }

    protected override void OnCreate() => RestAngle = Transform.Rotation;

    protected override void OnEnable() => Object.Require<Body>().Hinge = this;

    protected override void OnDisable() => Object.Require<Body>().Hinge = null;
}
