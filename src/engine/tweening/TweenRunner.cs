namespace Quib.Engine;

/// <summary>Plays a stage's tweens, oldest first.</summary>
sealed class TweenRunner
{
    readonly List<Tween> m_tweens = [];

    public int Live => m_tweens.Count(tween => tween.IsScheduled);

    public void Add(Tween tween) => m_tweens.Add(tween);

    public IEnumerable<Tween> Of(TweenTarget target) =>
        m_tweens.Where(tween => tween.IsScheduled && tween.Target == target);

    public void Kill(TweenTarget target)
    {
        foreach (var tween in Of(target))
            tween.Kill();
    }

    /// <summary>Gives a tween that begins, or plays again, what it writes of the others' values.</summary>
    public void HandOver(Tween newer)
    {
        foreach (var tween in m_tweens)
            if (tween.IsAlive)
                tween.TakeOver(newer);
    }

    public void Advance()
    {
        // A tween made by a callback waits for the next frame, so a chain loses no time and cannot spin.
        for (int i = 0, count = m_tweens.Count; i < count; i++)
            if (m_tweens[i] is { IsScheduled: true, IsPlaying: true } tween)
                Advance(tween);

        m_tweens.RemoveAll(tween => !tween.IsScheduled);
    }

    static void Advance(Tween tween)
    {
        try
        {
            tween.Advance(Time.DeltaFor(tween.IsUnscaled));
        }
        catch (Exception exception)
        {
            tween.Kill();
            Log.Error($"A tween of {tween.Target.Object.Path} failed: {exception}");
        }
    }
}
