namespace Quib.Engine;

/// <summary>Seeded randomness.</summary>
public sealed class Dice(int seed)
{
    readonly Random m_random = new(seed);

    /// <summary>For whatever can change how a run goes.</summary>
    public static Dice Gameplay => Stage.Current.GameplayDice;

    /// <summary>For what is only seen or heard, so that adding an effect never changes a run.</summary>
    public static Dice Cosmetic => Stage.Current.CosmeticDice;

    /// <summary>A whole number from <paramref name="min"/> up to, but never, <paramref name="limit"/>.</summary>
    public int Range(int min, int limit) => limit > min ? m_random.Next(min, limit) : min;

    public float Range(float min, float max) => float.Lerp(min, max, m_random.NextSingle());

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
