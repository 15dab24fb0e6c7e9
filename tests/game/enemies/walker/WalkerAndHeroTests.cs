using Quib.Game;

namespace Quib.Tests;

/// <summary>The walker and the hero of the game's content on one floor.</summary>
public sealed class WalkerAndHeroTests : HeroTest
{
    [Fact]
    public void Walking_into_the_hero_hurts_him_once_and_a_wall_turns_it_back()
    {
        var walker = Catalogue
            .Get<Template>("monsters/walker/walker")!
            .Spawn(position: new(-4, 0.05f))
            .Require<STMonsterUndeadWanderer>();
        var met = RunUntil(() => STGameModel.hp < 200, withinSeconds: 3);
        Assert.Equal(190, STGameModel.hp);
        Assert.Equal(STPlayerState.Hurt, State);

        // Pushed along and touched again while he blinks, he loses nothing more.
        RunSeconds(1);
        Assert.Equal(190, STGameModel.hp);

        // He steps out of its way, and it walks on to the wall.
        Body.Position = new(-20, 0.1f);
        var turned = RunUntil(() => walker.direction < 0, withinSeconds: 10);
        Assert.InRange(walker.Transform.Position.X, WallX - 1, WallX);
        Assert.True(met > 0 && turned > 0);
    }

    [Fact]
    public void Walkers_in_a_heap_keep_their_parts_to_themselves_and_the_sword_still_strikes_them()
    {
        var template = Catalogue.Get<Template>("monsters/walker/walker")!;
        var (one, other) = (template.Spawn(position: new(-5, 0.05f)), template.Spawn(position: new(-5, 0.05f)));
        RunFrames();

        // Their triggers overlap each other and the other's body, but no rule asks about such a pair.
        var theirs = other.GetAllInChildren<Collider>();
        var met = one.GetAllInChildren<Collider>()
            .SelectMany(own => theirs.Where(their => (own.IsTrigger || their.IsTrigger) && own.IsTouching(their)));
        Assert.Empty(met);

        var struck = template.Spawn(position: new(1.2f, 0.05f)).Require<STMonsterUndeadWanderer>();
        RunFrames();
        Tap(Key.S);
        RunUntil(() => struck.currentHP < struck.maxHP, withinSeconds: 1);
        Assert.True(struck.currentHP < struck.maxHP);
    }

    [Fact]
    public void The_bow_aims_at_a_walker_up_ahead_rather_than_shoot_beneath_it()
    {
        MainController.EquipWeapon(WeaponName.Bow);
        var walker = Catalogue.Get<Template>("monsters/walker/walker")!.Spawn(position: new(6, 2));
        // Held in the air above the arrow's level line, where only an arrow aimed at it can reach it.
        walker.Require<Body>().GravityScale = 0;
        RunFrames();

        Tap(Key.S);
        RunSeconds(1);
        var struck = walker.Require<STMonsterUndeadWanderer>();
        Assert.True(struck.currentHP < struck.maxHP);
    }
}
