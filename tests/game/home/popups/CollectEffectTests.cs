using Quib.Game;

namespace Quib.Tests;

/// <summary>The show of a weapon picked up in a level.</summary>
public sealed class CollectEffectTests : HomeTest
{
    public CollectEffectTests()
    {
        StartAt(1);
        Play(1);
    }

    static SceneObject Effect => Scene.Find<PopupCollectSkillEffect>()!.Object;

    [Fact]
    public void A_pickup_shows_the_hero_in_what_he_found_once_and_a_second_during_the_show_changes_nothing()
    {
        Assert.False(Effect.Find("blocker")!.Active);
        GameController.ShowCollectWeaponEffect("2", "w3");
        RunSeconds(1);
        var hero = Effect.Find("hero")!;
        Assert.True(hero.Active && Effect.Find("blocker")!.Active);
        Assert.Equal(["2", "w3"], hero.Require<Skeleton>().Skins);

        GameController.ShowCollectWeaponEffect("1", "w4");
        Assert.Equal(["2", "w3"], hero.Require<Skeleton>().Skins);
        // The show goes on from where it was and ends at its own time.
        RunSeconds(1.6f);
        Assert.False(hero.Active || Effect.Find("blocker")!.Active);

        GameController.ShowCollectWeaponEffect("1", "w4");
        RunFrames();
        Assert.Equal(["1", "w4"], hero.Require<Skeleton>().Skins);
    }
}
