namespace Quib.Engine;

/// <summary>The values of its target that a tween writes, so that a newer tween can take them over.</summary>
[Flags]
enum Channels
{
    /// <summary>Nothing that the engine can tell of, such as what a setter of the caller's writes.</summary>
    None = 0,
    X = 1,
    Y = 2,
    Place = X | Y,
    Size = 4,
    Turn = 8,
    Hue = 16,
    Alpha = 32,
    Tint = Hue | Alpha,
}
