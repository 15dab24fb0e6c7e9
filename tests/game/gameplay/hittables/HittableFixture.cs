/*
 * Builds a tiny set of content from strings and offers helpers to spawn a target, strike it and
 * listen for triggers. The constructor resets the game state and registers the sprites, skeleton
 * and template before a test runs. A test may call UseContent again with a changed Target, as long
 * as it does so before it spawns.
 */
using Quib.Game;

namespace Quib.Tests;

/// <summary>A stage with a plain target of 100 hit points: a square with a bar, a skeleton and a death clip.</summary>
public abstract class HittableFixture : StageTest
{
    /// <summary>
    /// Tests are timed against these lengths: hurt is over after 0.3 s, while swing, at 2 s,
    /// outlasts their waits.
    /// </summary>
    protected const string Figure = """
        drawing: figure
        bones: { body: root }
        slots: { body: body }
        clips:
          idle: { length: 1, loop: true, keys: { 0.5: { body: 5 } } }
          hurt: { length: 0.3, keys: { 0.15: { body: 20 } } }
          swing: { length: 2, keys: { 2: { body: 40 } } }
          dead: { length: 0.5, keys: { 0.5: { body: 90 } } }
        """;

    /// <summary>
    /// Without gravity the body moves only when pushed, and its mass of 50 sets the speed a blow
    /// gives. Tests replace exact phrases of this text, such as "kind: dynamic", so rewording one
    /// here would silently leave their content unchanged.
    /// </summary>
    protected const string Target = """
        Body: { kind: dynamic, mass: 50, gravityScale: 0 }
        BoxCollider: { size: [1, 1], offset: [0, 0.5] }
        STObjectInteractive:
          center: .
          healthProgress: ./bar/fill
          skeleton: ./skeleton
          deadAnimation: dead
          deadKeyTrigger: gate
        children:
          skeleton: { Skeleton: { data: figure, clip: idle }, HurtFlashEffect: {} }
          bar:
            active: false
            children:
              hp-progress-white: { SpriteRenderer: { sprite: figure.body, mode: Sliced, size: [0.78125, 0.1] } }
              fill: { SpriteRenderer: { sprite: figure.body, mode: Sliced, size: [0.78125, 0.1] } }
        """;

    protected HittableFixture()
    {
        GameState.Reset();
        UseContent(
            ("figure.sprites", "members: { body: { page: plain, place: [0, 1] } }"),
            ("figure.skeleton", Figure),
            ("target.template", Target)
        );
    }

    protected override StageOptions Options => base.Options with { Schema = GameContent.Schema };

    /// <summary>A target, changed before it comes alive.</summary>
    protected static T Spawn<T>(string template, Action<T>? change = null, Vector2 at = default)
        where T : STObjectInteractive
    {
        // The change is made on the template's root, so it reaches the target only because the
        // second Get yields the same template.
        var root = Catalogue.Get<Template>(template)!.Root;
        change?.Invoke(root.Require<T>());
        return Catalogue.Get<Template>(template)!.Spawn(position: at).Require<T>();
    }

    /// <summary>The hero's blow from a point.</summary>
    protected static DamageDealerInfo Blow(int damage, Vector2 from)
    {
        var attacker = new SceneObject("attacker") { Tag = "Player" };
        attacker.Transform.Position = from;
        return new() { damage = damage, attacker = attacker.Transform };
    }

    /// <summary>The level's triggers as they fire, as text.</summary>
    protected static List<string> HeardTriggers()
    {
        // The list fills as triggers fire, so ask for it before the blow.
        List<string> heard = [];
        Ear.Make()
            .Listen(
                GameController.triggerEvent,
                (key, state, source) => heard.Add($"({key}, {state}, {source?.Name})")
            );
        return heard;
    }
}
