/*
 * Lets the sphere roll along the floor and checks what it does to the hero and a walker, and how
 * its speed changes. It gathers speed by itself once spawned, until Move(false) on its
 * STObjectBallBigMike ends the push.
 */
using Quib.Game;

namespace Quib.Tests;

/// <summary>The rolling sphere of the game's content, on the hero's floor.</summary>
public sealed class SphereTests : HeroTest
{
    [Fact]
    public void It_rolls_through_the_hero_unhurt_and_crushes_the_monster_in_its_way()
    {
        var walker = Catalogue
            .Get<Template>("monsters/walker/walker")!
            .Spawn(position: new(4, 0.05f))
            .Require<STObjectInteractive>();
        var sphere = Catalogue.Get<Template>("shots/sphere")!.Spawn(position: new(-8, 1.5f));
        var picture = sphere.Find("picture")!.Transform;

        RunUntil(() => sphere.Transform.Position.X > 2, withinSeconds: 6);
        Assert.Equal(200, STGameModel.hp);
        Assert.InRange(Feet.X, -0.5f, 0.5f);
        // Rolling to the right turns the picture clockwise, which is negative; below -90 means
        // more than a quarter turn.
        Assert.True(picture.LocalRotation < -90);

        RunUntil(() => walker.isDead, withinSeconds: 4);
        Assert.Equal(0, walker.currentHP);
    }

    [Fact]
    public void Told_to_stop_it_is_pushed_no_more()
    {
        var sphere = Catalogue.Get<Template>("shots/sphere")!.Spawn(position: new(-30, 1.5f));
        var body = sphere.Require<Body>();
        RunSeconds(1);
        var speed = body.VelocityX;
        RunSeconds(0.5f);
        Assert.True(body.VelocityX > speed + 1);

        // It runs on at the speed it had, gaining none.
        sphere.Require<STObjectBallBigMike>().Move(false);
        // The speed is read again here, because the sphere gained some during the half second
        // before.
        speed = body.VelocityX;
        RunSeconds(0.5f);
        Assert.Equal(speed, body.VelocityX, 1);
    }
}
