/*
 * Drops the hero, a monster and crates into lava and water and times what follows. The constructor
 * lays the floor and records every input event as text, so "False" in m_input means control taken
 * and "True" control given back. Tests wait with RunUntil for the moment of contact and measure
 * from there, since the fall itself takes time. Gravity scale and mass show whether a pool still
 * has hold of a body.
 */
using Quib.Game;

namespace Quib.Tests;

/// <summary>The real hero, dropped into pools over a floor, under real physics.</summary>
public sealed class PoolTests : LevelObjectTest
{
    readonly List<string> m_input;

    public PoolTests()
    {
        m_input = Ear.Make().Hear(GameController.activeInputEvent);
        // The floor is the pools' bottom, two below their surface at 0.
        var floor = new SceneObject("floor") { Tag = "ground", Layer = GameLayer.Ground };
        floor.Transform.Position = new(0, -3);
        floor.Add<Body>(body => body.Kind = BodyKind.Static);
        floor.Add<BoxCollider>(box => box.Size = new(60, 2));
    }

    static Body Drop(float x, float y = 2.5f) => Spawn("hero/hero", x, y).Require<Body>();

    [Fact]
    public void Lava_takes_the_fallen_heros_control_kills_him_and_gives_his_weight_back_until_he_revives_out_of_it()
    {
        Spawn("objects/hazards/lava");
        GameController.SavePoint(new(12, -2));
        var hero = Drop(0);
        RunUntil(() => m_input.Count > 0, 1);
        Assert.Equal(["False"], m_input);
        Assert.Equal(0.5f, hero.GravityScale);
        var fell = Time.Now;

        RunUntil(() => STGameModel.hp <= 0, 1);
        // Death comes half a second after control is lost; the pool keeps its hold on his mass
        // past that moment and lets go within the next 1.6 s.
        Assert.Equal(0.5f, Time.Now - fell, 0.05f);
        Assert.True(hero.Mass > 1);
        RunSeconds(1.6f);
        Assert.Equal((5f, 1f), (hero.GravityScale, hero.Mass));

        // Brought back at the checkpoint, he leaves the lava and is his own again.
        hero.Position = new(12, -2);
        GameController.DoRevival();
        RunFrames(3);
        // Distinct allows either event to come more than once; only the order, lost and then
        // regained, is fixed.
        Assert.Equal(["False", "True"], m_input.Distinct());
        Assert.Equal((5f, 1f), (hero.GravityScale, hero.Mass));
        Assert.True(STGameModel.hp > 0);
    }

    [Fact]
    public void Lava_of_the_hearts_takes_them_all_and_then_kills_the_hero_instead_of_holding_him_for_ever()
    {
        Spawn("objects/hazards/lava-hearts");
        var hero = Drop(0);
        RunUntil(() => m_input.Count > 0, 1);
        // Alive 1.9 s after contact and dead 0.2 s later, so the kill falls about two seconds in.
        RunSeconds(1.9f);
        Assert.True(STGameModel.hp > 0);

        RunSeconds(0.2f);
        Assert.True(Run.health <= 0 && STGameModel.hp <= 0);
        Assert.Equal((3f, 1f), (hero.GravityScale, hero.Mass));
    }

    [Fact]
    public void Lava_ignores_a_touch_of_the_feet_alone_and_freezes_sinks_and_then_kills_a_monster()
    {
        Spawn("objects/hazards/lava");
        // Standing on the rim with his feet in it.
        var hero = MakeHero(-2.2f, -0.2f);
        var monster = Spawn("monsters/walker/walker", 0, 2).Get<STObjectMonster>()!;
        RunFrames(10);
        Assert.Empty(m_input);
        Assert.True(STGameModel.hp > 0);

        RunUntil(() => !monster.startBehaviour, 2);
        Assert.Equal(0, monster.skeleton!.TimeScale);
        var frozen = Time.Now;
        // The monster first stops, its behaviour off and its animation held at time scale 0, and
        // dies two seconds after that.
        RunUntil(() => monster.isDead, 3);
        Assert.Equal(2, Time.Now - frozen, 0.1f);
        Assert.NotNull(hero);
    }

    [Fact]
    public void Water_floats_the_hero_then_sinks_him_a_heart_a_second_and_kills_him_when_they_are_gone()
    {
        var water = Spawn("objects/hazards/water");
        var hero = Drop(0);
        List<float> hearts = [];
        Ear.Make().Listen(GameController.updateHealthEvent, _ => hearts.Add(Time.Now));
        RunUntil(() => hero.Transform.Position.Y < 0.5f, 1);
        var fell = Time.Now;
        // Afloat for the first moments; then the air goes out of him and he is on the bottom.
        RunSeconds(0.4f);
        Assert.True(hero.Transform.Position.Y > -1, $"{hero.Transform.Position.Y}");
        RunSeconds(1);
        // The floor's top is at -2, so this range means that he has reached the bottom.
        Assert.InRange(hero.Transform.Position.Y, -2.1f, -1.7f);

        RunUntil(() => STGameModel.hp <= 0, 4);
        Assert.Equal(3, hearts.Count);
        Assert.Equal(1, hearts[0] - fell, 0.1f);
        // The first heart goes a second after he falls in and the others at one-second steps; the
        // loss of the third kills him.
        Assert.Equal([1f, 1f], [hearts[1] - hearts[0], hearts[2] - hearts[1]], new ToleranceComparer(0.05f));
        Assert.Equal(["False", "False", "False"], m_input);
        Assert.Equal(1, hero.Mass);
        Assert.False(water.Find("air")!.Active);
    }

    [Fact]
    public void A_hero_out_of_the_water_within_the_second_keeps_his_hearts_and_gets_back_his_control_and_weight()
    {
        Spawn("objects/hazards/water");
        var hero = Drop(0);
        RunSeconds(0.8f);
        // A mass above 1 shows that he was already sinking, so the rescue is not from mere
        // floating.
        Assert.True(hero.Mass > 1);

        hero.Position = new(12, -2);
        // Waiting longer than the one-second step proves that the pending loss of a heart was
        // called off.
        RunSeconds(1.5f);
        Assert.Equal((1f, GameInfo.FullHealth), (hero.Mass, Run.health));
        Assert.Equal(["True"], m_input);
    }

    [Fact]
    public void Water_fits_its_trigger_float_line_and_picture_to_its_size()
    {
        var water = Spawn("objects/hazards/water").Get<ObjectWater>()!;
        var box = water.Object.Get<BoxCollider>()!;
        // Centred at -0.25 and 2 high, the trigger covers -1.25 to 0.75, half a unit less than the
        // picture's height of 2.5.
        Assert.Equal((new Vector2(6, 2), new Vector2(0, -0.25f)), (box.Size, box.Offset));
        Assert.Equal(0.25f, water.Object.Get<BuoyancyEffector>()!.SurfaceLevel, 0.001f);
        Assert.Equal(new Vector2(6, 2.5f), water.Object.Find("body")!.Transform.LocalScale);
    }

    [Fact]
    public void Crates_sink_to_the_bottom_of_any_pool_and_stay_heavy()
    {
        foreach (var (pool, x) in (ReadOnlySpan<(string, float)>)[("lava", -10), ("water", 10)])
        {
            Spawn($"objects/hazards/{pool}", x);
            var crate = new SceneObject("crate") { Tag = "object-box", Transform = { Position = new(x, 2) } };
            var body = crate.Add<Body>(body => (body.Kind, body.GravityScale, body.Mass) = (BodyKind.Dynamic, 5, 1));
            crate.Add<BoxCollider>(box => box.Size = new(1, 1));
            RunSeconds(2);
            Assert.Equal(40, body.Mass);
            // A crate one unit high resting on the bottom has its centre at -2 + 0.5 = -1.5.
            Assert.InRange(crate.Transform.Position.Y, -2, -1.4f);
        }
    }

    /// <summary>
    /// Compares the measured intervals one by one, accepting a difference of up to the tolerance,
    /// the limit included.
    /// </summary>
    sealed class ToleranceComparer(float tolerance) : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => MathF.Abs(a - b) <= tolerance;

        /// <summary>
        /// Values within the tolerance count as equal and so must share a hash code; a constant is
        /// the simple way to guarantee that.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }
}
