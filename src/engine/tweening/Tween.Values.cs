namespace Quib.Engine;

// Tweens of any value. The owner is their target: they die with it, and its KillTweens ends them.
public abstract partial class Tween
{
    /// <summary>Hands <paramref name="set"/> a number that runs from one value to another.</summary>
    public static Tween Value(Component owner, float from, float to, float seconds, Action<float> set) =>
        To(owner, () => from, set, to, seconds);

    /// <summary>Counts in whole numbers, exactly however large they are.</summary>
    public static Tween Count(Component owner, long from, long to, float seconds, Action<long> set) =>
        Value(owner, 0, 1, seconds, share => set(from + (long)Math.Round((to - from) * (double)share)));

    /// <summary>Takes a number from whatever it is when the tween begins.</summary>
    public static Tween To(Component owner, Func<float> get, Action<float> set, float to, float seconds) =>
        new ValueTween<float>(owner, get, set, to, seconds, float.Lerp);

    /// <summary>Takes a vector from whatever it is when the tween begins.</summary>
    public static Tween To(Component owner, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        new ValueTween<Vector2>(owner, get, set, to, seconds, Vector2.Lerp);

    /// <summary>An empty sequence, to be filled before it next plays.</summary>
    public static Sequence Sequence(Component owner) => new(owner);
}
