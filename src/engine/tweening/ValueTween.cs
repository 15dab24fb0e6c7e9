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

    private protected override void Show(float progress, bool jump)
    {
        if (!IsSilent)
            set(blend(m_from, to, progress));
    }
}
