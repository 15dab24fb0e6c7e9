/*
 * Checks how a hittable target answers blows: its hit points and bar, its death, the push, and the
 * clips it plays and resumes. Each test spawns the fixture's target, often with one field changed,
 * strikes it with Blow from a chosen point and lets time run. The waits are set just before and
 * just after the moment something should happen, so changing a delay in the game will break them.
 * The last test spawns nothing and runs the content check on a faulty template instead.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class STObjectInteractiveTests : HittableFixture
{
    [Fact]
    public void A_killing_blow_empties_the_bar_dies_once_and_hides_the_bar_when_the_trail_has_caught_up()
    {
        var target = Spawn<STObjectInteractive>("target");
        var triggers = HeardTriggers();
        var fill = target.healthProgress!;
        var bar = fill.Object.Parent!;
        var trail = bar.Find("hp-progress-white")!.Get<SpriteRenderer>()!;

        target.OnHit(Blow(40, new(3, 0)));
        Assert.Equal(60, target.currentHP);
        // The fill's width follows the share of hit points left: 60 of 100 makes 0.6 of the full
        // 0.78125.
        Assert.Equal(0.78125f * 0.6f, fill.Size.X, 4);
        Assert.True(bar.Active);

        target.OnHit(Blow(500, new(3, 0)));
        Assert.Equal(0, target.currentHP);
        Assert.Equal(0, fill.Size.X);
        Assert.True(target.isDead);
        Assert.Equal(["(gate, True, target)"], triggers);
        Assert.True(target.skeleton!.IsPlaying("dead"));

        // The bar outlives the target for about half a second, until the trail has shrunk to
        // nothing: still up at 0.45 s, gone at 0.55 s.
        RunSeconds(0.45f);
        Assert.True(bar.Active);
        RunSeconds(0.1f);
        Assert.False(bar.Active);
        Assert.Equal(0, trail.Size.X, 3);

        // A blow on the dead target must change nothing, so its speed is noted first and compared
        // afterwards.
        var pushed = target.myRigidbody!.Velocity;
        target.OnHit(Blow(10, new(3, 0)));
        Assert.Equal(pushed, target.myRigidbody.Velocity);
        Assert.False(bar.Active);
        Assert.Single(triggers);
    }

    [Fact]
    public void Without_a_bar_it_loses_hit_points_but_never_dies()
    {
        var target = Spawn<STObjectInteractive>("target", target => target.healthProgress = null);
        target.OnHit(Blow(150, new(3, 0)));
        RunSeconds(1);

        // isDead goes by the hit points alone and is true here, yet without a bar the death clip
        // does not start.
        Assert.True(target.isDead);
        Assert.False(target.skeleton!.IsPlaying("dead"));
    }

    [Fact]
    public void The_bar_stays_up_for_a_moment_after_the_last_blow()
    {
        var target = Spawn<STObjectInteractive>("target");
        var bar = target.healthProgress!.Object.Parent!;
        target.OnHit(Blow(10, new(3, 0)));
        RunSeconds(1);
        target.OnHit(Blow(10, new(3, 0)));
        // The second blow starts the wait of about 1.5 s anew. Counted from the first blow, it
        // would have run out half a second after the second.
        RunSeconds(1.4f);
        Assert.True(bar.Active);
        RunSeconds(0.15f);
        Assert.False(bar.Active);
    }

    /// <summary>
    /// An attacker straight above, at x 0, counts as standing on the right and pushes to the left.
    /// Height matters only when onlyUp is false: from y 3 the push then goes down.
    /// </summary>
    [Theory]
    [InlineData(2, 0.5f, true, -1, 1)]
    [InlineData(-2, 0.5f, true, 1, 1)]
    [InlineData(0, 0.5f, true, -1, 1)]
    [InlineData(2, 3, true, -1, 1)]
    [InlineData(2, 3, false, -1, -1)]
    [InlineData(-2, 3, false, 1, -1)]
    public void A_blow_pushes_away_from_the_attacker_and_up_unless_it_may_push_down(
        float x,
        float y,
        bool onlyUp,
        int signX,
        int signY
    )
    {
        var target = Spawn<STObjectInteractive>("target", target => target.onlyKnockbackUp = onlyUp);
        target.OnHit(Blow(1, new(x, y)));
        RunFrames();

        // 500 on a body of 50, at 45 degrees.
        var velocity = target.myRigidbody!.Velocity;
        // The speed is 500 / 50 = 10, so about 7.07 on each axis. Only the signs depend on where
        // the attacker stands, not the angle.
        Assert.Equal(10 * MathF.Sqrt(0.5f) * signX, velocity.X, 2);
        Assert.Equal(10 * MathF.Sqrt(0.5f) * signY, velocity.Y, 2);
    }

    /// <summary>
    /// Each row changes one thing only: the first the kind of body, the second the permission to be
    /// pushed.
    /// </summary>
    [Theory]
    [InlineData("kinematic", true)]
    [InlineData("dynamic", false)]
    public void Bodies_that_are_not_dynamic_or_may_not_be_pushed_stay_put(string kind, bool canBeKnockback)
    {
        UseContent(("target.template", Target.Replace("kind: dynamic", $"kind: {kind}")));
        var target = Spawn<STObjectInteractive>("target", target => target.canBeKnockback = canBeKnockback);
        target.OnHit(Blow(1, new(2, 0)));
        RunFrames();
        Assert.Equal(Vector2.Zero, target.myRigidbody!.Velocity);
    }

    [Fact]
    public void Two_blows_without_a_hit_clip_resume_once_a_second_after_the_second()
    {
        var target = Spawn<STObjectInteractive>("target");
        // The target has no hit clip, so a looping "hurt" serves as a marker that shows when idle
        // is resumed.
        target.skeleton!.Play("hurt", loop: true);
        target.OnHit(Blow(1, new(2, 0)));
        RunSeconds(0.5f);
        target.OnHit(Blow(1, new(2, 0)));

        // The first blow's second runs out 0.5 s after the second blow. Still playing "hurt" at
        // 0.95 s shows that the earlier resume was dropped.
        RunSeconds(0.95f);
        Assert.True(target.skeleton.IsPlaying("hurt"));
        RunSeconds(0.1f);
        Assert.True(target.skeleton.IsPlaying("idle"));
    }

    [Fact]
    public void A_hit_clip_plays_then_resumes_but_an_attack_that_began_meanwhile_plays_on()
    {
        var target = Spawn<STObjectInteractive>("target", target => target.hitAnimation = "hurt");
        target.OnHit(Blow(1, new(2, 0)));
        Assert.True(target.skeleton!.IsPlaying("hurt"));
        RunSeconds(0.4f);
        Assert.True(target.skeleton.IsPlaying("idle"));

        var plain = Spawn<STObjectInteractive>("target");
        plain.OnHit(Blow(1, new(2, 0)));
        // The attack begins after the blow, while the return to idle is still to come. The wait of
        // 1.1 s passes that moment, and "swing" at 2 s is long enough to be still playing.
        plain.bodyState = STObjectInteractive.State.Attacking;
        plain.skeleton!.Play("swing");
        RunSeconds(1.1f);
        Assert.True(plain.skeleton.IsPlaying("swing"));
    }

    [Fact]
    public void While_attacking_a_blow_pushes_but_plays_no_hit_clip()
    {
        var target = Spawn<STObjectInteractive>("target", target => target.hitAnimation = "hurt");
        target.bodyState = STObjectInteractive.State.Attacking;
        target.OnHit(Blow(1, new(2, 0)));
        RunFrames();

        Assert.True(target.skeleton!.IsPlaying("idle"));
        Assert.NotEqual(Vector2.Zero, target.myRigidbody!.Velocity);
    }

    [Fact]
    public void Check_names_a_hittable_that_cannot_die_and_a_clip_its_skeleton_lacks()
    {
        // One template carries three mistakes: no death clip, no bar, and a hit clip named
        // "stagger" that the figure does not have.
        UseContent(
            (
                "target.template",
                Target.Replace("deadAnimation: dead", "hitAnimation: stagger").Replace("healthProgress: ./bar/fill", "")
            )
        );
        var problems = string.Join("\n", ContentCheck.Run(Content, GameContent.Schema));

        Assert.Contains("healthProgress", problems);
        Assert.Contains("deadAnimation", problems);
        Assert.Contains("stagger", problems);
    }
}
