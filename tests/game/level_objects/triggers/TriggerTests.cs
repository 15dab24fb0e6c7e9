/*
 * Tests objects that speak or listen on the game's trigger event: zones the hero walks into, a
 * hoard that fires when its coins are taken, and a group of hidden objects that a key reveals. The
 * constructor makes the hero and notes each trigger as its key and state, such as "gate False".
 * Tests spawn a template, walk the hero or raise a key themselves, and compare the notes or what
 * has become visible.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class TriggerTests : LevelObjectTest
{
    readonly SceneObject m_hero;
    readonly List<string> m_fired = [];

    public TriggerTests()
    {
        m_hero = MakeHero();
        Ear.Make().Listen(GameController.triggerEvent, (key, state, source) => m_fired.Add($"{key} {state}"));
    }

    /// <summary>
    /// The first zone sends false because its value says so; the lasting one sets no value and
    /// sends true. The reveal listens on an empty key, which is a real key to it.
    /// </summary>
    protected override (string File, string Yaml)[] Added =>
        [
            (
                "zone.template",
                "ObjectTrigger: { key: gate, value: false }\nBoxCollider: { size: [2, 2], isTrigger: true }"
            ),
            (
                "lasting-zone.template",
                "ObjectTrigger: { key: gate, persistent: true }\nBoxCollider: { size: [2, 2], isTrigger: true }"
            ),
            (
                "hoard.template",
                """
                ObjectTriggerByChild: { key: hoard, childs: [./a, ./b] }
                children:
                  a: { extends: objects/coin/coin, position: [0, 0.5] }
                  b: { extends: objects/coin/coin, position: [4, 0.5] }
                """
            ),
            ("bare-hoard.template", "ObjectTriggerByChild: { key: bare }"),
            (
                "reveal.template",
                """
                ObjectActivation: { key: "", activationType: continuous, delaySpawnTime: 0.5, objects: [./a, ./b] }
                children:
                  a: { scale: [2, 3] }
                  b: {}
                """
            ),
        ];

    [Fact]
    public void A_zone_fires_its_state_once_and_a_lasting_zone_waits_to_be_shown_again()
    {
        var zone = Spawn("zone");
        WalkTo(m_hero, 0);
        WalkTo(m_hero, -50);
        WalkTo(m_hero, 0);
        Assert.Equal(["gate False"], m_fired);
        Assert.False(zone.Exists);

        var lasting = Spawn("lasting-zone", 20);
        WalkTo(m_hero, 20);
        // A persistent zone is switched off after firing instead of being destroyed. The hero
        // walks away before it is switched on again, so that his return is a fresh entry.
        Assert.False(lasting.Active);
        WalkTo(m_hero, -50);
        lasting.Active = true;
        WalkTo(m_hero, 20);
        Assert.Equal(["gate False", "gate True", "gate True"], m_fired);
    }

    [Fact]
    public void Taking_every_listed_coin_fires_the_key_and_an_empty_list_never_fires()
    {
        // With no children listed, "all are taken" would hold from the start; this hoard must stay
        // silent all the same.
        Spawn("bare-hoard");
        Spawn("hoard", 10);
        RunFrames();
        // The coins lie at x 10 and 14, so this walk takes the first and leaves the hoard
        // incomplete.
        WalkTo(m_hero, 10);
        Assert.Empty(m_fired);

        WalkTo(m_hero, 14);
        Assert.Equal(["hoard True"], m_fired);
    }

    [Fact]
    public void Hidden_objects_appear_one_after_another_on_the_empty_key_growing_to_their_own_size()
    {
        var reveal = Spawn("reveal");
        var (a, b) = (reveal.Find("a")!, reveal.Find("b")!);
        Assert.False(a.Active || b.Active);

        GameController.DoTrigger("", false, null);
        Assert.False(a.Active);
        GameController.DoTrigger("", true, null);
        RunSeconds(0.3f);
        // The second object follows 0.5 s after the first: it is still hidden at 0.3 s and shown
        // at 0.6 s. By 0.3 s the first has already grown to its own scale of 2 by 3, not to 1.
        Assert.Equal((true, false), (a.Active, b.Active));
        Assert.Equal(new Vector2(2, 3), a.Transform.LocalScale);

        RunSeconds(0.3f);
        Assert.True(b.Active);
        // Hidden by hand, the object would come back if the key could start the reveal again; the
        // second that follows is longer than the delay.
        b.Active = false;
        GameController.DoTrigger("", true, null);
        RunSeconds(1);
        Assert.False(b.Active);
    }
}
