/*
 * Tests how templates are extended, copied and checked. A turret template with references to its
 * own parts and to another template is spawned inside a fort or cloned from a live object, and the
 * Gunner component shows where those references lead. The last test loads faulty templates and
 * compares the whole list of problems.
 */
namespace Quib.Tests;

public sealed class TemplateTests : StageTest
{
    /// <summary>
    /// ./barrel/muzzle starts at the object itself and /barrel at the root of the template, while
    /// shot names the template next to it in guns. The tests depend on all three kinds.
    /// </summary>
    const string Turret = """
        tag: enemy
        Gunner: { damage: 5, muzzle: ./barrel/muzzle, shot: shot, volleys: [{ count: 2, from: /barrel }] }
        children:
          barrel:
            position: [1, 0]
            children: { muzzle: { position: [0.5, 0] } }
        """;

    public TemplateTests() => UseContent(("guns/turret.template", Turret), ("guns/shot.template", "tag: shot"));

    [Fact]
    public void A_template_extends_another_and_keeps_its_references_to_itself()
    {
        UseContent(
            (
                "fort.template",
                """
                children:
                  - guns/turret
                  - { extends: guns/turret, name: big, Gunner: { damage: 9 }, children: { barrel: { position: [2, 0] } } }
                """
            )
        );

        var fort = Catalogue.Get<Template>("fort")!.Spawn(position: new(10, 0));
        var (plain, big) = (fort.Find("turret")!.Require<Gunner>(), fort.Find("big")!.Require<Gunner>());

        Assert.Equal((5, 9), (plain.Damage, big.Damage));
        // The fort stands at 10, the overriding barrel adds 2 and the inherited muzzle 0.5. From
        // must lead to the barrel of big, not to one sought from the fort's root.
        Assert.Equal(new(12.5f, 0), big.Muzzle.Position);
        Assert.Same(fort.Find("big/barrel"), big.Volleys[0].From);
        Assert.Equal("shot", big.Shot!.Spawn().Tag);
    }

    [Fact]
    public void A_copy_takes_the_present_values_and_shares_nothing_that_can_change()
    {
        var original = Catalogue.Get<Template>("guns/turret")!.Spawn().Require<Gunner>();
        original.Object.Active = false;
        original.Damage = 50;

        var copy = original.Spawn();
        // Changed after copying: the copy must still say 2, so its list and the volleys in it are
        // its own. References to parts within the object move to the copy's parts, while Shot,
        // which lies outside, stays the same.
        original.Volleys[0].Count = 99;

        Assert.Equal((50, 2, false), (copy.Damage, copy.Volleys[0].Count, copy.Object.IsLive));
        Assert.Same(copy.Object.Find("barrel/muzzle"), copy.Muzzle.Object);
        Assert.Same(copy.Object.Find("barrel"), copy.Volleys[0].From);
        Assert.Same(original.Shot, copy.Shot);
    }

    [Fact]
    public void Every_mistake_is_listed_with_its_line()
    {
        // gun-base leaves out the muzzle, yet no problem is expected for it.
        Content["gun-base.template"] = "Gunner: { damage: 1 }";
        Content["ring.template"] = "extends: ring";
        Content["weak.template"] = "Gunner: { damage: -1, muzzle: . }";
        Content["bad.template"] = """
            layer: nowhere
            Guner: {}
            Gunner:
              damage: lots
              damge: 1
              shot: guns/shoot
              volleys: [{ from: ./nobody }]
            """;

        string[] expected =
        [
            "bad.template.yaml:1: unknown layer \"nowhere\"",
            "bad.template.yaml:2: unknown component \"Guner\"; expected one of: Gunner",
            "bad.template.yaml:4: expected a whole number",
            "bad.template.yaml:4: Gunner needs \"muzzle\"",
            "bad.template.yaml:5: unknown Gunner field \"damge\"; expected one of: damage",
            "bad.template.yaml:6: unknown Template \"guns/shoot\"; expected one of: guns/shot",
            "bad.template.yaml:7: no object at \"./nobody\"",
            "ring.template.yaml:1: \"ring\" extends itself",
            "weak.template.yaml:1: damage is negative",
        ];
        var found = ContentProblems();
        // Zip stops at the shorter list, so the lengths are compared first. StartsWith allows for
        // further names after "expected one of".
        Assert.Equal(expected.Length, found.Length);
        Assert.All(expected.Zip(found), pair => Assert.StartsWith(pair.First, pair.Second));
    }

    sealed class Gunner : Component, ICheckable
    {
        [Authored]
        public int Damage { get; set; }

        /// <summary>
        /// Not nullable, so content that omits it is reported with needs "muzzle"; Shot below is
        /// nullable and may be left out.
        /// </summary>
        [Authored]
        public Transform Muzzle { get; set; } = null!;

        [Authored]
        public SceneObject? Shot { get; set; }

        [Authored]
        public List<Volley> Volleys { get; set; } = [];

        /// <summary>
        /// Runs when content is checked, not when it is spawned, so a negative damage shows up with
        /// its file and line.
        /// </summary>
        public void Check(CheckReport report) => report.Require(Damage >= 0, "damage is negative");
    }

    /// <summary>
    /// A plain mutable class, which makes it a good test of whether copies share their list items.
    /// </summary>
    sealed class Volley
    {
        [Authored]
        public int Count;

        [Authored]
        public SceneObject? From;
    }
}
