/*
 * Plays real levels to check what a dying monster drops and what is gone after the level is
 * closed. Each test starts through Play, which returns once the game scene has reported itself
 * ready, then lets some time pass before it touches a monster. Coins are looked up straight after
 * the killing blow or once they have landed.
 */
using Quib.Game;

namespace Quib.Tests;

/// <summary>What monsters leave about a level as the game plays it: their loot, and nothing once the level is left.</summary>
public sealed class LeftoversTests : GameContentTest
{
    bool m_ready;

    void Play(string level)
    {
        var ear = Ear.Make();
        // Persistent, because the ear is made before the level's scene is opened and has to be
        // there still to hear that it is ready.
        ear.Object.Persistent = true;
        ear.Listen(MainController.readySceneEvent, type => m_ready = type == SceneType.Game);
        StartGameIn(level);
        RunUntil(() => m_ready);
    }

    [Fact]
    public void Coins_thrown_from_a_dying_monsters_feet_fly_up_and_land_on_the_ground()
    {
        Play("test-monsters");
        RunSeconds(0.5f);
        var spike = Scene.FindAll<STMonsterSporespike>().MinBy(spike => spike.Transform.Position.X)!;
        var floor = spike.Transform.Position.Y;
        spike.OnHit(new() { damage = 500, attacker = spike.Transform });
        // Taken at once after the blow, so the same two coins are measured in flight at 0.3 s and
        // at rest at 2.3 s, both against the height the monster stood at.
        var coins = Scene.FindAll<ObjectCoin>();
        Assert.Equal(2, coins.Count);

        RunSeconds(0.3f);
        Assert.All(coins, coin => Assert.True(coin.Transform.Position.Y > floor + 1, $"{coin.Transform.Position}"));
        RunSeconds(2);
        Assert.All(coins, coin => Assert.InRange(coin.Transform.Position.Y, floor - 0.1f, floor + 0.5f));
    }

    [Fact]
    public void A_landed_coin_is_taken_by_a_hero_who_drops_on_it_and_never_holds_him_up()
    {
        Play("test-monsters");
        RunSeconds(0.5f);
        var spike = Scene.FindAll<STMonsterSporespike>().MinBy(spike => spike.Transform.Position.X)!;
        spike.OnHit(new() { damage = 500, attacker = spike.Transform });
        RunSeconds(2.5f);
        var coin = Scene.FindAll<ObjectCoin>()[0];

        var hero = Scene.Find<STPlayerStats>()!;
        hero.Transform.Position = coin.Transform.Position + new Vector2(0, 3);
        RunSeconds(1.5f);

        Assert.False(coin.Object.Exists);
        Assert.True(hero.isGround);
    }

    [Fact]
    public void A_shot_at_the_scenes_root_and_the_pigs_trot_end_with_the_level()
    {
        Play("glade");
        RunSeconds(1);
        var pig = Scene.Find<STMonsterBonePig>()!;
        // Without a trot heard here, the empty list at the end would prove nothing.
        Assert.Contains(Trots(), trot => trot.Clip?.Name == "walk");

        var shot = Shots.Fire(
            Catalogue.Get<Template>("shots/bullet")!,
            null,
            pig.Transform.Position + new Vector2(0, 8)
        );
        // A shot with no parent hangs from no object of the level, so it has to be cleared in its
        // own right.
        Assert.Null(shot.Parent);
        m_ready = false;
        MainController.OpenScene(SceneType.Home);
        RunUntil(() => m_ready || Scene.Find<LevelManager>()!.level is null, withinSeconds: 5);
        RunFrames(2);

        Assert.False(pig.Object.Exists);
        Assert.False(shot.Exists);
        Assert.Empty(Trots());
    }

    static List<AudioSource> Trots() =>
        [.. Scene.FindAll<AudioSource>().Where(source => source.Loop && source.Positional && !source.Object.IsDoomed)];
}
