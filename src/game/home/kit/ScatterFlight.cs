namespace Quib.Game;

/// <summary>
/// What a shop item grants, shown as copies of its icon: each scatters from the item, then flies to the counter that
/// holds them, swells there and fades.
/// </summary>
public static class ScatterFlight
{
    /// <summary>How far, in canvas units either way, a copy strays from the item before it flies.</summary>
    const int Spread = 200;
    const float FlightSeconds = 1;
    const float ArrivalSeconds = 0.5f;
    const float ArrivalScale = 1.5f;

    /// <summary>
    /// Copies of <paramref name="icon"/> scatter under <paramref name="item"/>, and fly over <paramref name="popup"/>
    /// to <paramref name="destination"/>; none flies once the popup has gone.
    /// </summary>
    public static void Launch(
        SceneObject icon,
        SceneObject item,
        int copies,
        SceneObject popup,
        SceneObject destination
    )
    {
        var dice = Dice.Cosmetic;
        for (var i = 0; i < copies; i++)
        {
            var copy = icon.Spawn(item);
            copy.Transform.LocalScale = Vector2.One;
            var rect = copy.Require<Rect>();
            (rect.Anchor, rect.Pivot, rect.At) = (Anchor.Center, Anchor.Center, Vector2.Zero);
            copy.Require<Image>().Color = Color.White;
            var spread = new Vector2(dice.Range(-Spread, Spread), dice.Range(-Spread, Spread));
            rect.MoveTo(spread, dice.Range(0.5f, 1.5f)).OnComplete(() => FlyOn(copy, popup, destination));
        }
    }

    static void FlyOn(SceneObject copy, SceneObject popup, SceneObject destination)
    {
        if (!popup.Exists)
            return;
        copy.SetParent(popup);
        copy.Transform.MoveTo(destination.Transform.Position, FlightSeconds)
            .OnComplete(() =>
            {
                copy.Transform.ScaleTo(ArrivalScale, ArrivalSeconds);
                copy.Require<Image>().FadeTo(0, ArrivalSeconds).OnComplete(copy.Destroy);
            });
    }
}
