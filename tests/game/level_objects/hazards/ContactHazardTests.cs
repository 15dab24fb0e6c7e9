/*
 * Moves the hero onto thorns and flax by setting his body's position, then reads the damage from
 * the static STGameModel or Run. Immunity decides most outcomes here: a hit makes him immune for a
 * while, and tests that need him vulnerable end that early with UpdatePlayerImmunity(false,
 * false). The falling flax also has a trigger column below it that starts its drop.
 */
using Quib.Game;

namespace Quib.Tests;

/// <summary>Thorns and flax, run into by the real hero on a floor.</summary>
public sealed class ContactHazardTests : LevelObjectTest
{
    readonly Body m_hero;

    public ContactHazardTests()
    {
        var floor = new SceneObject("floor") { Tag = "ground", Layer = GameLayer.Ground };
        // A box 2 high centred at -1 has its top at 0, the height the tests put the hero at. He is
        // spawned after it and given 0.3 s to settle.
        floor.Transform.Position = new(0, -1);
        floor.Add<Body>(body => body.Kind = BodyKind.Static);
        floor.Add<BoxCollider>(box => box.Size = new(80, 2));
        m_hero = Spawn("hero/hero", -4).Require<Body>();
        RunSeconds(0.3f);
    }

    protected override (string File, string Yaml)[] Added =>
        [("sharp-flax.template", "extends: objects/hazards/flax-hearts\nObjectFlax: { instantKill: true }")];

    [Fact]
    public void A_thorn_row_hurts_the_hero_once_per_immunity_and_a_broken_thorn_stays_as_a_harmless_stump()
    {
        var row = Spawn("objects/hazards/thorn", 0).Get<ObjectThorn>()!;
        RunFrames();
        Assert.Equal(3, row.thorns.Count);
        Assert.Equal([0f, 1f, 2f], row.thorns.Select(thorn => thorn.Transform.Position.X));
        var full = STGameModel.hp;
        List<float> hits = [];
        Ear.Make().Listen(STGameController.hitPlayerEvent, _ => hits.Add(Time.Now));

        // Stepping into the row again and again, he is hurt again only once his immunity has run out.
        for (var step = 0; step < 16; step++)
        {
            m_hero.Position = new(0.2f, 0);
            RunSeconds(0.25f);
            m_hero.Position = new(-3, 0);
            RunSeconds(0.25f);
        }
        Assert.True(hits.Count is >= 2 and < 5, $"{hits.Count} hits at {string.Join(", ", hits)}");
        Assert.True(hits[1] - hits[0] > 1.5f, $"{hits[1] - hits[0]} s between hits");
        // Each hit costs 10, so the health lost must agree with the events counted.
        Assert.Equal(full - 10 * hits.Count, STGameModel.hp);

        m_hero.Position = new(-10, 0);
        var thorn = row.thorns[0].Get<ObjectThornChild>()!;
        thorn.Object.Send("OnHit", new DamageDealerInfo { damage = 100, attacker = m_hero.Transform });
        RunSeconds(3);
        Assert.Equal("idle2", thorn.skeleton!.Current()!.Name);
        Assert.True(thorn.Object.Exists);
        // Any immunity left over would also prevent a hit, so it is ended first; then only the
        // broken thorn can explain the unchanged count.
        STGameController.UpdatePlayerImmunity(false, false);
        var before = hits.Count;
        m_hero.Position = new(0, 0);
        RunFrames(5);
        Assert.Equal(before, hits.Count);
    }

    [Fact]
    public void Flax_lays_its_halves_out_from_its_width_and_throws_the_hero_back_only_once_he_is_no_longer_immune()
    {
        var flax = Spawn("objects/hazards/flax", 0);
        var (left, right) = (flax.Find("left")!, flax.Find("right")!);
        // Each half is 2.5 wide and centred 1.25 from the middle, so together they cover -2.5 to
        // 2.5 without a gap.
        Assert.Equal(
            (new Vector2(2.5f, 0.5f), -1.25f, 1.25f),
            (left.Get<BoxCollider>()!.Size, left.Transform.LocalPosition.X, right.Transform.LocalPosition.X)
        );
        var full = STGameModel.hp;

        m_hero.Position = new(1.5f, 0);
        RunFrames(2);
        Assert.Equal(full - 20, STGameModel.hp);
        var effector = right.Get<AreaEffector>()!;
        Assert.False(effector.Mask.Contains(GameLayer.Hero));

        STGameController.UpdatePlayerImmunity(false, false);
        // The mask changes with the call itself, with no frame in between; the throw then needs
        // time to lift him.
        Assert.True(effector.Mask.Contains(GameLayer.Hero));
        var y = m_hero.Transform.Position.Y;
        RunSeconds(0.6f);
        Assert.True(m_hero.Transform.Position.Y > y + 0.3f, $"rose {m_hero.Transform.Position.Y - y}");
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 0)]
    public void Flax_of_the_hearts_takes_one_heart_a_touch_or_all_of_them_when_it_kills_outright(bool instant, int left)
    {
        Spawn(instant ? "sharp-flax" : "objects/hazards/flax-hearts", 0);
        m_hero.Position = new(1.5f, 0);
        RunFrames(2);
        // Only "none left" matters for the outright kill, so a health below zero counts as 0.
        Assert.Equal(left, Math.Max(Run.health, 0));
    }

    [Fact]
    public void A_falling_flax_drops_once_the_hero_passes_below_it_and_bursts_on_him_or_past_other_triggers_on_the_ground()
    {
        var flax = Spawn("objects/hazards/flax-fall", 0, 5);
        var column = flax.Get<BoxCollider>()!;
        RunFrames(2);
        // The column hangs from the flax at height 5: centred 2.5 below it and 5 long, it reaches
        // exactly to the ground at 0.
        Assert.Equal((5f, -2.5f), (column.Size.Y, column.Offset.Y));
        var full = STGameModel.hp;

        m_hero.Position = new(0, 0);
        RunSeconds(1);
        Assert.Equal(full - 20, STGameModel.hp);
        Assert.False(flax.Exists);

        var other = Spawn("objects/hazards/flax-fall", 10, 5);
        var coin = Spawn("objects/coin/coin", 10, 3);
        RunFrames(2);
        STGameController.UpdatePlayerImmunity(false, false);
        m_hero.Position = new(10, 0);
        RunFrames();
        // He sets the flax off and is gone before it lands, so it meets the coin at height 3 and
        // then the ground, and his health stays as it was.
        m_hero.Position = new(20, 0);
        var head = other.Find("head")!;
        RunUntil(() => !other.Exists, 2);
        Assert.True(head.Transform.Position.Y < 0.6f, $"burst at {head.Transform.Position.Y}");
        Assert.True(coin.Exists);
        Assert.Equal(full - 20, STGameModel.hp);
    }
}
