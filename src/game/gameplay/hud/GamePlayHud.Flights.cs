/*
 * Flies pictures across the HUD when stars, hearts, coins or treasure keys change. Level positions
 * go through HudPosition to become canvas ones. For stars, hearts and keys the star, number or
 * slot changes as the picture lands, or at once when no position is given. The heart and the key
 * each reuse a single scene object, so the flights here stop its running tweens before starting
 * over, while stars and coins are spawned for each flight.
 */
using static Quib.Game.HudFlights;

namespace Quib.Game;

public sealed partial class GamePlayHud
{
    const int MostShowerCoins = 10;
    const float BurstSeconds = 0.05f;
    const float SpreadSeconds = 0.1f;
    const float KeyGroupSeconds = 5;

    [Authored]
    Rect m_coinCompleteHolder = null!;

    [Authored]
    AudioClip m_audioCollectCoin = null!;

    [Authored]
    AudioClip m_audioRainCoin = null!;

    readonly List<SceneObject> m_coins = [];
    SceneObject? m_soundRainCoin;
    Routine? m_createCoinRoutine;

    SceneObject ItemHeart => FlyingItems.Find("item-heart")!;

    protected override void OnDestroy() => m_soundRainCoin?.Destroy();

    static Vector2 HudPosition(Vector2 levelPoint) => Canvas.FromLevel(levelPoint);

    /// <summary>The star just taken, counted from the first.</summary>
    int TakenStar(int remainPoint) => m_maxPoint - remainPoint - 1;

    void OnUpdatePoint(int remainPoint, Vector2? startPos, int direction)
    {
        // With m_maxPoint 3, a remainPoint of 2 gives star 0 and a remainPoint of 0 gives star 2.
        // Without a position, or with no such star to fly to, the flight is skipped.
        var i = TakenStar(remainPoint);
        if (startPos is not { } start || i is < 0 or > 2 || Stars.ElementAtOrDefault(i) is not { } star)
        {
            UpdatePointProgres(remainPoint);
            return;
        }

        var from = m_pointObject.Find("point-temp-parent")!;
        var flying = m_pointObject.Find("point-temp")!.Spawn(from);
        var image = flying.Require<Image>();
        image.Sprite = m_spriteStars[0];
        image.TakeNativeSize();
        flying.Active = true;
        var at = HudPosition(start);
        flying.Transform.Position = at;
        flying.Transform.LocalScale = new Vector2(2);
        flying.Transform.ScaleTo(1, FlightSeconds);
        // The direction's sign mirrors the swing point left or right of the start. The star lights
        // only on landing, and the flying copy is then destroyed.
        Arc(flying, at + new Vector2(Swing * direction, Swing), star.Transform.Position)
            .OnComplete(() =>
            {
                UpdatePointProgres(remainPoint);
                flying.Destroy();
            });
    }

    void UpdatePointProgres(int remainPoint)
    {
        if (Stars.ElementAtOrDefault(TakenStar(remainPoint)) is { } star && TakenStar(remainPoint) <= 2)
            star.Sprite = m_spriteStars[0];
    }

    void OnUpdateHeart(int value, Vector2? itemPos)
    {
        if (itemPos is not { } at)
        {
            m_textHeart.Text = SavedText.Of(value);
            return;
        }

        var heart = ItemHeart;
        heart.Transform.Position = HudPosition(at);
        FlyHeart(heart, m_avatar.Transform.Position, () => m_textHeart.Text = SavedText.Of(value));
    }

    void OnBuffHeart(Vector2 savePoint) => Run(FlyRevivalHeart(savePoint, m_avatar.Transform.Position));

    /// <summary>A heart leaves the portrait for the checkpoint, and the hero revives when it gets there.</summary>
    IEnumerable<Wait> FlyRevivalHeart(Vector2 savePoint, Vector2 portrait)
    {
        yield return Wait.Seconds(1);
        var target = HudPosition(savePoint);

        var heart = ItemHeart;
        // The same heart may still be flying for OnUpdateHeart; its old tweens would pull against
        // the position, scale and colour set next.
        StopFlight(heart);
        heart.Transform.Position = portrait;
        heart.Transform.LocalScale = Vector2.Zero;
        var image = heart.Require<Image>();
        image.Color = Color.White.WithAlpha(0);
        heart.Active = true;
        // Growing runs beside the fade and lasts as long, so waiting for the fade alone covers
        // both.
        heart.Transform.ScaleTo(1, FadeSeconds);
        yield return Wait.For(Play(image.FadeTo(1, FadeSeconds)));
        yield return Wait.For(Play(heart.Transform.MoveTo(target, FlightSeconds).Ease(Ease.InCubic)));

        heart.Active = false;
        GameController.DoRevival();
        m_textHeart.Text = SavedText.Of(MainModel.totalHeart);
    }

    static void StopFlight(SceneObject item)
    {
        item.Transform.KillTweens();
        item.Require<Image>().KillTweens();
    }

    /// <summary>
    /// Waits for a tween to end either way: done marks completion, and IsAlive covers a tween
    /// killed early, which would otherwise hold the routine forever.
    /// </summary>
    static IEnumerable<Wait> Play(Tween tween)
    {
        var done = false;
        tween.OnComplete(() => done = true);
        yield return Wait.Until(() => done || !tween.IsAlive);
    }

    /// <summary>One shower a scene: a second reward's coins are paid all the same, but not shown.</summary>
    void OnUpdateCoin(int value, Vector2? objAdsPos)
    {
        var at = objAdsPos is { } point ? HudPosition(point) : m_coinCompleteHolder.Transform.Position;
        if (m_createCoinRoutine is not null)
            return;
        // The picture is capped, not the reward: a value of 250 shows 10 coins, a value of 4 shows
        // 4.
        m_createCoinRoutine = Run(Shower(Math.Min(value, MostShowerCoins), at));
    }

    IEnumerable<Wait> Shower(int count, Vector2 at)
    {
        m_soundRainCoin?.Destroy();
        // This sound loops until destroyed, here after the spread or in OnDestroy if the HUD goes
        // first.
        m_soundRainCoin = SoundManager.PlaySound(m_audioRainCoin, true, false, false);
        m_coins.Clear();

        var template = FlyingItems.Find("item-coin")!;
        var spread = m_coinCompleteHolder.Size / 2;
        Tween? last = null;
        for (var i = 0; i < count; i++)
        {
            // The pause falls between coins, so ten coins take 9 × 0.05 = 0.45 seconds to appear.
            if (i > 0)
                yield return Wait.Seconds(BurstSeconds);
            var coin = template.Spawn(FlyingItems);
            coin.Transform.Position = at;
            coin.Active = true;
            coin.Transform.LocalScale = new Vector2(0.5f);
            m_coins.Add(coin);
            var offset = new Vector2(
                Dice.Cosmetic.Range(-spread.X, spread.X),
                Dice.Cosmetic.Range(-spread.Y, spread.Y)
            );
            last = coin.Transform.MoveTo(at + offset, SpreadSeconds);
        }
        // All spreads last equally long, so the last coin started is the last to settle. With a
        // count of 0 there is none to wait for.
        if (last is not null)
            yield return Wait.For(Play(last));

        m_soundRainCoin?.Destroy();
        m_soundRainCoin = null;
        foreach (var coin in m_coins)
        {
            Collect(coin, m_avatar.Transform.Position, m_audioCollectCoin);
            yield return Wait.Seconds(SpreadSeconds);
        }
    }

    void OnUpdateTreasureKey(int value, Vector2? startPos, int direction)
    {
        if (startPos is not null)
        {
            // Stops a delayed fade-out left by an earlier key, which would hide the group during
            // this flight.
            m_objectTreasureKeys.KillTweens();
            m_objectTreasureKeys.FadeTo(1, FadeSeconds);
        }

        // Slots fill from the first: with value 2 of three, slots 0 and 1 are drawn held and slot
        // 1 is the flight's target. With value 0 it stays null and nothing flies.
        Image? lastHeld = null;
        var keys = m_objectTreasureKeys.Object.Find("keys")!.Children;
        for (var i = 0; i < keys.Count; i++)
        {
            var key = keys[i].Require<Image>();
            key.Sprite = m_spriteKeys[i < value ? 0 : 1];
            key.TakeNativeSize();
            if (i < value)
                lastHeld = key;
        }

        if (startPos is { } start && lastHeld is not null)
            FlyKey(lastHeld, HudPosition(start), direction);
    }

    void FlyKey(Image slot, Vector2 at, int direction)
    {
        // Shows the slot as not held again until the key lands in it.
        slot.Sprite = m_spriteKeys[1];
        var flying = m_objectTreasureKeys.Object.Find("key-temp")!;
        StopFlight(flying);
        flying.Transform.Position = at;
        flying.Transform.LocalScale = Vector2.Zero;
        flying.Require<Image>().Color = Color.White;
        flying.Active = true;
        flying
            .Transform.ScaleTo(1, PopSeconds)
            .OnComplete(() =>
                Arc(flying, at + new Vector2(Swing * direction, Swing), slot.Transform.Position)
                    .OnComplete(() =>
                    {
                        slot.Sprite = m_spriteKeys[0];
                        Burst(flying, 2, () => flying.Active = false);
                        // The group stays visible for five seconds after landing, unless another
                        // key kills this tween.
                        m_objectTreasureKeys.FadeTo(0, FadeSeconds).Delay(KeyGroupSeconds);
                    })
            );
    }
}
