namespace Quib.Game;

/// <summary>How pickups fly across the HUD to their counters, shared by the HUD and its idle chest.</summary>
public static class HudFlights
{
    public const float FlightSeconds = 0.8f;
    public const float FadeSeconds = 0.5f;
    public const float PopSeconds = 0.1f;

    /// <summary>How far a flight first swings aside and up, so that it arcs.</summary>
    public const float Swing = 100;

    /// <summary>Along a curve through a bend, slowly at first.</summary>
    public static Tween Arc(SceneObject item, Vector2 bend, Vector2 to) =>
        item.Transform.MoveAlong([bend, to], FlightSeconds, PathShape.Curved).Ease(Ease.InCubic);

    /// <summary>Grows or shrinks to a scale while it fades out.</summary>
    public static void Burst(SceneObject item, float scale, Action done)
    {
        item.Transform.ScaleTo(scale, FadeSeconds);
        item.Require<Image>().FadeTo(0, FadeSeconds).OnComplete(done);
    }

    /// <summary>A coin swings up and away, then into its counter with a chink, and is gone.</summary>
    public static void Collect(SceneObject coin, Vector2 counter, AudioClip chink) =>
        Arc(coin, coin.Transform.Position + new Vector2(-Swing, Swing), counter)
            .OnComplete(() =>
            {
                SoundManager.PlaySound(chink, false, false, false);
                Burst(coin, 3, coin.Destroy);
            });

    /// <summary>A heart pops up where it is, flies to the portrait and shrinks away into it.</summary>
    public static void FlyHeart(SceneObject heart, Vector2 portrait, Action arrived)
    {
        heart.Transform.KillTweens();
        heart.Require<Image>().KillTweens();
        heart.Transform.LocalScale = Vector2.Zero;
        heart.Require<Image>().Color = Color.White;
        heart.Active = true;
        heart
            .Transform.ScaleTo(1, PopSeconds)
            .OnComplete(() =>
                heart
                    .Transform.MoveTo(portrait, FlightSeconds)
                    .Ease(Ease.InCubic)
                    .OnComplete(() =>
                        Burst(
                            heart,
                            0,
                            () =>
                            {
                                heart.Active = false;
                                arrived();
                            }
                        )
                    )
            );
    }
}
