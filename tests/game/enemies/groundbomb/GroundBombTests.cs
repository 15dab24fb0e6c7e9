using Quib.Game;

namespace Quib.Tests;

/// <summary>The ground bomb of the game's content, on the hero's floor.</summary>
public sealed class GroundBombTests : HeroTest
{
    const float Fuse = 3;

    static STMonsterGroundBoom Bomb(Vector2 at) =>
        Catalogue.Get<Template>("monsters/groundbomb/groundbomb")!.Spawn(position: at).Require<STMonsterGroundBoom>();

    DamageDealerInfo Blow(int damage) => new() { damage = damage, attacker = Hero.Transform };

    [Fact]
    public void A_blow_does_it_no_harm_but_lights_its_fuse_and_it_blows_up_hurting_the_hero_once_and_breaking_what_is_near()
    {
        var bomb = Bomb(new(-2, 0.05f));
        RunFrames(2);
        bomb.OnHit(Blow(25));
        Assert.Equal((35f, true), (bomb.currentHP, bomb.lit));
        Assert.True(bomb.skeleton!.IsPlaying(STMonsterGroundBoom.ANIM_DANGER));
        // A second blow does not light it again or hurt it, and once it has flinched it shows its fuse burning.
        RunSeconds(0.5f);
        bomb.OnHit(Blow(25));
        Assert.Equal(35, bomb.currentHP);
        RunSeconds(0.5f);
        Assert.True(bomb.skeleton.IsPlaying(STMonsterGroundBoom.ANIM_DANGER));

        // Where the blows have pushed it to, a chest on one side and the hero on the other, clear of its touch.
        RunSeconds(1);
        var at = bomb.Transform.Position;
        var chest = Catalogue
            .Get<Template>("objects/chest/chest")!
            .Spawn(position: at - new Vector2(1.3f, 0))
            .Require<STObjectInteractive>();
        Body.Position = at + new Vector2(1, 0.05f);
        RunSeconds(Fuse - 2 - 0.1f);
        Assert.True(bomb.Object.Exists);
        Assert.Equal(200, STGameModel.hp);
        RunUntil(() => !bomb.Object.Exists, withinSeconds: 0.6f);
        Assert.Equal(160, STGameModel.hp);
        Assert.True(chest.isDead);
        Assert.Equal(2, Scene.Roots.Count(root => root.Get<ObjectCoin>() is not null));
    }

    [Fact]
    public void The_hero_walks_through_it_but_its_touch_hurts_and_another_blast_lights_it_unharmed()
    {
        var bomb = Bomb(new(-4, 0.05f));
        RunFrames(2);
        Press(Key.Left);
        RunUntil(() => Feet.X < -5.5f, withinSeconds: 2);
        Release(Key.Left);
        Assert.Equal(190, STGameModel.hp);

        // A blast from elsewhere is a blow like any other: it lights the fuse and does no harm.
        var blast = Catalogue.Get<Template>("shots/bomb")!.Spawn(position: bomb.center.Position);
        blast.Active = true;
        blast.Require<STObjectBomb>().Init(40, 1);
        Assert.Equal((35f, true), (bomb.currentHP, bomb.lit));
    }

    [Fact]
    public void Grown_with_the_level_to_a_share_of_a_hit_point_it_still_blows_itself_up()
    {
        // A tenth more hit points at the first level leaves half of one over.
        Assert.True(RemoteSettings.LevelScaling.TryTake("1,5,10"));
        ConfigLoader.instance.mapLevel = 1;
        MainModel.InitGameInfo(1, 0, PlayMode.Normal);
        var bomb = Bomb(new(-20, 0.05f));
        Assert.Equal(38.5f, bomb.maxHP, 3);
        bomb.OnHit(Blow(10));
        RunSeconds(Fuse + 0.6f);
        Assert.False(bomb.Object.Exists);
    }

    [Fact]
    public void The_heros_sword_lights_it_with_a_harmless_blow()
    {
        var bomb = Bomb(new(1.4f, 0.05f));
        RunFrames(2);
        Tap(Key.S);
        RunUntil(() => bomb.lit, withinSeconds: 0.5f);
        Assert.Equal(35, bomb.currentHP);
        RunSeconds(0.5f);
        Assert.True(bomb.skeleton!.IsPlaying(STMonsterGroundBoom.ANIM_DANGER));
    }

    [Fact]
    public void Paused_its_body_is_hidden_and_its_fuse_burns_on()
    {
        var bomb = Bomb(new(-20, 0.05f));
        RunFrames(2);
        bomb.OnHit(Blow(10));
        bomb.PauseBehaviour();
        Assert.False(bomb.Object.Find("skeleton")!.Active);
        RunSeconds(Fuse + 0.1f);
        Assert.True(bomb.isDead);
    }

    [Fact]
    public void Its_fuse_ticks_as_loud_wherever_he_stands_stops_at_the_boom_and_the_boom_outlasts_it()
    {
        Catalogue.Get<Template>("audio/sound-manager")!.Spawn();
        var bomb = Bomb(new(-20, 0.05f));
        RunFrames(2);
        bomb.OnHit(Blow(10));
        var tick = Assert.Single(Playing("tiktok"));
        Assert.True(tick.Loop);
        Assert.False(tick.Positional);

        RunUntil(() => bomb.isDead, withinSeconds: Fuse + 0.1f);
        Assert.Empty(Playing("tiktok"));
        RunUntil(() => !bomb.Object.Exists, withinSeconds: 0.5f);
        Assert.Single(Playing("explode"));
    }

    static List<AudioSource> Playing(string clip) =>
        [.. Scene.FindAll<AudioSource>().Where(source => source.Clip?.Name == clip && !source.Object.IsDoomed)];
}
