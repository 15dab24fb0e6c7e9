using Quib.Game;

namespace Quib.Tests;

/// <summary>The exploding walker of the game's content, on the hero's floor.</summary>
public sealed class SporespikeTests : HeroTest
{
    static STMonsterSporespike Sporespike(Vector2 at) =>
        Catalogue.Get<Template>("monsters/sporespike/sporespike")!.Spawn(position: at).Require<STMonsterSporespike>();

    DamageDealerInfo Blow(int damage) => new() { damage = damage, attacker = Hero.Transform };

    [Fact]
    public void Killed_it_warns_then_swells_threefold_and_its_blast_hurts_a_hero_beside_it_with_the_explode_damage()
    {
        var spike = Sporespike(new(-6, 0.05f));
        RunFrames(2);
        var fell = spike.Transform.Position.X;
        spike.OnHit(Blow(200));
        var blast = spike.Object.Find("hurt")!.Require<CircleCollider>();

        // It stays where it fell, and the shudder before the blast is long enough to step back from; he steps up to
        // it instead, just out of reach of its body, and nothing hurts yet.
        RunSeconds(0.3f);
        Assert.Equal(fell, spike.Transform.Position.X, 2);
        Body.Position = new(fell + 1.9f, 0.1f);
        RunSeconds(0.05f);
        Assert.Equal((200, 1f), (STGameModel.hp, spike.explodeRadius));

        RunUntil(() => blast.Enabled, withinSeconds: 0.1f);
        // The hit's pause stretches the swelling a little.
        RunUntil(() => spike.explodeRadius > 2.9f, withinSeconds: 0.8f);
        Assert.Equal(170, STGameModel.hp);
        Assert.Equal(spike.explodeRadius, spike.Transform.LocalScale.Y, 3);

        // The blast closes before the clip ends, and the clip's end takes the walker away, leaving its coins.
        RunUntil(() => !blast.Enabled, withinSeconds: 0.2f);
        Assert.True(spike.Object.Exists);
        RunUntil(() => !spike.Object.Exists, withinSeconds: 0.4f);
        Assert.Contains(Scene.Roots, root => root.Name == "sporespike-remains");
        Assert.Equal(2, Scene.Roots.Count(root => root.Get<ObjectCoin>() is not null));
    }

    [Fact]
    public void A_hero_far_from_the_blast_is_not_hurt_and_before_it_its_touch_deals_the_body_damage()
    {
        var spike = Sporespike(new(-4, 0.05f));
        RunFrames(2);
        spike.OnHit(Blow(200));
        RunSeconds(1.2f);
        Assert.False(spike.Object.Exists);
        Assert.Equal(200, STGameModel.hp);

        // A living one that walks into him hurts with its body's damage alone.
        Sporespike(new(-3, 0.05f));
        RunUntil(() => STGameModel.hp < 200, withinSeconds: 2);
        Assert.Equal(190, STGameModel.hp);
    }

    [Fact]
    public void Blows_that_leave_it_alive_do_not_stop_its_walk_and_a_paused_one_keeps_walking_in_place()
    {
        var spike = Sporespike(new(-10, 0.05f));
        RunSeconds(0.5f);
        spike.OnHit(Blow(10));
        RunSeconds(0.5f);
        Assert.Equal(2, spike.myRigidbody!.VelocityX, 2);
        Assert.True(spike.skeleton!.IsPlaying(STMonsterSporespike.ANIM_WALK));

        spike.PauseBehaviour();
        var at = spike.Transform.Position;
        RunSeconds(0.5f);
        Assert.Equal(at, spike.Transform.Position);
        Assert.True(spike.skeleton!.IsPlaying(STMonsterSporespike.ANIM_WALK));
    }

    [Fact]
    public void Its_fully_swollen_blast_breaks_the_chests_it_covers_and_no_farther()
    {
        var spike = Sporespike(new(-10, 0.05f));
        RunFrames(2);
        var at = spike.Transform.Position.X;
        STObjectInteractive Chest(float x) =>
            Catalogue.Get<Template>("objects/chest/chest")!.Spawn(position: new(x, 0)).Require<STObjectInteractive>();
        // The far one lies beyond the blast with room to spare, since the coins that the near one throws land on the
        // walker and shove it along.
        var (near, far) = (Chest(at - 1.6f), Chest(at + 4));

        spike.OnHit(Blow(200));
        RunUntil(() => spike.explodeRadius > 2, withinSeconds: 0.8f);
        Assert.False(near.isDead);
        RunUntil(() => !spike.Object.Exists, withinSeconds: 0.8f);
        Assert.True(near.isDead);
        Assert.False(far.isDead);
    }
}
