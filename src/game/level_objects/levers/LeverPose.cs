namespace Quib.Game;

/// <summary>Where a leading lever holds its arm, for the levers of its sync group to copy.</summary>
public readonly record struct LeverPose(Vector2 Position, float Rotation, string SyncKey, bool On)
{
    public static LeverPose Of(Transform arm, string syncKey, bool on) =>
        new(arm.LocalPosition, arm.LocalRotation, syncKey, on);

    /// <summary>An angle in degrees, brought into [0, 360).</summary>
    public static float Around(float degrees) => Maths.Repeat(degrees, 360);

    /// <summary>An angle in degrees, brought into (-180, 180].</summary>
    public static float Signed(float degrees) => Around(degrees) is var a && a > 180 ? a - 360 : a;
}
