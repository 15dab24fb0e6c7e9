/*
 * Gives skeleton tests a shared rig, its sprites and a way to spawn them. A test passes its own
 * clips, and other top-level YAML if needed, to Figure, which registers the content and returns
 * the spawned Skeleton.
 */
namespace Quib.Tests;

/// <summary>A small figure with one leg, to which each test adds its clips.</summary>
public abstract class SkeletonTest : StageTest
{
    /// <summary>
    /// Places are absolute drawing coordinates, not offsets from the parent. The text ends with a
    /// line break so that more YAML can be appended at top level.
    /// </summary>
    protected const string Rig = """
        drawing: figure
        skins: { red: { body: figure.red }, armed: { sword: figure.blade } }
        bones:
          body: root
          thigh: { parent: body, at: [0, -60] }
          shin: { parent: thigh, at: [6, -30] }
          foot: { at: [0, 0], limb: [thigh, shin] }
          hand: { parent: body, at: [30, -60], holds: foot }
          target: { at: [120, -60] }
          gun: { parent: body, at: [0, -60], aims: target }
          tail: { parent: body, at: [0, -120], trail: 0.1 }
          tip: { parent: tail, at: [0, -180] }
        slots: { body: body, sword: hand }

        """;

    /// <summary>
    /// The page names are what drawing tests compare, so each sprite has its own.
    /// </summary>
    protected const string Sprites =
        "members: { body: { page: plain, place: [0, 1] }, red: { page: red }, blade: { page: blade } }";

    /// <summary>
    /// components is the template's YAML, so a test can add a scale, children or more components,
    /// but it must hold a Skeleton or Require cannot find one.
    /// </summary>
    protected Skeleton Figure(string yaml, string components = "Skeleton: { data: figure }")
    {
        UseContent(("figure.sprites", Sprites), ("figure.skeleton", Rig + yaml), ("figure.template", components));
        return Catalogue.Get<Template>("figure")!.Spawn().Require<Skeleton>();
    }

    /// <summary>
    /// The tolerance takes in rounded expectations such as 1.052 for 1.052375.
    /// </summary>
    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.002f, $"Expected {expected}, not {actual}.");
}
