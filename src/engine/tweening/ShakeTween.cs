namespace Quib.Engine;

/// <summary>A swing that dies away. Even when killed it leaves its transform where it found it.</summary>
sealed class ShakeTween(Transform transform, Vector2 strength, float seconds, int swings) : Tween(transform, seconds)
{
    Vector2 m_rest;
    bool m_swinging;

    private protected override void Begin()
    {
        // In the middle of another shake the transform is not at rest.
        var earlier = Stage.Current.Tweens.Of(Target).OfType<ShakeTween>().FirstOrDefault(shake => shake.m_swinging);
        m_rest = earlier?.m_rest ?? transform.LocalPosition;
    }

    private protected override void Show(float progress, bool jump)
    {
        float share = Maths.Repeat(progress, 1);
        m_swinging = share > 0 && !IsSilent;
        if (!IsSilent)
            Place(m_rest + strength * float.SinPi(2 * swings * share) * (1 - share));
    }

    private protected override void Abandon()
    {
        if (!IsSilent)
            Place(m_rest);
    }

    void Place(Vector2 point) => transform.LocalPosition = Takeover.Keep(point, transform.LocalPosition, Taken);
}
