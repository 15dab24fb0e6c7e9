namespace Quib.Engine;

/// <summary>Blends from the value found at the beginning to a given one.</summary>
sealed class ValueTween<T>(
    TweenTarget target,
    Func<T> get,
    Action<T> set,
    T to,
    float seconds,
    Func<T, T, float, T> blend
) : Tween(target, seconds)
    where T : struct
{
    T m_from;

    private protected override void Begin() => m_from = get();

    /// <summary>For a value of several parts: puts back those that a newer tween has taken over.</summary>
    public Func<T, T, Channels, T>? KeepTaken { get; init; }

    private protected override void Show(float progress, bool jump)
    {
        if (IsSilent)
            return;

        var value = blend(m_from, to, progress);
        set(Taken == Channels.None || KeepTaken is null ? value : KeepTaken(value, get(), Taken));
    }
}
