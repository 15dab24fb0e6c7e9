/*
 * Tests how a TimelinePlayer moves properties and calls methods at marker times. The constructor
 * loads one story twice, plain and looping, and puts Crew and the player on the same root, with
 * the actor below it. Tests run frames of 1/60 second and compare the calls gathered in
 * Crew.Heard, whose order matters, with the player's state and position.
 */
namespace Quib.Tests;

public sealed class TimelineTests : StageTest
{
    /// <summary>
    /// The markers at 0.51, 0.52 and 1.01 fall between frames at normal speed, and Ask and late
    /// share one moment, so a test can pause between the two.
    /// </summary>
    const string Story = """
        main:
          tracks:
            - { object: actor, property: x, keys: [[0, 0], [2, 8]] }
            - { object: actor, property: active, keys: [[0, false], [0.5, true]] }
            - { property: Crew.light, keys: [[0, 0], [2, 1]] }
          markers:
            - { time: 0, call: Note, with: a }
            - { time: 0.51, call: Note, with: b }
            - { time: 0.52, call: Note, with: c }
            - { time: 1.01, call: Ask }
            - { time: 2, call: Note, with: end, signal: finish }
        groups:
          extra:
            tracks: [{ object: actor, property: y, keys: [[1.5, 3]] }]
            markers:
              - { time: 0.2, call: Note, with: early }
              - { time: 1.01, call: Note, with: late }
        """;

    readonly SceneObject m_actor;
    readonly Crew m_crew;
    readonly TimelinePlayer m_player;

    public TimelineTests()
    {
        UseContent(
            ("story.timeline", Story),
            ("looped.timeline", Story.Replace("main:", "main:\n  loop: true", StringComparison.Ordinal))
        );
        var root = new SceneObject("story");
        m_actor = new("actor", root);
        m_crew = root.Add<Crew>();
        m_player = root.Add<TimelinePlayer>(player => player.Timeline = Catalogue.Get<Timeline>("story")!);
    }

    /// <summary>
    /// The timeline lasts 2 seconds, so at speed 3 it takes 2 * 60 / 3 = 40 frames. At speed 500
    /// the first frame spans over 8 seconds and must still call all markers in order and leave the
    /// last key of each track in place.
    /// </summary>
    [Theory]
    [InlineData(1, 120)]
    [InlineData(3, 40)]
    [InlineData(500, 1)]
    public void MissesNoMarkerAtAnySpeed(float speed, int frames)
    {
        m_player.Speed = speed;
        m_player.Play();

        Assert.Equal(frames, RunUntil(() => m_player.State == PlayState.Stopped));
        Assert.Equal("a early b c late end", m_crew.Heard);
        Assert.Equal((new(8, 3), true, 1), (m_actor.Transform.Position, m_actor.Active, m_crew.Light));
    }

    [Fact]
    public void ASeekShowsTheMomentAndSkipsWhatLiesBefore()
    {
        m_player.Play();
        RunFrames();
        Assert.False(m_actor.Active);

        // This lands at 1.9, past the key at 0.5 that turns the actor on. The pose is checked
        // before another frame runs, so Seek itself must apply it.
        m_player.Seek(m_player.Timeline.TimeOf("finish")!.Value - 0.1f);
        Assert.True(m_actor.Active);
        RunSeconds(0.1f);

        Assert.Equal("a end", m_crew.Heard);
    }

    [Theory]
    [InlineData(true, "a b c end", 0)]
    [InlineData(false, "a b c late end", 3)]
    public void AMarkerPausesOnTheSpotAndABranchJoinsFromThere(bool staysMuted, string heard, float y)
    {
        m_crew.OnAsk = m_player.Pause;
        m_player.SetMuted("extra", true);
        m_player.Play();
        RunSeconds(3);
        // The 61st frame would end at about 1.017, but the position must be the marker's own time.
        // That leaves late, at the same 1.01, still to come if its group is unmuted now, while
        // early at 0.2 stays unheard.
        Assert.Equal(1.01f, m_player.Position);

        m_player.SetMuted("extra", staysMuted);
        m_player.Resume();
        RunSeconds(3);
        m_player.Resume();
        RunSeconds(1);

        Assert.Equal(heard, m_crew.Heard);
        Assert.Equal(y, m_actor.Transform.Position.Y);
    }

    [Fact]
    public void ATrackAtRestLeavesItsPropertyAloneAndALoopCallsEveryLap()
    {
        m_player.Timeline = Catalogue.Get<Timeline>("looped")!;
        m_player.SetMuted("extra", true);
        m_player.Play();
        RunSeconds(1);
        // The active track passed its last key at 0.5, so it must not undo this change up to 1.9.
        // The next lap plays its keys again and turns the actor back on.
        m_actor.Active = false;
        RunSeconds(0.9f);
        Assert.False(m_actor.Active);

        RunSeconds(1);
        Assert.True(m_actor.Active);
        Assert.Equal("a b c end a b c", m_crew.Heard);
    }

    [Fact]
    public void ATimelineGivenWhilePlayingWaitsStoppedForPlay()
    {
        m_player.Play();
        RunSeconds(1);
        m_player.Timeline = Catalogue.Get<Timeline>("looped")!;
        Assert.Equal((PlayState.Stopped, 0f), (m_player.State, m_player.Position));

        m_player.Play();
        RunFrames();
        Assert.Equal("a early b c a", m_crew.Heard);
    }

    [Fact]
    public void AMarkerThatSeeksToItselfHoldsTheTimelineAndNotTheFrame()
    {
        var asked = 0;
        // Calls one to four seek back to the marker's own time. If they were all answered within
        // one frame, the fifth would move on to 2; a count of 3 after three frames shows one call
        // a frame.
        m_crew.OnAsk = () => m_player.Seek(++asked < 5 ? 1.01f : 2);
        m_player.Speed = 500;
        m_player.Play();
        RunFrames(3);

        Assert.Equal((3, 1.01f), (asked, m_player.Position));
    }

    sealed class Crew : Component
    {
        public string Heard { get; private set; } = "";
        public float Light { get; set; }
        public Action? OnAsk { get; set; }

        /// <summary>
        /// Trim removes the leading space that the first note would otherwise leave.
        /// </summary>
        public void Note(string what) => Heard = $"{Heard} {what}".Trim();

        public void Ask() => OnAsk?.Invoke();
    }
}
