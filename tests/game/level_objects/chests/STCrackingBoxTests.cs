/*
 * Hits the content's own chest directly through OnHit, with a made-up attacker, and checks the
 * burst, the loot and the chest's end. The constructor builds the ground and spawns the chest, and
 * each hit is followed by a short run of time, because the loot comes out after the hit and not
 * during it. One test replaces the direct hit with a moving boulder.
 */
using Quib.Game;

namespace Quib.Tests;

/// <summary>The chest of the game's content, on the ground.</summary>
public sealed class STCrackingBoxTests : GameContentTest
{
    readonly STCrackingBox m_chest;

    public STCrackingBoxTests()
    {
        var ground = new SceneObject("ground");
        // The box is one unit high, so a centre at -0.5 puts the ground's surface at height 0.
        ground.Transform.Position = new(0, -0.5f);
        ground.Add<BoxCollider>(box => box.Size = new(20, 1));
        m_chest = Catalogue.Get<Template>("objects/chest/chest")!.Spawn().Require<STCrackingBox>();
        RunFrames();
    }

    static IEnumerable<SceneObject> Loot => Scene.Roots.Where(root => root.Name == "loose-coin");

    /// <summary>
    /// Each call leaves a new sword object in the scene. Only its x matters to the tests: it tells
    /// the chest which side the blow came from.
    /// </summary>
    static DamageDealerInfo From(float x) =>
        new()
        {
            damage = 100,
            attacker = new SceneObject("sword") { Transform = { Position = new(x, 0.5f) } }.Transform,
        };

    [Theory]
    [InlineData(1.5f, 90)]
    [InlineData(-1.5f, 0)]
    public void It_bursts_away_from_the_blow(float attackerX, float rotation)
    {
        m_chest.OnHit(From(attackerX));
        RunFrames();

        var burst = Assert.Single(Scene.Roots, root => root.Name == "burst");
        Assert.True(burst.Active);
        Assert.Equal(rotation, burst.Transform.LocalRotation);
        Assert.Equal(m_chest.Transform.Position + new Vector2(0, 0.5f), burst.Transform.Position);
    }

    [Fact]
    public void Once_broken_it_lets_go_of_its_collider_throws_its_sure_loot_each_piece_its_own_way_and_goes()
    {
        m_chest.OnHit(From(1.5f));
        Assert.Empty(Loot);
        RunSeconds(0.05f);

        Assert.False(m_chest.Object.Require<BoxCollider>().Enabled);
        var coins = Loot.ToList();
        // Five always come out, and three more two times in five.
        Assert.True(coins.Count is 5 or 8, $"{coins.Count} coins");
        var pushes = coins.Select(coin => coin.Require<Body>().Velocity).ToList();
        // Sideways speed is held to a third of the upward speed: a coin rising at 6 may drift at
        // most 2 either way.
        Assert.All(pushes, push => Assert.True(push.Y > 0 && MathF.Abs(push.X) <= 3 * push.Y / 9 + 0.01f));
        Assert.Equal(coins.Count, pushes.Select(push => push.X).Distinct().Count());

        RunSeconds(0.5f);
        Assert.False(m_chest.Object.Exists);
    }

    [Fact]
    public void What_it_throws_hangs_on_no_sound_it_makes()
    {
        List<Vector2> Break(bool silent)
        {
            // Both runs must begin from the same fresh scene, or their exact velocities could not
            // be compared. The chest is spawned again because the restart comes after the
            // constructor's one.
            Restart();
            var chest = Catalogue.Get<Template>("objects/chest/chest")!.Spawn().Require<STCrackingBox>();
            if (silent)
                chest.audiosHit = [];
            RunFrames();
            chest.OnHit(From(1.5f));
            RunSeconds(0.05f);
            return [.. Loot.Select(coin => coin.Require<Body>().Velocity)];
        }

        var silent = Break(silent: true);
        Assert.NotEmpty(silent);
        Assert.Equal(silent, Break(silent: false));
    }

    [Fact]
    public void A_box_hitter_breaks_it_in_one_touch_whatever_is_left()
    {
        // A light hit comes first, so that the boulder meets a chest already struck.
        m_chest.OnHit(new() { damage = 5, attacker = m_chest.Transform });
        var boulder = new SceneObject("boulder") { Transform = { Position = new(3, 0.5f) } };
        // Without gravity the boulder keeps its height and covers three units in the half second,
        // enough to reach the chest.
        boulder.Add<Body>(body => (body.GravityScale, body.Velocity) = (0, new(-6, 0)));
        boulder.Add<CircleCollider>(circle => circle.Radius = 0.4f);
        boulder.Add<STObjectBoxHitter>();
        RunSeconds(0.5f);

        Assert.True(m_chest.isDead);
    }
}
