namespace Quib.Game;

/// <summary>How a reward's icons fly into their counter, on the home screen and in every popup that pays.</summary>
public static class FlyIn
{
    public const float FlightSeconds = 0.8f;
    public const float ArrivalSeconds = 0.5f;
    public const float PopSeconds = 0.2f;

    /// <summary>Where a coin swings first, in world units, so that its flight arcs up and to the left.</summary>
    public static readonly Vector2 CoinBend = new(-1, 1);

    /// <summary>A heart arcs the other way, toward the portrait.</summary>
    public static readonly Vector2 HeartBend = new(1, 1);

    /// <summary>Fades in from clear while it shrinks from a larger size to its own.</summary>
    public static void PopIn(SceneObject icon, float fromScale)
    {
        var image = icon.Require<Image>();
        image.Color = image.Color.WithAlpha(0);
        icon.Transform.LocalScale = new(fromScale);
        image.FadeTo(1, PopSeconds);
        icon.Transform.ScaleTo(1, PopSeconds);
    }

    /// <summary>
    /// Flies along a curve through a bend to the target, slowly at first; there it chinks, swells and fades, and is
    /// gone once <paramref name="arrived"/> has run.
    /// </summary>
    public static Tween Fly(
        SceneObject icon,
        Vector2 bend,
        Vector2 target,
        float arrivalScale,
        AudioClip? chink,
        Action arrived
    )
    {
        var from = icon.Transform.Position;
        return icon
            .Transform.MoveAlong([from + bend, target], FlightSeconds, PathShape.Curved)
            .Ease(Ease.InCubic)
            .OnComplete(() =>
            {
                SoundManager.PlayEffect(chink);
                icon.Transform.ScaleTo(arrivalScale, ArrivalSeconds);
                icon.Require<Image>()
                    .FadeTo(0, ArrivalSeconds)
                    .OnComplete(() =>
                    {
                        arrived();
                        icon.Destroy();
                    });
            });
    }
}
