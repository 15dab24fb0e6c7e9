namespace Quib.Engine;

/// <summary>Leaves to a newer tween the parts of a value that it has taken over.</summary>
static class Takeover
{
    public static Vector2 Keep(Vector2 value, Vector2 current, Channels taken) =>
        new((taken & Channels.X) != 0 ? current.X : value.X, (taken & Channels.Y) != 0 ? current.Y : value.Y);

    public static Color Keep(Color value, Color current, Channels taken) =>
        ((taken & Channels.Hue) != 0 ? current : value).WithAlpha((taken & Channels.Alpha) != 0 ? current.A : value.A);
}
