using Quib.Game;

namespace Quib.Tests;

/// <summary>
/// Stick of the game's content, standing on his right-hand firing point at x -3, 1.2 over the hero's floor, with
/// his arena to the left; the hero waits outside it until a test walks him in.
/// </summary>
public sealed class StickTests : HeroTest
{
    const float EntranceSeconds = 6.5f;

    static STBossStick Stick(Vector2 at)
    {
        var stick = Catalogue.Get<Template>("bosses/stick/stick")!.Spawn(position: at);
        return stick.Require<STBossStick>();
    }

    /// <summary>Walks the hero into the circle and lets the entrance play out.</summary>
    void Enter(float seconds = EntranceSeconds)
    {
        Body.Position = new(-7, 0.1f);
        RunSeconds(seconds);
    }

    static List<STEnemyBulletAttackable> Bullets() =>
        [.. Scene.FindAll<STEnemyBulletAttackable>().Where(bullet => !bullet.Object.IsDoomed)];

    /// <summary>Those he has called up, of either wave, still standing.</summary>
    static List<STMonsterTurret> Turrets() =>
        [.. Scene.FindAll<STMonsterTurret>().Where(turret => !turret.Object.IsDoomed && !turret.isDead)];

    static void Strike(STObjectInteractive target, float damage) =>
        target.OnHit(new() { damage = (int)damage, attacker = target.Transform });

    [Fact]
    public void His_entrance_holds_the_hero_and_the_camera_then_his_first_volley_comes_three_seconds_in_from_where_he_stands()
    {
        var stick = Stick(new(-3, 1.2f));
        var input = Ear.Make().Hear(GameController.activeInputEvent);
        RunSeconds(0.2f);
        Assert.Equal(Vector2.Zero, stick.skeleton!.Transform.LocalScale);

        Body.Position = new(-7, 0.1f);
        RunSeconds(1.2f);
        Assert.Equal(["False"], input);
        Assert.True(stick.Object.Find("camera")!.Active);

        // Walking out and in again starts nothing more.
        Body.Position = new(4, 0.1f);
        RunSeconds(0.5f);
        Body.Position = new(-7, 0.1f);
        RunUntil(() => input.Count > 1, withinSeconds: 6);
        Assert.Equal(["False", "True"], input);
        Assert.False(stick.Object.Find("camera")!.Active);
        Assert.NotEqual(Vector2.Zero, stick.skeleton.Transform.LocalScale);

        RunSeconds(2.9f);
        Assert.Empty(Bullets());
        RunUntil(() => Bullets().Count > 0, withinSeconds: 1.5f);
        Assert.Equal(-3, stick.Transform.Position.X, 2);
        // Aimed at him, and sent back by a blow toward the boss, faster.
        var shot = Bullets()[0];
        RunSeconds(0.2f);
        Assert.True(shot.Transform.Position.X < -4.5f);
        Assert.Equal(8, shot.speed, 2);
        shot.OnHit(new() { damage = 10, attacker = Hero.Transform });
        Assert.True(shot.inverted);
        Assert.Equal(12, shot.speed, 2);
        var before = stick.currentHP;
        RunUntil(() => !shot.Object.Exists || shot.Object.IsDoomed, withinSeconds: 2);
        Assert.Equal(before - 10, stick.currentHP);
    }

    [Fact]
    public void With_two_bosses_each_appears_and_begins_once_and_one_killed_in_its_entrance_gives_back_the_keys()
    {
        var near = Stick(new(-3, 1.2f));
        var far = Stick(new(-3, 11));
        var input = Ear.Make().Hear(GameController.activeInputEvent);
        var ready = Ear.Make().Hear(GameController.bossReadyEvent);
        Enter();
        Assert.Equal(["False", "True", "True"], input);
        Assert.Equal(2, ready.Count);
        Assert.True(near.isReady && far.isReady);
        Assert.Equal(1, near.currentSkillIndex);

        // Another level's worth: one boss dies while both are still making their entrance.
        Body.Position = new(4, 0.1f);
        var first = Stick(new(-30, 1.2f));
        var second = Stick(new(-30, 11));
        var third = Stick(new(-50, 1.2f));
        RunSeconds(0.2f);
        input.Clear();
        GameController.BossAppear();
        RunSeconds(1);
        Strike(third, third.maxHP);
        Assert.DoesNotContain("True", input);
        foreach (var boss in (STBossStick[])[first, second])
            Strike(boss, boss.maxHP);
        Assert.Equal(["False", "True"], input);
        Assert.All([first, second, third], boss => Assert.False(boss.Object.Find("camera")!.Active));
    }

    [Fact]
    public void His_scouts_make_him_untouchable_and_half_seen_until_the_last_dies_then_he_drops_stunned_and_harmless()
    {
        var stick = Stick(new(-3, 1.2f));
        Enter();
        RunUntil(() => Turrets().Count == 3, withinSeconds: 14);
        Assert.InRange(Vector2.Distance(stick.TopPos, stick.Transform.Position), 0, 0.3f);
        Assert.False(stick.Object.Require<CircleCollider>().Enabled);
        Assert.True(stick.Object.Find("hurt")!.Active);
        RunSeconds(1);
        Assert.Equal(0.5f, stick.skeleton!.Color.A, 2);
        Assert.Equal(3, stick.magicLines.Count);
        // The hero stands where no scout can reach him: the wave waits as long as its scouts live.
        RunSeconds(3);
        Assert.Equal(2, stick.currentSkillIndex);

        foreach (var scout in Turrets())
            Strike(scout, scout.maxHP);
        RunSeconds(0.6f);
        Assert.Equal(1, stick.skeleton.Color.A, 2);
        Assert.True(stick.Object.Require<CircleCollider>().Enabled);
        Assert.Equal(STBossStick.BodyState.Stun, stick.m_bodyState);
        Assert.True(stick.skeleton.IsPlaying(STBossStick.ANIM_STUN));
        Assert.False(stick.Object.Find("hurt")!.Active);
        RunUntil(() => stick.destination is null, withinSeconds: 3);
        Assert.InRange(Vector2.Distance(stick.BottomPos, stick.Transform.Position), 0, 0.3f);
        Assert.DoesNotContain(stick.magicLines, line => line.Exists && !line.IsDoomed);

        RunSeconds(5.5f);
        Assert.Equal(STBossStick.BodyState.Normal, stick.m_bodyState);
        Assert.True(stick.Object.Find("hurt")!.Active);
        Assert.Equal(1, stick.currentSkillIndex);
    }

    [Fact]
    public void A_scout_wave_that_ends_below_forty_percent_goes_straight_on_to_one_heavy_volley()
    {
        var stick = Stick(new(-3, 1.2f));
        Enter();
        RunUntil(() => Turrets().Count == 3, withinSeconds: 14);
        // As by a shot sent back while he rose to call them.
        Strike(stick, stick.maxHP * 0.7f);
        foreach (var scout in Turrets())
            Strike(scout, scout.maxHP);
        RunFrames(2);
        Assert.Equal(3, stick.currentSkillIndex);
        Assert.Equal(STBossStick.BodyState.Normal, stick.m_bodyState);
        Assert.True(stick.Object.Find("hurt")!.Active);
        RunUntil(() => stick.currentSkillIndex == 4, withinSeconds: 12);
        RunSeconds(4);
        Assert.NotEqual(3, stick.currentSkillIndex);
    }

    [Theory]
    [InlineData(0.4f, 3)]
    [InlineData(0.41f, 2)]
    public void At_forty_percent_his_next_choice_is_the_heavy_volley(float share, int nextSkill)
    {
        var stick = Stick(new(-3, 1.2f));
        Enter();
        Strike(stick, stick.maxHP * (1 - share) + 0.001f);
        RunUntil(() => stick.currentSkillIndex != 1, withinSeconds: 8);
        Assert.Equal(nextSkill, stick.currentSkillIndex);
        if (nextSkill != 3)
            return;
        RunUntil(() => Bullets().Count > 0, withinSeconds: 8);
        Assert.Equal(0.35f, Bullets()[0].Object.Require<CircleCollider>().Radius, 3);
    }

    [Theory]
    [InlineData(5.1f, true)]
    [InlineData(0.1f, false)]
    public void In_his_last_stand_he_calls_a_second_wave_fades_and_dashes_along_the_hero_s_lane(float heroY, bool upper)
    {
        // A ledge as high as his glade's, over the floor's lane.
        Solid("ledge", new(-10, 4.56f), new(4, 1));
        var stick = Stick(new(-3, 1.2f));
        Enter();
        Strike(stick, stick.maxHP * 0.7f);
        RunUntil(() => stick.currentSkillIndex == 4, withinSeconds: 16);
        // Four are wanted, each at one of his arena's six points.
        RunUntil(() => Turrets().Count == 4, withinSeconds: 6);
        Assert.All(Turrets(), turret => Assert.IsType<STMonsterPlinky>(turret));
        // Immune, so that no blow of the plinkies slows the moment down.
        STGameModel.immunity = true;
        Body.Position = new(-8.5f, heroY);
        // He does not wait for this wave: he fades out and shows himself again at the start of the lane.
        RunUntil(() => stick.currentSkillIndex == 5, withinSeconds: 6);
        Assert.Equal(0, stick.skeleton!.Color.A, 2);
        Assert.Equal(upper ? stick.UpperPos : stick.LowerPos, stick.Transform.Position);
        Assert.Equal(upper ? -1 : 1, stick.direction);
        RunSeconds(1.9f);
        Assert.Null(stick.destination);
        RunUntil(() => stick.destination is not null, withinSeconds: 0.3f);
        var across = upper ? stick.LowerPos.X : stick.UpperPos.X;
        Assert.Equal(across, stick.destination!.Value.X);
        RunFrames(2);
        Assert.Equal(12.5f, stick.myRigidbody!.Velocity.Length(), 1);

        // Warned, the hero takes the other height, and the dash goes by him.
        var touched = new List<Vector2>();
        Ear.Make()
            .Listen(
                STGameController.hitPlayerEvent,
                hit =>
                {
                    if (hit.attacker == stick.Object.Find("hurt")!.Transform)
                        touched.Add(Feet);
                }
            );
        (STGameModel.immunity, Body.Position) = (false, new(-8.5f, upper ? 0.1f : 5.1f));
        RunUntil(() => stick.destination is null, withinSeconds: 3);
        Assert.Empty(touched);

        // Two dashes, then back at his firing point for another heavy volley.
        STGameModel.immunity = true;
        RunUntil(() => stick.currentSkillIndex == 3, withinSeconds: 12);
        Assert.Equal(stick.RightPos, stick.Transform.Position);
    }

    [Fact]
    public void A_later_wave_fills_only_the_points_left_free_and_his_death_takes_every_wave()
    {
        var stick = Stick(new(-3, 1.2f));
        Enter();
        STGameModel.immunity = true;
        Strike(stick, stick.maxHP * 0.7f);
        RunUntil(() => stick.currentSkillIndex == 4, withinSeconds: 16);
        RunUntil(() => Turrets().Count == 4, withinSeconds: 6);
        var first = Turrets();
        Strike(first[0], first[0].maxHP);
        RunUntil(() => stick.currentSkillIndex == 3, withinSeconds: 16);
        RunUntil(() => stick.currentSkillIndex == 4, withinSeconds: 16);
        RunSeconds(4);

        // Three stood on, so the second wave had three free points of six.
        var all = Turrets();
        Assert.Equal(6, all.Count);
        Assert.Equal(6, all.Select(turret => turret.Transform.Position).Distinct().Count());
        Strike(stick, stick.maxHP);
        RunFrames(2);
        Assert.Empty(Turrets());
    }

    [Fact]
    public void His_death_takes_his_wave_pays_coins_and_three_stars_fires_his_key_and_gives_the_hero_his_dash()
    {
        Preferences.Set(DataKey.FIRST_BOSS_KILLED, 0);
        var stick = Stick(new(-3, 1.2f));
        MainModel.InitGameInfo(0, 0, PlayMode.Normal);
        var ear = Ear.Make();
        var (hp, stars, triggers) = (new List<int>(), new List<float>(), new List<string>());
        ear.Listen(GameController.updateBossHpEvent, (_, current) => hp.Add(current));
        ear.Listen(GameController.updatePointEvent, (_, _, _) => stars.Add(Time.Now));
        ear.Listen(GameController.triggerEvent, (key, _, _) => triggers.Add(key));
        Enter();
        RunUntil(() => Turrets().Count == 3, withinSeconds: 14);
        Strike(stick, stick.maxHP + 50);
        Assert.Equal(0, hp[^1]);
        Assert.Equal(1, Preferences.GetInt(DataKey.FIRST_BOSS_KILLED));
        RunFrames(2);
        Assert.Empty(Turrets());
        Assert.DoesNotContain(stick.magicLines, line => line.Exists);
        Assert.True(stick.skeleton!.IsPlaying("dead"));

        RunUntil(() => !stick.Object.Exists, withinSeconds: 3);
        RunSeconds(0.6f);
        Assert.Equal(3, stars.Count);
        Assert.Equal(0.5f, stars[2] - stars[0], 2);
        Assert.Equal(["stick-dead"], triggers);
        Assert.Contains(Scene.Roots, root => root.Name == "coin" && root.Active);
        Assert.Contains(Scene.Roots, root => root.Name == "stick-remains");

        // The hero of the next level has his dash.
        Hero.Destroy();
        var next = Catalogue.Get<Template>("hero/hero")!.Spawn(position: new(0, 0.1f));
        RunSeconds(0.5f);
        Tap(Key.D);
        Assert.Equal(STPlayerState.Dash, next.Require<STPlayerStats>().fsm.Current);
    }

    [Theory]
    // At the journey's thirtieth level his touch and his flames grow by half; the shots he aims never grow, and in the
    // bosses' own mode nothing does.
    [InlineData("touch", PlayMode.Normal, 15)]
    [InlineData("touch", PlayMode.Boss, 10)]
    [InlineData("small shot", PlayMode.Normal, 10)]
    [InlineData("heavy shot", PlayMode.Normal, 20)]
    [InlineData("flame", PlayMode.Normal, 15)]
    [InlineData("flame", PlayMode.Boss, 10)]
    public void What_each_of_his_blows_takes_from_the_hero(string blow, PlayMode mode, int damage)
    {
        var length = ConfigLoader.instance.config.worlds[0].levels.Count;
        var (world, level) = (30 / length, 30 % length);
        (ConfigLoader.instance.worldLevel, ConfigLoader.instance.mapLevel) = (world, level);
        MainModel.InitGameInfo(level, world, mode);
        var stick = Stick(new(-3, 1.2f));
        Enter();
        var hp = new List<int>();
        Ear.Make().Listen(STGameController.hitPlayerEvent, _ => hp.Add(STGameModel.hp));
        var before = STGameModel.hp;
        switch (blow)
        {
            case "touch":
                // Up from under him, into the hem of his cloak.
                Body.Position = new(stick.Transform.Position.X, 0.1f);
                Tap(Key.Space);
                break;
            case "heavy shot":
                // Spared the small volley that comes first.
                STGameModel.immunity = true;
                Strike(stick, stick.maxHP * 0.6f);
                RunUntil(() => stick.currentSkillIndex == 3, withinSeconds: 12);
                STGameModel.immunity = false;
                break;
            case "flame":
                // One of his shots, sent into the floor beside the hero.
                var shot = Shots.Fire(Catalogue.Get<Template>("bosses/stick/bullet-small")!, null, new(-6, 1));
                shot.Require<STEnemyBulletAttackable>().Init(-Vector2.UnitY, 10, new() { damage = 99 });
                break;
        }
        RunUntil(() => hp.Count > 0, withinSeconds: 12);
        Assert.Equal(before - damage, hp[0]);
    }
}
