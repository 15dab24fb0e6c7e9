/*
 * Feeds the heart bonus's timing, curve, scales and target to RewardFlyIn, whose Show runs on
 * bonusHeartEvent; each landing icon then moves the displayed heart count one closer to the total.
 */
namespace Quib.Game;

/// <summary>Hearts paid as a bonus: one icon a heart, each flying to the hero's portrait.</summary>
public sealed class BonusHeartUI : RewardFlyIn
{
    [Authored]
    AudioClip? m_audioCollect;

    protected override string ValueLabel => "text-heart-value";
    protected override float FirstWait => 0.2f;
    protected override Vector2 Bend => FlyIn.HeartBend;
    protected override float StartScale => 2;
    protected override float ArrivalScale => 1.5f;
    protected override SceneObject? Target => MainScene.m_avatarObject;

    protected override void OnCreate()
    {
        base.OnCreate();
        Listen(MainController.bonusHeartEvent, Show);
    }

    protected override int IconsFor(int amount) => Math.Max(amount, 0);

    protected override void OnIconShown() => SoundManager.PlayEffect(m_audioCollect);

    /// <summary>
    /// The total already includes the bonus, so the count works back from it: total 8, bonus 3
    /// shows 6, 7, 8.
    /// </summary>
    protected override void OnArrived(int amount, int icons, int index) =>
        MainController.SimulateUpdateHeart(MainModel.totalHeart - amount + index + 1);
}
