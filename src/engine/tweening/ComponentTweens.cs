/*
 * Builds colour and opacity tweens that reach a component's Color through closures and declare the
 * channels they write, so that newer tweens can take those over.
 */
namespace Quib.Engine;

/// <summary>Tweens whose target is a component.</summary>
public static class ComponentTweens
{
    public static void KillTweens(this Component target) => Stage.Current.Tweens.Kill(target);

    extension<T>(T tinted)
        where T : Component, ITinted
    {
        // Takeover.Keep lets a newer FadeTo own the alpha while this one goes on changing the
        // rest; FadeTo writes a single channel, so it just falls silent.
        public Tween ColorTo(Color color, float seconds) =>
            new ValueTween<Color>(tinted, () => tinted.Color, value => tinted.Color = value, color, seconds, Color.Lerp)
            {
                Writes = Channels.Tint,
                KeepTaken = Takeover.Keep,
            };

        /// <summary>Changes the opacity alone.</summary>
        public Tween FadeTo(float alpha, float seconds) =>
            new ValueTween<float>(
                tinted,
                () => tinted.Color.A,
                value => tinted.Color = tinted.Color.WithAlpha(value),
                alpha,
                seconds,
                float.Lerp
            )
            {
                Writes = Channels.Alpha,
            };
    }
}
