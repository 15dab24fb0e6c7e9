/*
 * Fights the guardian from his content template, from waking to death, and checks the order,
 * timing, number and damage of his attacks. Most tests spawn him, call Enter to walk the hero into
 * his circle and sit out the entrance, then either act or hand over to Watch, which records clips
 * and shots while time runs. Enter has to come before Watch and end before the first volley, or
 * the recorded rounds would not start at the beginning. The last tests play whole duels through
 * Duel, with the hero steered by key presses.
 */
using Quib.Game;

namespace Quib.Tests;

/// <summary>
/// The guardian of the game's content, standing on the floor at x -20 with his arena about him; the hero waits outside
/// his circle until a test walks him in.
/// </summary>
public sealed class JungleGuardianTests : HeroTest
{
    static readonly Vector2 At = new(-20, 0);

    /// <summary>
    /// Shots are noticed once a frame, so a measured gap may be a sixtieth of a second out; the
    /// small addition covers rounding in the floats.
    /// </summary>
    const float OneFrame = 1 / 60f + 1e-4f;

    /// <summary>Most of his entrance: a second, his waking, and not quite a second more.</summary>
    const float EntranceSeconds = 5.2f;

    static STBossJungleGuardian Guardian()
    {
        var guardian = Catalogue.Get<Template>("bosses/jungle/jungle-guardian")!.Spawn(position: At);
        return guardian.Require<STBossJungleGuardian>();
    }

    /// <summary>
    /// Puts the hero 8 to the guardian's right, inside his circle, and stops shortly before the
    /// first volley, so that a watch begun afterwards catches all of it.
    /// </summary>
    void Enter()
    {
        Body.Position = new(-12, 0.1f);
        RunSeconds(EntranceSeconds);
    }

    /// <summary>
    /// The target is named as its own attacker, so no hero is needed for the blow. The cast drops
    /// any fraction of the damage.
    /// </summary>
    static void Strike(STObjectInteractive target, float damage) =>
        target.OnHit(new() { damage = (int)damage, attacker = target.Transform });

    /// <summary>What he does over some seconds: the clips he starts on his first track, and each shot as it appears.</summary>
    sealed record Watched(List<(float At, string Clip)> Clips, List<(float At, SceneObject Shot)> Shots)
    {
        public List<float> Started(string clip) =>
            [.. Clips.Where(start => start.Clip == clip).Select(start => start.At)];

        public List<(float At, SceneObject Shot)> Of<T>()
            where T : Component => [.. Shots.Where(shot => shot.Shot.Get<T>() is not null)];
    }

    /// <summary>
    /// Runs the stage frame by frame for the given time, or until the condition holds, and returns
    /// what was seen in order of time. The condition is asked before each frame, so a caller can
    /// also use it to sample values by returning false.
    /// </summary>
    Watched Watch(STBossJungleGuardian guardian, float seconds, Func<bool>? until = null)
    {
        var watched = new Watched([], []);
        var ear = Ear.Make();
        ear.Listen(
            guardian.skeleton!.Started,
            entry =>
            {
                // Current() without a track is the first track, so clips laid over it on another,
                // such as the flash of a hit, are left out.
                if (guardian.skeleton.Current() == entry)
                    watched.Clips.Add((Time.Now, entry.Name));
            }
        );
        var seen = new HashSet<SceneObject>();
        for (var t = 0f; t < seconds && until?.Invoke() != true; t += Time.Step)
        {
            RunFrames();
            // Add returns false for an object already seen, so each shot is noted once, at the
            // frame it first appeared.
            foreach (var shot in Scene.Objects.Where(IsShot).Where(seen.Add))
                watched.Shots.Add((Time.Now, shot));
        }
        ear.Object.Destroy();
        return watched;

        static bool IsShot(SceneObject shot) =>
            shot.Get<STEnemyBullet>() is not null || shot.Get<STObjectThunder>() is not null;
    }

    /// <summary>
    /// True for a point within the area's bounds, edges included, each side pushed out by the
    /// margin.
    /// </summary>
    static bool Inside(BoxCollider area, Vector2 point, float margin) =>
        MathF.Abs(point.X - area.Bounds.Center.X) <= area.Bounds.Size.X / 2 + margin
        && MathF.Abs(point.Y - area.Bounds.Center.Y) <= area.Bounds.Size.Y / 2 + margin;

    /// <summary>
    /// The empty case leaves the template as it is and expects no problem; each other case spoils
    /// one setting and expects exactly one, so a slip must not be reported twice.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("hitAnimation")]
    [InlineData("canBeKnockback")]
    [InlineData("healthProgress")]
    [InlineData("deadAnimation")]
    [InlineData("m_nextPhaseRatio")]
    [InlineData("m_timeDelayIdleSkill")]
    [InlineData("m_handCollider")]
    public void His_check_holds_for_his_template_and_refuses_each_authoring_slip(string slip)
    {
        var guardian = Guardian();
        switch (slip)
        {
            case "hitAnimation":
                guardian.hitAnimation = STBossJungleGuardian.ANIM_HIT;
                break;
            case "canBeKnockback":
                (guardian.knockbackStrength, guardian.canBeKnockback) = (500, true);
                break;
            case "healthProgress":
                guardian.healthProgress = null;
                break;
            case "deadAnimation":
                guardian.deadAnimation = "";
                break;
            case "m_handCollider":
                // A fist that is on from the start would hurt outside the slam, which is when it
                // is meant to.
                guardian.Object.Find("skeleton/fist")!.Require<BoxCollider>().Enabled = true;
                break;
            case "m_nextPhaseRatio":
                Set(guardian, slip, 1f);
                break;
            case "m_timeDelayIdleSkill":
                Set(guardian, slip, 0f);
                break;
        }
        var problems = new List<Problem>();
        guardian.Check(new(new("test", 1), problems));
        Assert.Equal(slip == "" ? 0 : 1, problems.Count);

        // Sets a private field by name. The slip's name doubles as the field's, so renaming the
        // field means changing the case as well.
        static void Set(STBossJungleGuardian guardian, string field, float value) =>
            typeof(STBossJungleGuardian)
                .GetField(field, System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!
                .SetValue(guardian, value);
    }

    [Fact]
    public void He_stands_frozen_until_the_hero_wakes_him_and_holds_the_hero_while_he_rises()
    {
        var guardian = Guardian();
        // Listens before the hero walks in, as his input is taken away early in the entrance. What
        // is heard is kept as text, one entry for each event.
        var input = Ear.Make().Hear(GameController.activeInputEvent);
        RunSeconds(0.5f);
        var clip = guardian.skeleton!;
        Assert.Equal(0, clip.TimeScale);
        Assert.True(clip.IsPlaying(STBossJungleGuardian.ANIM_APPEAR));
        Assert.InRange(clip.Current()!.Time, 0, 0.1f);

        Body.Position = new(-12, 0.1f);
        // The hero loses his input and the camera turns to the guardian at once, but the rising
        // clip stays frozen for about a second: still at 0.9 s, running by 1.1 s.
        RunSeconds(0.9f);
        Assert.Equal(["False"], input);
        Assert.True(guardian.Object.Find("camera")!.Active);
        Assert.Equal(0, clip.TimeScale);
        RunSeconds(0.2f);
        Assert.Equal(1, clip.TimeScale);
        // The camera is given back as the rising ends, the hero's input only up to a second later,
        // and the first volley follows that.
        RunUntil(() => clip.IsPlaying(STBossJungleGuardian.ANIM_IDLE), withinSeconds: 3.5f);
        Assert.False(guardian.Object.Find("camera")!.Active);
        Assert.Equal(["False"], input);
        RunUntil(() => input.Count > 1, withinSeconds: 1.1f);
        Assert.Equal(["False", "True"], input);
        RunFrames(2);
        Assert.True(clip.IsPlaying(STBossJungleGuardian.ANIM_ATTACK1));
        // Drawn facing right, he turns to the hero either way, and his bar reads the right way still.
        Assert.Equal(1, guardian.direction);
        Assert.True(guardian.Transform.LocalScale.X > 0);
        // From -12 to -28 takes the hero to the other side of the guardian at -20, so he has to
        // turn.
        Body.Position = new(-28, 0.1f);
        RunUntil(() => guardian.direction == -1, withinSeconds: 2.5f);
        Assert.True(guardian.Transform.LocalScale.X < 0);
        // M11 is the horizontal scale in the world. It stays positive although the guardian's own
        // is now negative, so the bar's parent must undo the flip.
        Assert.True(guardian.healthProgress!.Object.Parent!.Transform.LocalToWorld.M11 > 0);
    }

    [Fact]
    public void Above_half_he_spits_three_volleys_of_three_then_swells_slams_and_calls_ten_strikes_pausing_between()
    {
        var guardian = Guardian();
        Enter();
        var fist = guardian.Object.Find("skeleton/fist")!.Require<BoxCollider>();
        var circle = guardian.Object.Require<CircleCollider>();
        var body = guardian.Object.Find("body")!;
        var (grownFist, grownRadius, grownBody) = (false, 0f, 0f);
        // The condition never ends the watch; it samples the fist, circle and body each frame, as
        // the swelling is over again by the time the watch returns.
        var watched = Watch(
            guardian,
            16,
            until: () =>
            {
                grownFist |= fist.Enabled;
                grownRadius = MathF.Max(grownRadius, circle.Radius);
                grownBody = MathF.Max(grownBody, body.Transform.LocalScale.Y);
                return false;
            }
        );

        var volleys = watched.Started(STBossJungleGuardian.ANIM_ATTACK1);
        var slams = watched.Started(STBossJungleGuardian.ANIM_ATTACK2);
        Assert.Empty(watched.Started(STBossJungleGuardian.ANIM_ATTACK3));
        Assert.True(volleys.Count >= 4, $"volleys at {string.Join(", ", volleys)}");
        Assert.Single(slams);
        Assert.True(volleys[2] < slams[0] && slams[0] < volleys[3]);
        // Back to back, then 1.6 s of idling before the slam and again after it.
        var volley = guardian.skeleton!.LengthOf(STBossJungleGuardian.ANIM_ATTACK1);
        var slam = guardian.skeleton.LengthOf(STBossJungleGuardian.ANIM_ATTACK2);
        // The last argument is a number of decimal places, so these gaps are compared to a tenth
        // of a second.
        Assert.Equal(volley, volleys[1] - volleys[0], 1);
        Assert.Equal(volley + STBossJungleGuardian.M_TIME_DEFAULT_IDLE, slams[0] - volleys[2], 1);
        Assert.Equal(slam + STBossJungleGuardian.M_TIME_DEFAULT_IDLE, volleys[3] - slams[0], 1);

        // Three volleys of three come before the slam. Chunk relies on Watch keeping the shots in
        // order, so each chunk is one volley, its seeds 0.2 s apart.
        var seeds = watched.Of<STEnemyBullet>().Where(seed => seed.At < slams[0]).ToList();
        Assert.Equal(9, seeds.Count);
        foreach (var round in seeds.Chunk(3))
        {
            Assert.Equal(0.2f, round[1].At - round[0].At, OneFrame);
            Assert.Equal(0.2f, round[2].At - round[1].At, OneFrame);
        }
        Assert.Equal(8, seeds[0].Shot.Require<STObjectDealDamage>().damage);

        var strikes = watched.Of<STObjectThunder>();
        Assert.Equal(10, strikes.Count);
        Assert.All(strikes, strike => Assert.InRange(strike.At - slams[0], 1.4f, 1.7f));
        var area = guardian.Object.Find("thunder-area")!.Require<BoxCollider>();
        Assert.All(strikes, strike => Assert.True(Inside(area, strike.Shot.Transform.Position, 0.01f)));
        // Ten different positions, so no two strikes fall on the same spot.
        Assert.Equal(10, strikes.Select(strike => strike.Shot.Transform.Position).Distinct().Count());
        Assert.Equal(50, strikes[0].Shot.GetInChildren<STObjectDealDamage>()!.damage);

        // He swelled with the slam, his hit circle with him, and shrank back; his fist harmed only meanwhile.
        Assert.True(grownFist);
        Assert.False(fist.Enabled);
        Assert.InRange(grownBody, 1.25f, 1.35f);
        Assert.True(grownRadius > 3.2f * 1.25f);
        Assert.Equal(Vector2.One, body.Transform.LocalScale);
    }

    /// <summary>
    /// Exactly half counts as past the turning point: a share of 0.5 brings the rain, 0.51 does
    /// not.
    /// </summary>
    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(0.51f, false)]
    public void From_half_his_hit_points_the_pod_rain_comes_between_the_volleys_and_the_slam(float share, bool rains)
    {
        var guardian = Guardian();
        Enter();
        // Struck before the first volley, so the whole round that is watched already belongs to
        // the phase under test.
        Strike(guardian, guardian.maxHP * (1 - share));
        var watched = Watch(guardian, 12, until: () => guardian.skeleton!.IsPlaying(STBossJungleGuardian.ANIM_ATTACK2));
        // Proves that the watch ended at the slam and not by running out of time, without which an
        // empty rain would mean nothing.
        Assert.True(guardian.skeleton!.IsPlaying(STBossJungleGuardian.ANIM_ATTACK2));
        var rain = watched.Started(STBossJungleGuardian.ANIM_ATTACK3);
        if (!rains)
        {
            Assert.Empty(rain);
            return;
        }
        // Past the turning point his pauses are his own, a second long.
        var volleys = watched.Started(STBossJungleGuardian.ANIM_ATTACK1);
        var volley = guardian.skeleton.LengthOf(STBossJungleGuardian.ANIM_ATTACK1);
        Assert.Equal(volley + 1, rain[0] - volleys[2], 1);

        // The volleys' seeds are bullets too, so only those after the start of the rain count. Ten
        // nuts leave nine gaps, 0.9 s in all, or 0.1 s each.
        var nuts = watched.Of<STEnemyBullet>().Where(nut => nut.At > rain[0]).ToList();
        Assert.Equal(10, nuts.Count);
        Assert.Equal(0.9f, nuts[^1].At - nuts[0].At, OneFrame);
        // Thrown by physics onto points of the rain's area, where each bursts.
        var area = guardian.Object.Find("rain-area")!.Require<BoxCollider>();
        // A nut is removed when it bursts, so its position is noted every frame while it lasts,
        // and the last one noted stands for where it landed. That may be a little off the point
        // aimed at, hence the margin of 0.6.
        var last = nuts.ToDictionary(nut => nut.Shot, nut => nut.Shot.Transform.Position);
        RunUntil(
            () =>
            {
                foreach (var nut in last.Keys.Where(nut => nut.Exists && !nut.IsDoomed))
                    last[nut] = nut.Transform.Position;
                return last.Keys.All(nut => !nut.Exists || nut.IsDoomed);
            },
            withinSeconds: 5
        );
        Assert.All(last.Values, landed => Assert.True(Inside(area, landed, 0.6f), $"landed at {landed}"));
    }

    [Fact]
    public void A_blow_flashes_him_above_his_skill_and_his_death_cuts_his_volley_short_and_leaves_his_stars_and_coins()
    {
        var guardian = Guardian();
        MainModel.InitGameInfo(0, 0, PlayMode.Normal);
        var ear = Ear.Make();
        var (hp, stars, triggers) = (new List<int>(), new List<float>(), new List<string>());
        // The listeners are in place before the fight starts, so the lists hold everything these
        // events report from the entrance to the death.
        ear.Listen(GameController.updateBossHpEvent, (_, current) => hp.Add(current));
        ear.Listen(GameController.updatePointEvent, (_, _, _) => stars.Add(Time.Now));
        ear.Listen(GameController.triggerEvent, (key, _, _) => triggers.Add(key));
        Enter();
        RunUntil(() => Scene.FindAll<STEnemyBullet>().Count > 0, withinSeconds: 2);
        Strike(guardian, 30);
        // The flash plays on track 1 while the volley goes on beneath it, so a blow does not break
        // off his attack.
        Assert.True(guardian.skeleton!.IsPlaying(STBossJungleGuardian.ANIM_HIT, track: 1));
        Assert.True(guardian.skeleton.IsPlaying(STBossJungleGuardian.ANIM_ATTACK1));
        Assert.Equal((int)guardian.maxHP - 30, hp[^1]);

        // The first seed of the volley has left; the killing blow stops the other two.
        Strike(guardian, guardian.maxHP);
        Assert.Equal(0, hp[^1]);
        var seeds = Scene.FindAll<STEnemyBullet>().Count;
        // The two seeds still to come would leave 0.2 s and 0.4 s after the first, so half a
        // second is enough to show that they never do.
        RunSeconds(0.5f);
        Assert.Equal(seeds, Scene.FindAll<STEnemyBullet>().Count(seed => seed.Object.Exists));
        Assert.False(guardian.Object.Find("body")!.Active);
        Assert.False(guardian.Object.Require<CircleCollider>().Enabled);
        Assert.True(guardian.skeleton.IsPlaying("dead"));

        RunUntil(() => !guardian.Object.Exists, withinSeconds: 3);
        // The stars are counted a little after he has gone, so they get this long to arrive before
        // all three are expected.
        RunSeconds(0.6f);
        Assert.Equal(3, stars.Count);
        Assert.Equal(["jungle-guardian-dead"], triggers);
        Assert.Contains(Scene.Roots, root => root.Name == "coin" && root.Active);
    }

    /// <summary>
    /// A hero beside the trunk that hurts by touch, near enough for every swing to land, who swings and walks back to
    /// his place when a blow throws him off it; one who steps out of the slam runs clear of the fist and the lightning
    /// and comes back once it is over. What the hero has left, if he wins.
    /// </summary>
    int Duel(float away, bool stepsOut)
    {
        var guardian = Guardian();
        Enter();
        var spot = At.X + away;
        Body.Position = new(spot, 0.1f);
        // Each round adds only the 0.4 s of its swing, not the time spent walking, so the limit is
        // about 600 rounds rather than 240 s of play.
        for (var second = 0f; second < 240 && !guardian.isDead && STGameModel.hp > 0; second += 0.4f)
        {
            if (stepsOut && guardian.skeleton!.Current()?.Name == STBossJungleGuardian.ANIM_ATTACK2)
            {
                // Eight units off is where Enter first put the hero. He waits there until the
                // slam's clip is over, and the next check walks him back.
                WalkTo(At.X + 8);
                RunUntil(
                    () => guardian.skeleton.Current()?.Name != STBossJungleGuardian.ANIM_ATTACK2,
                    withinSeconds: 4
                );
            }
            // Wider than the 0.2 at which WalkTo stops, so a hero who has just arrived is not sent
            // walking again.
            if (MathF.Abs(Feet.X - spot) > 0.3f)
                WalkTo(spot);
            // The hero stands to the guardian's right, so a tap to the left turns him to face his
            // target before he swings.
            Tap(Key.Left);
            Tap(Key.S);
            RunSeconds(0.4f);
        }
        // Makes sure that the duel was a real one: a hero out of reach would otherwise say nothing
        // about how hard the guardian is.
        Assert.True(guardian.currentHP < guardian.maxHP / 2, $"the hero's swings missed: he kept {guardian.currentHP}");
        // Zero stands both for a hero who died and for a fight that ran out of rounds.
        return guardian.isDead ? STGameModel.hp : 0;
    }

    /// <summary>
    /// Holds the key toward x until the hero is within 0.2 of it. His death ends the walk too,
    /// since a dead hero would not arrive and the wait would run out.
    /// </summary>
    void WalkTo(float x)
    {
        var side = Feet.X < x ? Key.Right : Key.Left;
        Press(side);
        RunUntil(() => MathF.Abs(Feet.X - x) <= 0.2f || STGameModel.hp <= 0, withinSeconds: 2);
        Release(side);
    }

    /// <summary>
    /// Bounds the difficulty from both sides: he has to win, yet with less than a third of his full
    /// hit points. The three distances show that this does not hang on one lucky spot.
    /// </summary>
    [Theory]
    [InlineData(2.5f)]
    [InlineData(2.6f)]
    [InlineData(3)]
    public void A_hero_who_only_stands_beside_him_and_swings_wins_only_just(float away)
    {
        var kept = Duel(away, stepsOut: false);
        Assert.True(
            kept > 0 && kept < STGameModel.MaxHP / 3,
            $"standing through the slams left the hero {kept}, none if he lost"
        );
    }

    /// <summary>
    /// The same distances as for the hero who stands still, but here any hit points left are
    /// enough.
    /// </summary>
    [Theory]
    [InlineData(2.5f)]
    [InlineData(2.6f)]
    [InlineData(3)]
    public void One_who_steps_out_of_each_slam_beats_him(float away) =>
        Assert.True(Duel(away, stepsOut: true) > 0, "stepping out of the slams did not save the hero");
}
