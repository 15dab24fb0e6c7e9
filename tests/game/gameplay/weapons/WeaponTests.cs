/*
 * Tests the real weapon configurations by what their blows do to Dummy and by the numbers they
 * deal. Equip puts a weapon in the hero's hands, simulated keys swing it, and time is run until
 * the hits have landed. Dummies record each hit without reacting, so counts, damage and attackers
 * can be read afterwards. Upgrades are applied before equipping, because the raised values are
 * worked out when the weapon is taken up.
 */
using Quib.Game;

namespace Quib.Tests;

/// <summary>The game's own weapons in the hero's hands, on the flat floor.</summary>
public sealed class WeaponTests : HeroTest
{
    [Fact]
    public void A_full_charge_of_the_axe_sets_eight_plain_bursts_along_the_ground_from_a_unit_ahead()
    {
        Equip(WeaponName.BattleAxe);
        // Nine units wide around x 6, it covers 1.5 to 10.5 along the ground, so one dummy can
        // record the whole trail.
        var row = Dummy.At("row", new(6, 0.5f), new(9, 1));

        Press(Key.S);
        // Releasing before the charge is full would not be the full-charge attack under test.
        RunUntil(() => Stats.weapon!.isStrainFull, 2);
        Release(Key.S);
        RunSeconds(1);

        // The axe's own blow names the hero as attacker, while each burst names its own transform.
        // Dropping the hero's hits leaves the bursts alone, with their positions.
        var trail = row.Hits.Where(hit => hit.attacker != Hero.Transform).ToList();
        Assert.All(trail, hit => Assert.Equal((10, false), (hit.damage, hit.critical)));
        var start = Feet.X + 1;
        // The order counts too: hits arrive from the nearest burst to the farthest, one unit
        // apart, from Feet.X + 2 to Feet.X + 9.
        Assert.Equal(Enumerable.Range(1, 8).Select(i => start + i), trail.Select(hit => hit.attacker.Position.X));
    }

    [Theory]
    [InlineData(Key.Right, 1)]
    [InlineData(Key.Left, -1)]
    public void A_wind_sword_swing_throws_a_blade_that_flies_on_through_everything_the_way_he_faces(
        Key turn,
        int facing
    )
    {
        Equip(WeaponName.WindySword);
        // Turns him first, since the blade takes its direction from where he faces when he swings.
        Tap(turn);
        var first = Dummy.At("first", new(4 * facing, 1));
        var second = Dummy.At("second", new(6 * facing, 1));

        Tap(Key.S);
        RunSeconds(1);

        // One hit each shows both that the first target does not stop the blade and that it
        // strikes no target twice while passing through.
        Assert.Equal((1, 1), (first.Count, second.Count));
        Assert.Equal((10, false), (first.Last!.damage, first.Last.critical));
        Assert.Equal(first.Last, second.Last);
    }

    [Theory]
    [InlineData(WeaponName.WindySword, 1, 10)]
    // Its blade comes only with the last of its four steps, raised as the sword is: 15 by 130%, rounded up.
    [InlineData(WeaponName.DanteSword, 4, 20)]
    public void Of_the_wind_swords_only_the_greatsword_throws_a_blade_that_the_damage_upgrade_raises(
        WeaponName weapon,
        int swings,
        int damage
    )
    {
        for (var level = 0; level < 3; level++)
            UpgradeModel.UpgradeStats("Damage");
        Equip(weapon);
        var far = Dummy.At("far", new(6, 1));

        Chain(swings);
        RunSeconds(1);

        // Single covers the whole chain: the greatsword's first three swings must send nothing
        // this far. Its 20 is 15 by 1.3, or 19.5, rounded up, while the wind sword's blade stays
        // at 10.
        Assert.Equal(damage, Assert.Single(far.Hits).damage);
    }

    [Theory]
    [InlineData(WeaponName.Sword, "sword-")]
    [InlineData(WeaponName.WindySword, "wind-blade")]
    public void A_swing_sounds_once_and_the_wind_swords_sound_is_the_blades_own(WeaponName weapon, string sound)
    {
        // The swing's sound is looked for among the scene's audio sources, so the manager is
        // spawned before the swing.
        Catalogue.Get<Template>("audio/sound-manager")!.Spawn();
        Equip(weapon);

        Tap(Key.S);
        RunUntil(() => Stats.weapon!.canHit, 1);

        // Sources without a clip are left out, so Single counts only sounds that were given
        // something to play.
        var heard = Scene.FindAll<AudioSource>().Where(source => source.Clip is not null).ToList();
        Assert.StartsWith(sound, Assert.Single(heard).Clip!.Name);
    }

    [Theory]
    // Three levels of the upgrade are 130%: it reaches the base and the first charge stage, and no other stage or step.
    [InlineData(WeaponName.BattleAxe, 39, new[] { 39, 60 })]
    [InlineData(WeaponName.DanteSword, 33, new[] { 25, 25, 30, 40 })]
    public void The_upgrade_raises_only_the_base_and_first_stage_and_a_critical_is_four_bases_at_any_step(
        WeaponName name,
        int baseDamage,
        int[] steps
    )
    {
        for (var level = 0; level < 3; level++)
            UpgradeModel.UpgradeStats("Damage");
        // Each equip scales a fresh copy, so that taking the weapon up again does not raise it further.
        Equip(name);
        Equip(name);
        var weapon = Stats.weapon!;
        var dealt = weapon.hasStrain
            ? weapon.weaponSkills.Select(stage => stage.damage)
            : weapon.weaponCombos.Select(step => step.damage);
        // The axe's 39 is 30 by 1.3. The greatsword's 33 is 25 by 1.3, or 32.5, rounded up, while
        // its own first step stays at 25.
        Assert.Equal(baseDamage, weapon.baseDamage);
        Assert.Equal(steps, dealt);

        weapon.strainIndex = weapon.weaponSkills.Length - 1;
        // Moves a combo weapon to its last step, so that plain hits are compared with steps[^1]. A
        // weapon without a combo skips the loop.
        while (weapon.hasCombo && weapon.comboIndex < steps.Length - 1)
            weapon.ComboUpdate();
        // Each read of attackData rolls anew for a critical, so 2000 reads give a usable sample.
        var hits = Enumerable.Range(0, 2000).Select(_ => weapon.attackData).ToList();
        // A critical ignores the step: it is 156 for the axe and 132 for the greatsword, against
        // plain hits of 60 and 40.
        Assert.All(hits, hit => Assert.Equal(hit.critical ? baseDamage * 4 : steps[^1], hit.damage));
        // The chance is random, so a band is checked: 80 to 160 criticals in 2000.
        Assert.InRange(hits.Count(hit => hit.critical) / 2000f, 0.04f, 0.08f);
    }

    [Fact]
    public void A_blow_that_lands_after_the_combo_was_reset_is_a_plain_one()
    {
        Equip(WeaponName.WindySword);
        var weapon = Stats.weapon!;
        weapon.ComboUpdate();
        // The reset leaves no current step, so attackData has to fall back on the base damage.
        weapon.ResetCombo();

        var hits = Enumerable.Range(0, 50).Select(_ => weapon.attackData).ToList();
        Assert.All(hits, hit => Assert.Equal(hit.critical ? weapon.baseDamage * 4 : weapon.baseDamage, hit.damage));
    }

    [Fact]
    public void An_arrow_flies_level_ahead_and_ends_at_the_first_thing_it_meets()
    {
        Equip(WeaponName.Bow);
        var target = Dummy.At("target", new(6, 1.15f));
        // Stands a unit behind the target at the same height, so an arrow that flew on would hit
        // it too.
        var behind = Dummy.At("behind", new(7, 1.15f));

        Tap(Key.S);
        RunSeconds(1);

        Assert.Equal((1, 0), (target.Count, behind.Count));
        // The arrow must be removed on impact, not merely stop dealing damage.
        Assert.Empty(Scene.FindAll<Arrow>());
    }

    /// <summary>
    /// Seen from the origin, (6, 3) is about 27 degrees up and (3, 4) about 53. A target at height
    /// 3 reaches down only to 2.5, so a level arrow passes below it and the hit count shows whether
    /// it was aimed.
    /// </summary>
    [Theory]
    // Up ahead within 30 degrees it flies up at it; higher, or dead, it flies level beneath it.
    [InlineData(6, 3, false, 1)]
    [InlineData(3, 4, false, 0)]
    [InlineData(6, 3, true, 0)]
    public void An_arrow_is_aimed_only_at_a_living_target_within_the_cone_ahead(float x, float y, bool dead, int hits)
    {
        Equip(WeaponName.Bow);
        var target = Dummy.At("target", new(x, y));
        // Die only sets the health to zero. The collider stays in place, so a miss comes from the
        // aim and not from a missing target.
        if (dead)
            target.Die();

        Tap(Key.S);
        RunSeconds(1);

        Assert.Equal(hits, target.Count);
    }

    void Equip(WeaponName weapon)
    {
        MainController.EquipWeapon(weapon);
        // Lets the hero take the weapon up before a test reads Stats.weapon or presses a key.
        RunFrames();
    }
}
