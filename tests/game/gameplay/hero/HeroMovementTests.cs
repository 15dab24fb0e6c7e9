/*
 * Moves the hero by key presses, or by setting his body's position outright, and checks jump
 * heights, running speed and wall behaviour. Whether a jump counted as one from the ground or as
 * the air jump is read from the animator's jump index, 0 or 1. Some conditions passed to RunUntil
 * also record what happens on the way, since a value read at the end would miss it.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class HeroMovementTests : HeroTest
{
    int JumpIndex => Animator.GetInteger(STPlayerStats.M_VARIABLE_JUMP_INDEX);

    [Fact]
    public void A_jump_rises_3_3_and_the_air_jump_as_much_again_but_a_third_press_does_nothing()
    {
        var start = Feet.Y;
        Tap(Key.Space);
        Assert.InRange(HighestUntilLanded() - start, 3.2f, 3.4f);

        Tap(Key.Space);
        RunUntil(() => Body.VelocityY <= 0);
        Tap(Key.Space);
        Assert.Equal(1, JumpIndex);
        RunUntil(() => Body.VelocityY <= 0);
        Tap(Key.Space);
        Assert.True(Body.VelocityY < 0, "a third jump in the air");
        // The air jump is pressed at the top of the first, so the heights add: twice 3.3 is 6.6.
        Assert.InRange(HighestUntilLanded() - start, 6.4f, 6.7f);
    }

    /// <summary>
    /// The two delays lie on either side of the grace: 0.06 seconds still gives index 0, 0.13
    /// already spends the air jump.
    /// </summary>
    [Theory]
    [InlineData(0.06f, 0)]
    [InlineData(0.13f, 1)]
    public void Off_a_ledge_a_jump_within_the_grace_is_one_from_the_ground(float late, int index)
    {
        Solid("ledge", new(-10, 1), new(10, 2));
        // Set 0.05 above the ledge's top at 2, he settles first, then runs 2 units to its edge at
        // -5.
        Body.Position = new(-7, 2.05f);
        RunSeconds(0.3f);
        Stage.Input.SetKey(Key.Right, held: true);
        RunUntil(() => !Stats.isGround);
        var left = Time.Now;
        RunUntil(() => Time.Now - left >= late - Time.Step);

        Tap(Key.Space);
        Assert.Equal(index, JumpIndex);

        // Only a jump that counted as from the ground leaves the air jump.
        RunUntil(() => Body.VelocityY <= 0);
        Tap(Key.Space);
        Assert.Equal(index == 0, Body.VelocityY > 0);
    }

    [Fact]
    public void He_runs_at_his_speed_and_turns_at_once_from_standing()
    {
        Press(Key.Left);
        Assert.Equal(-1, Hero.Transform.LocalScale.X);
        RunSeconds(0.5f);
        Assert.Equal(-9, Body.VelocityX, 3);

        Release(Key.Left);
        RunFrames(2);
        Assert.Equal(0, Body.VelocityX, 3);
    }

    [Fact]
    public void A_wall_holds_his_slide_back_and_a_wall_jump_throws_him_off_it_and_curves_back()
    {
        Body.Position = new(WallX - 2, 0.05f);
        Stage.Input.SetKey(Key.Right, held: true);
        RunSeconds(0.3f);
        Tap(Key.Space);
        RunUntil(() => Stats.isWall);
        Assert.Equal(0, Body.VelocityX, 3);

        // A quarter of a second down the wall, he is slower than a quarter of a second of falling.
        RunUntil(() => Body.VelocityY < 0);
        RunSeconds(0.25f);
        // Free fall would reach 9.81 * 5 * 0.25, about 12.26; the slide may have at most 0.6 of
        // that, about 7.36, and at least 0.5, so he does slide.
        Assert.InRange(-Body.VelocityY, 0.5f, 0.6f * 9.81f * 5 * 0.25f);

        var onWall = Feet;
        Press(Key.Space);
        RunFrames(2);
        Assert.True(Body.VelocityX < 0 && Body.VelocityY > 0, $"thrown off at {Body.Velocity}");
        var farthest = Feet.X;
        RunUntil(() =>
        {
            farthest = MathF.Min(farthest, Feet.X);
            return Body.VelocityY <= 0;
        });
        Assert.InRange(onWall.X - farthest, 0.5f, 2.5f);
        Assert.True(Feet.Y > onWall.Y + 1.5f);
        RunUntil(() => Stats.isWall || Stats.isGround);
        Assert.True(Stats.isWall, "back on the wall");
    }

    [Fact]
    public void Without_wall_detection_he_never_clings()
    {
        UseControllerValue("m_activeWall", false);
        Body.Position = new(WallX - 2, 0.05f);
        Stage.Input.SetKey(Key.Right, held: true);
        RunSeconds(0.3f);
        Tap(Key.Space);
        var clung = false;
        RunUntil(() =>
        {
            clung |= Stats.isWall;
            // The falling check keeps a ground contact at take-off from ending the run before he
            // reaches the wall.
            return Stats.isGround && Body.VelocityY <= 0;
        });
        Assert.False(clung);
    }

    [Fact]
    public void A_bounce_is_not_undone_by_running_until_a_direction_is_pressed()
    {
        Hero.Send("OnBounce", new Vector2(-6, 20));
        RunSeconds(0.3f);
        Assert.Equal(-6, Body.VelocityX, 3);

        Press(Key.Right);
        RunFrames(2);
        Assert.Equal(9, Body.VelocityX, 3);
    }

    /// <summary>
    /// Sets a private field of the controller by name. The name is looked up at run time, so
    /// renaming the field breaks the test only when it runs, and the value must fit the field's
    /// type.
    /// </summary>
    void UseControllerValue(string field, object value) =>
        typeof(STPlayerController)
            .GetField(field, System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!
            .SetValue(Hero.Require<STPlayerController>(), value);
}
