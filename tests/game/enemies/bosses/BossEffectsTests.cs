/*
 * Tests the trail, the lightning and the beam without the game's content: the constructor
 * registers small templates written inline and lays a floor for them. Each test spawns one
 * template, starts it with Init where it has one, and steps time to just before and just after a
 * moment that matters. GameState is reset first, since it is shared beyond a single test.
 */
using Quib.Game;

namespace Quib.Tests;

/// <summary>The effects bosses leave behind, each in a small template of its own, over a floor at height 0.</summary>
public sealed class BossEffectsTests : StageTest
{
    public BossEffectsTests()
    {
        GameState.Reset();
        UseContent(
            ("burst.template", "BoxCollider: { size: [0.8, 1], isTrigger: true }\nSTObjectDealDamageTrailChild: {}"),
            ("trail.template", "STObjectDealDamageTrail: { right: ./row, effect: burst }\nchildren: { row: {} }"),
            ("blast.template", "{}"),
            ("thunder.template", Thunder("blast")),
            ("bare-thunder.template", Thunder("~")),
            ("beam.template", "scale: [1, 0.5]\nSTObjectMagicLine: {}")
        );
        // One unit tall and centred at -0.5, so its top is at height 0. Its layer is the one the
        // thunder template names as its obstacle.
        var floor = new SceneObject("floor") { Layer = GameLayer.Ground, Transform = { Position = new(0, -0.5f) } };
        floor.Add<BoxCollider>(box => box.Size = new(40, 1));
    }

    protected override StageOptions Options => base.Options with { Schema = GameContent.Schema };

    /// <summary>
    /// Writes the thunder template with the given blast: a template's key, or "~", which is null in
    /// YAML, for none. The braces are put in as strings because a raw string with one dollar sign
    /// has no escape for them.
    /// </summary>
    static string Thunder(string blast) =>
        $"""
            STObjectThunder: {"{"} boxCollider: ./strike, fxExplosion: {blast}, layerObstacle: [ground] {"}"}
            children:
              strike: {"{"} BoxCollider: {"{"} size: [1, 6], isTrigger: true {"}"}, STObjectDealDamage: {"{"}{"}"} {"}"}
            """;

    [Fact]
    public void A_trail_lays_its_bursts_toward_its_side_and_sets_them_off_one_every_four_hundredths()
    {
        var trail = Catalogue.Get<Template>("trail")!.Spawn().Require<STObjectDealDamageTrail>();
        trail.Init(new() { damage = 12, attacker = trail.Transform }, maxQuantity: 6, direction: -1);
        var row = trail.Object.Find("row")!.Children;
        Assert.Equal([-1f, -2, -3, -4, -5, -6], row.Select(burst => burst.Transform.LocalPosition.X));
        Assert.All(row, burst => Assert.True(burst.Require<STObjectDealDamageTrailChild>().ready));

        // The first burst goes off at once, so the sixth comes after five gaps of 0.04 s, at 0.20
        // s: still off at 0.19, on at 0.22. By 0.25 s even its collider is off again.
        RunSeconds(0.19f);
        Assert.False(row[5].Active);
        RunSeconds(0.03f);
        Assert.True(row[5].Active);
        RunSeconds(0.03f);
        Assert.All(row, burst => Assert.False(burst.Require<Collider>().Enabled));
        RunSeconds(2.9f);
        Assert.False(trail.Object.Exists);
    }

    /// <summary>
    /// Only thunder at height 3 makes a blast, and it then outlives its strike by a while. With no
    /// blast named, or from height 9, out of the floor's reach, it goes at 1.5 s.
    /// </summary>
    [Theory]
    [InlineData("thunder", 3f, 1.1f, 2.1f)]
    [InlineData("bare-thunder", 3f, 1.5f, 1.5f)]
    [InlineData("thunder", 9f, 1.5f, 1.5f)]
    public void Lightning_hurts_from_one_second_to_one_and_a_half_and_is_always_removed(
        string template,
        float height,
        float blastAt,
        float goneAt
    )
    {
        var thunder = Catalogue.Get<Template>(template)!.Spawn(position: new(0, height)).Require<STObjectThunder>();
        var strike = thunder.Object.Find("strike")!.Require<Collider>();
        RunSeconds(0.95f);
        Assert.False(strike.Enabled);
        RunSeconds(0.1f);
        Assert.True(strike.Enabled);
        // The clock stands at 1.05 s, so this stops 0.02 s past blastAt and the next wait 0.04 s
        // past goneAt: 1.12 s and 2.14 s in the first case.
        RunSeconds(blastAt - 1.05f + 0.02f);
        Assert.Equal(template == "thunder" && height < 6.5f, Scene.Roots.Any(root => root.Name == "blast"));
        RunSeconds(goneAt - blastAt + 0.02f);
        Assert.False(strike.Enabled);
        Assert.False(thunder.Object.Exists);
    }

    [Fact]
    public void A_beam_reaches_its_monster_in_a_second_rides_with_its_boss_and_draws_back_when_the_monster_dies()
    {
        var (boss, monster) = (
            new SceneObject("boss"),
            new SceneObject("monster") { Transform = { Position = new(5, 0) } }
        );
        var beam = Catalogue.Get<Template>("beam")!.Spawn().Require<STObjectMagicLine>();
        beam.Init(boss.Transform, monster.Transform);
        RunSeconds(1.02f);
        Assert.Equal(9, beam.Transform.LocalScale.X, 3);
        Assert.Equal(0.5f, beam.Transform.LocalScale.Y, 3);
        boss.Transform.Position = new(0, 2);
        RunFrames();
        Assert.Equal(new Vector2(0, 2), beam.Transform.Position);

        var destroyed = Ear.Make().Hear(GameController.objectDestroyedEvent);
        // A stranger's death is announced before the target's, so the beam has to tell them apart;
        // one destroyed event is expected in all.
        GameController.MonsterDead(new SceneObject("another"));
        GameController.MonsterDead(monster);
        RunSeconds(0.25f);
        // Half-way through drawing back, so the length is neither full nor gone.
        Assert.InRange(beam.Transform.LocalScale.X, 0.1f, 8.9f);
        RunSeconds(0.3f);
        Assert.Single(destroyed);
        RunFrames();
        Assert.False(beam.Object.Exists);
    }
}
