namespace Quib.Tests;

/// <summary>The hero thrown by the game's own springs, through the keyboard and the real physics.</summary>
public sealed class SpringThrowTests : HeroTest
{
    const float Speed = 26;

    /// <summary>The rise that a speed implies under his gravity, as a 60th of a second steps it.</summary>
    static float RiseOf(float speed)
    {
        var gravity = -Physics.Gravity.Y * 5;
        return speed * speed / (2 * gravity) - speed * Time.Step / 2;
    }

    void RunUntilThrown() => RunUntil(() => Body.VelocityY > Speed / 2);

    /// <summary>Runs to the top of his flight, and gives how far he rose from where his feet were.</summary>
    float Rise()
    {
        var start = Feet.Y;
        var top = start;
        RunUntil(() =>
        {
            top = MathF.Max(top, Feet.Y);
            return Body.VelocityY <= 0;
        });
        return top - start;
    }

    [Theory]
    [InlineData("objects/springs/spring", "touch")]
    [InlineData("objects/springs/spring-pad", "activated")]
    public void Dropped_on_a_spring_he_is_thrown_as_high_as_its_speed_implies(string spring, string clip)
    {
        var pad = Catalogue.Get<Template>(spring)!.Spawn(position: new(-20, 0));
        Body.Position = new(-20, 3);

        RunUntilThrown();
        Assert.True(pad.Find("look")!.Require<Skeleton>().IsPlaying(clip));
        Assert.InRange(Rise(), RiseOf(Speed) - 0.1f, RiseOf(Speed) + 0.1f);
    }

    [Fact]
    public void Running_into_the_zone_throws_him_and_his_run_carries_on()
    {
        Catalogue.Get<Template>("objects/springs/spring")!.Spawn(position: new(3, 0));
        Stage.Input.SetKey(Key.Right, held: true);

        RunUntilThrown();
        Assert.InRange(Rise(), RiseOf(Speed) - 0.25f, RiseOf(Speed) + 0.1f);
        Assert.Equal(9, Body.VelocityX, 2);
    }
}
