/*
 * Tests that mistakes in skeleton content are reported and that RequireClip names what is missing.
 * The first two tests write faulty YAML and expect exactly one problem from ContentProblems, so
 * one mistake must not set off further messages. The last one loads a sound figure and asks its
 * data for clips and events it lacks.
 */
namespace Quib.Tests;

public sealed class SkeletonMistakeTests : SkeletonTest
{
    /// <summary>
    /// foot is a bone but has no slot, and alpha is a slot's field, so the message speaks of slots.
    /// No poses are defined here, which makes crouch unknown.
    /// </summary>
    [Theory]
    [InlineData("{ keys: { 1: { bodi: 5 } } }", "unknown bone \"bodi\"")]
    [InlineData("{ keys: { 1: { foot: { alpha: 0 } } } }", "unknown slot \"foot\"")]
    [InlineData("{ keys: { 1: { body: { sprite: hat } } } }", "unknown sprite \"hat\"")]
    [InlineData("{ length: 1, pose: crouch }", "unknown pose \"crouch\"")]
    [InlineData("{ length: 1, keys: { 1: rest, 0: rest } }", "in order of time")]
    [InlineData("{ length: 1, keys: { 2: rest } }", "takes in all its keys")]
    [InlineData("{ length: 1, lop: true }", "unknown clip field \"lop\"")]
    public void AMistakeInAClipIsReportedWithItsLine(string clip, string message)
    {
        UseContent(("figure.sprites", Sprites), ("figure.skeleton", $"{Rig}clips:\n  bad: {clip}"));
        var problem = Assert.Single(ContentProblems());
        Assert.StartsWith("figure.skeleton.yaml:15:", problem);
        Assert.Contains(message, problem);
    }

    /// <summary>
    /// In the second case a, b and c lie on one line, which leaves no side for the limb to bend to.
    /// In the third c hangs from b, while b must turn to reach c.
    /// </summary>
    [Theory]
    [InlineData("c: root", "needs \"at\"")]
    [InlineData("c: { at: [0, 20], limb: [a, b] }", "a little bent")]
    [InlineData("c: { parent: b, at: [5, 20], limb: [a, b] }", "follows a bone that follows it")]
    public void ARigThatCannotBePosedIsRefused(string bone, string message)
    {
        UseContent(("figure.skeleton", $"bones: {{ a: {{ at: [0, 0] }}, b: {{ parent: a, at: [0, 10] }}, {bone} }}"));
        Assert.Contains(message, Assert.Single(ContentProblems()));
    }

    [Fact]
    public void MissingClipsAndEventsAreReported()
    {
        var data = Figure("clips: { bite: { keys: { 1: { event: snap } } } }").Data;
        List<Problem> problems = [];
        // The first name is the clip, the rest are events it must have. Only shake is missing
        // here; for the missing clip below, one problem is expected and none about its events.
        data.RequireClip(new(default, problems), "bite", "snap", "shake");
        data.RequireClip(new(default, problems), "dead", "snap");
        Assert.Collection(
            problems,
            problem => Assert.Contains("event \"shake\"", problem.Message),
            problem => Assert.Contains("clip \"dead\"", problem.Message)
        );
    }
}
