/*
 * Checks the pace at which thorns hurt a hero who keeps touching them. He starts at x 10, clear of
 * the trigger, and is moved onto it and off again by setting his body's position. The listener
 * notes the time of each hit, and the test compares those times with the 0.5 s interval.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class STObjectDealDamageOverTimeTests : GameContentTest
{
    readonly List<float> m_hits = [];
    readonly Body m_hero;

    public STObjectDealDamageOverTimeTests()
    {
        HeroHitPoints.Start();
        var thorns = new SceneObject("thorns");
        thorns.Add<BoxCollider>(box => (box.Size, box.IsTrigger) = (new(2, 1), true));
        thorns.Add<STObjectDealDamageOverTime>().UpdateDamage(7, 0.5f);

        var hero = new SceneObject("hero") { Tag = "Player" };
        hero.Transform.Position = new(10, 0);
        m_hero = hero.Add<Body>(body => body.Kind = BodyKind.Kinematic);
        hero.Add<BoxCollider>();
        Ear.Make()
            .Listen(
                STGameController.hitPlayerEvent,
                info =>
                {
                    m_hits.Add(Time.Now);
                    Assert.Equal(7, info.damage);
                }
            );
        RunFrames();
    }

    [Fact]
    public void A_lasting_touch_calls_for_a_hit_every_interval_whether_or_not_the_hero_is_immune()
    {
        var start = Time.Now;
        m_hero.Position = Vector2.Zero;
        // Long enough for the hits at 0.5 s and 1 s, but over before a third at 1.5 s. An interval
        // that waited for the immunity to end would put the first at about 0.8 s.
        for (var frame = 0; frame < 72; frame++)
        {
            // Immune for the first 0.3 s only: the pace is the dealer's, whatever came of the last call.
            STGameModel.immunity = Time.Now - start < 0.3f;
            RunFrames();
        }
        m_hero.Position = new(10, 0);
        RunSeconds(1);

        var times = m_hits.Select(time => time - start).ToList();
        Assert.Equal(2, times.Count);
        Assert.InRange(times[0], 0.5f, 0.57f);
        Assert.InRange(times[1], 1, 1.07f);
    }
}
