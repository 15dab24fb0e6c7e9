/*
 * Tests the order in which a Skeleton reports clip starts, events and completions, and what
 * becomes of clips that are replaced, queued or restarted from a callback. The constructor hooks
 * three skeleton-wide signals that write to m_heard: +name for a start, the bare name for an event
 * and -name for a completion. Tests then advance by hand in long steps or run ordinary frames, and
 * compare the joined log.
 */
namespace Quib.Tests;

public sealed class PlaybackTests : SkeletonTest
{
    /// <summary>
    /// bite gives no length, so it ends with its last key at 0.5, where shut and the completion
    /// fall together.
    /// </summary>
    const string Clips = """
        clips:
          walk: { length: 1, loop: true, keys: { 0: { event: left }, 0.5: { event: right } } }
          bite: { keys: { 0.2: { event: open }, 0.4: { event: snap }, 0.5: { body: [60, 0], event: shut } } }
        """;

    readonly List<string> m_heard = [];
    readonly Skeleton m_skeleton;

    public PlaybackTests()
    {
        m_skeleton = Figure(Clips);
        m_skeleton.Started.Add(m_skeleton, entry => m_heard.Add($"+{entry.Name}"));
        m_skeleton.Event.Add(m_skeleton, (_, name) => m_heard.Add(name));
        m_skeleton.Completed.Add(m_skeleton, entry => m_heard.Add($"-{entry.Name}"));
    }

    string Heard => string.Join(' ', m_heard);

    /// <summary>
    /// In 2.1 seconds walk finishes two laps and begins a third. Each lap ends with its own
    /// completion, which comes before the left at time 0 of the next.
    /// </summary>
    [Theory]
    [InlineData("walk", true, "+walk left right -walk left right -walk left")]
    [InlineData("bite", false, "+bite open snap shut -bite")]
    public void ALongFrameLosesNothing(string clip, bool loop, string expected)
    {
        m_skeleton.Play(clip, loop);
        m_skeleton.Advance(2.1f);
        m_skeleton.Advance(0.1f);
        Assert.Equal(expected, Heard);
    }

    [Fact]
    public void AnUnseenOneShotEndsOnTimeAndHoldsItsPose()
    {
        (m_skeleton.Transform.LocalScale, m_skeleton.Color, m_skeleton.TimeScale) = (default, Color.Clear, 2);
        var entry = m_skeleton.Play("bite");
        // At double speed the half-second clip takes 0.25 seconds, or 15 frames, although zero
        // scale and a clear colour leave nothing to see.
        Assert.Equal(15, RunUntil(() => entry.IsComplete));

        RunSeconds(1);
        m_skeleton.Transform.LocalScale = Vector2.One;
        AssertNear(new(1, 1), m_skeleton.BoneNamed("body").Position);
    }

    /// <summary>
    /// The entry's own listener runs before the skeleton-wide one, so +walk is logged ahead of the
    /// event that caused it. After that bite reports nothing more, not even its completion when
    /// shut falls on its end. The left of walk is missing too: a clip played from a callback does
    /// not use up the rest of that Advance.
    /// </summary>
    [Theory]
    [InlineData("open", "+bite +walk open")]
    [InlineData("shut", "+bite open snap +walk shut")]
    public void AReplacedClipFallsSilent(string replaceAt, string expected)
    {
        var entry = m_skeleton.Play("bite");
        entry.Completed += () => m_heard.Add("done");
        entry.Event += name =>
        {
            if (name == replaceAt)
                m_skeleton.Play("walk");
        };
        m_skeleton.Advance(1);
        Assert.Equal(expected, Heard);
    }

    [Fact]
    public void AClipCanRestartItselfWhenItCompletes()
    {
        // This listener was added after the logging one, so -bite is written before the next
        // +bite. Two runs of 0.5 seconds fill the second, and the third has just started.
        m_skeleton.Completed.Add(m_skeleton, entry => m_skeleton.Play(entry.Name));
        m_skeleton.Play("bite");
        RunSeconds(1);
        Assert.Equal("+bite open snap shut -bite +bite open snap shut -bite +bite", Heard);
    }

    [Fact]
    public void AClipSetAgainFromItsOwnEventStartsOnceAndCompletesOnce()
    {
        // The listener belongs to the first entry alone, so the second bite does not restart
        // itself. The first open is the event being handled, the second comes from the new entry.
        m_skeleton.Play("bite").Event += _ => m_skeleton.Play("bite");
        RunSeconds(2);
        Assert.Equal("+bite +bite open open snap shut -bite", Heard);
    }

    [Fact]
    public void QueuedClipsWaitForTheLapAndPlayDropsThem()
    {
        m_skeleton.Queue("walk", loop: true);
        m_skeleton.Queue("bite");
        m_skeleton.Queue("walk");
        // With nothing playing, the queued walk starts at once. It gives way after one lap
        // although it loops, and bite takes up the remaining 0.25 seconds, enough to reach open at
        // 0.2.
        m_skeleton.Advance(1.25f);
        m_skeleton.Play("bite");
        m_skeleton.Advance(5);
        Assert.Equal("+walk left right -walk +bite open +bite open snap shut -bite", Heard);
    }

    [Fact]
    public void AThrowingCallbackDoesNotStopTheClip()
    {
        // The skeleton-wide listener must still hear each event after this one has thrown.
        m_skeleton.Play("bite").Event += _ => throw new InvalidOperationException("clumsy");
        RunSeconds(1);
        Logged.ExpectError("clumsy");
        Assert.EndsWith("shut -bite", Heard);
    }

    [Fact]
    public void NewDataStartsAfreshAndBonesAreFoundAgainByName()
    {
        Content["other.skeleton"] = """
            drawing: figure
            bones: { spine: { at: [0, 0] }, body: { parent: spine, at: [0, -60] } }
            slots: { body: body }
            """;
        var skeleton = Figure(Clips);
        skeleton.Play("bite");
        // Taken before the data changes. body comes first in the old rig but second in the new
        // one, so a handle that kept its index would now follow spine.
        var body = skeleton.BoneNamed("body");
        RunFrames();

        skeleton.Data = Catalogue.Get<SkeletonData>("other")!;
        RunSeconds(1);

        Assert.Null(skeleton.Current());
        Assert.Equal(skeleton.BoneNamed("body").Position, body.Position);
        Assert.NotEqual(skeleton.BoneNamed("spine").Position, body.Position);
    }
}
