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
}
