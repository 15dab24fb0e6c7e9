using Quib.Game;

namespace Quib.Tests;

/// <summary>Each weapon as it is drawn in the hero's hands, beside the area that its swings strike.</summary>
public sealed class WeaponArtTests : HeroTest
{
    /// <summary>How far along the weapon its head is: the part that has to be where the blow lands.</summary>
    const float Head = 0.8f;

    public static TheoryData<WeaponName> Melee =>
        [WeaponName.Sword, WeaponName.WindySword, WeaponName.BattleAxe, WeaponName.DanteSword, WeaponName.KratosAxe];

    [Theory]
    [MemberData(nameof(Melee))]
    public void At_each_attack_the_head_of_the_drawn_weapon_is_inside_the_area_it_strikes(WeaponName name)
    {
        var weapon = Weapon(name);
        // The wind sword is drawn as the sword.
        var skin = weapon.skin == "w2" ? "w1" : weapon.skin;
        var length = Catalogue.Get<Sprite>($"hero/weapons/{skin}.weapon")!.Bounds.Max.X;

        foreach (var (clip, area) in Swings(weapon))
        {
            var figure = new SceneObject(clip).Add<Skeleton>(made =>
                made.Data = Catalogue.Get<SkeletonData>("hero/hero")!
            );
            figure.Dress("1", skin);
            figure.Play(clip);
            figure.Advance(EventTime(figure, clip, "attack"));

            var head = Vector2.Transform(new(length * Head, 0), figure.BoneNamed("weapon").LocalToWorld);
            var box = (BoxCollider)area;
            var reach = new Bounds(box.Offset - box.Size / 2, box.Offset + box.Size / 2);
            Assert.True(reach.Contains(head), $"{clip}: the head is at {head}, outside {reach}");
        }
    }

    [Theory]
    [MemberData(nameof(Melee))]
    [InlineData(WeaponName.Bow)]
    public void Every_attack_clip_opens_its_blow_before_it_lets_the_next_begin(WeaponName name)
    {
        var clips = Catalogue.Get<SkeletonData>("hero/hero")!.Clips;
        var weapon = Weapon(name);
        var names = Swings(weapon).Select(swing => swing.Clip).ToList();
        if (weapon.animationFightGroundDefault != "")
            names.AddRange([weapon.animationFightGroundDefault, weapon.animationFightAirDefault]);

        Assert.NotEmpty(names);
        foreach (var clip in names)
        {
            var events = clips[clip].Events.Select(moment => (moment.Name, moment.Time)).ToList();
            var attack = Assert.Single(events, moment => moment.Name == "attack").Time;
            var repeat = Assert.Single(events, moment => moment.Name == "repeat").Time;
            Assert.InRange(repeat - attack, 0.08f, clips[clip].Length - attack);
        }
    }

    static Weapon Weapon(WeaponName name) => Catalogue.Get<GameConfigObject>("config/game")!.GetWeapon(name)!.weapon!;

    /// <summary>Each attack clip with the area that is live while it plays.</summary>
    static IEnumerable<(string Clip, Collider Area)> Swings(Weapon weapon)
    {
        var steps = weapon.weaponCombos.SelectMany(step =>
            new[] { step.animtaionFightGround, step.animtaionFightAir }.Select(clip => (clip, Area(step)))
        );
        var stages = weapon.weaponSkills.SelectMany(stage =>
            new[] { stage.animtaionFightGround, stage.animtaionFightAir }.Select(clip =>
                (clip, weapon.enemyAttackArea!)
            )
        );
        return steps.Concat(stages);

        // Only the combo swords strike a step's own area; the rest strike with the weapon's.
        Collider Area(WeaponCombo step) =>
            weapon is DanteSword or WeaponChaos ? step.attackArea ?? weapon.enemyAttackArea! : weapon.enemyAttackArea!;
    }

    static float EventTime(Skeleton figure, string clip, string name) =>
        figure.Data.Clips[clip].Events.First(moment => moment.Name == name).Time;
}
