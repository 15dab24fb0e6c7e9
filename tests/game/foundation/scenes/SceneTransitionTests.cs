/*
 * Checks the curtain that hides scene changes: two bars that close over the screen, an object that
 * blocks input while they move, and a loading overlay for long waits. Requests reach it through
 * events of MainController, GameController and CutSceneController, and the events it sends back
 * are written to m_heard in order. Each test calls Spawn first, which leaves the curtain closed,
 * and calls Open if it needs an open one. Timed checks stand a little before and after the moment
 * a change is due.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class SceneTransitionTests : GameContentTest
{
    /// <summary>
    /// The height of each bar when the curtain is closed; at 0 it is open.
    /// </summary>
    const float Closed = 540;

    SceneObject m_curtain = null!;
    readonly List<string> m_heard = [];

    void Spawn(bool vMask = false)
    {
        if (vMask)
        {
            // The preference has to be set and the configuration read again before the curtain is
            // spawned.
            Preferences.Set("USE_NEW_MASK", 1);
            RemoteConfig.LoadLocalData();
        }
        m_curtain = Catalogue.Get<Template>("scenes/curtain")!.Spawn();
        var ear = Ear.Make();
        ear.Listen(MainController.activeLoadingEvent, (active, child) => m_heard.Add($"loading {active} {child}"));
        ear.Listen(CutSceneController.nextActionEvent, () => m_heard.Add("next"));
        ear.Listen(GameController.maskTeleClosedEvent, at => m_heard.Add($"moved to {at}"));
        RunFrames();
        // Forgets what the curtain sent while starting, so tests see only the answers to their own
        // requests.
        m_heard.Clear();
    }

    float[] Bars => [Bar("top"), Bar("bottom")];

    float Bar(string name) => m_curtain.Find(name)!.Require<Rect>().Size.Y;

    bool Blocking => m_curtain.Find("block")!.Active;

    /// <summary>Asks for a transition, and counts the runs of its callback.</summary>
    Func<int> Transition(bool isOpen)
    {
        var runs = 0;
        MainController.DoSceneTrasition(isOpen, () => runs++);
        // Returns a function and not a number, so a test can read the count at several moments of
        // one transition.
        return () => runs;
    }

    void Open()
    {
        Transition(isOpen: true);
        // Longer than the half second the bars need, so the curtain is at rest when the test goes
        // on.
        RunSeconds(0.6f);
        m_heard.Clear();
    }

    [Fact]
    public void The_bars_open_and_close_in_half_a_second_behind_an_input_blocker_and_then_call_back()
    {
        Spawn();
        Assert.Equal([Closed, Closed], Bars);

        var opened = Transition(isOpen: true);
        RunSeconds(0.25f);
        // Halfway through the half second the bars are near 270; the tolerance of 8 allows for the
        // length of a frame.
        Assert.Equal([Closed / 2, Closed / 2], Bars, new Roughly(8));
        Assert.True(Blocking);
        Assert.Equal(0, opened());
        RunSeconds(0.27f);
        Assert.Equal([0, 0], Bars);
        Assert.False(Blocking);
        Assert.Equal(1, opened());
        Assert.Equal(["loading False 1"], m_heard);

        var closed = Transition(isOpen: false);
        RunSeconds(0.52f);
        Assert.Equal([Closed, Closed], Bars);
        Assert.Equal(1, closed());

        // A curtain that stays closed shows that something is still loading behind it.
        RunSeconds(0.9f);
        // By now 0.52 + 0.9 = 1.42 seconds have passed since the request. The overlay is due a
        // second after the bars have closed, at about 1.5, and the next check comes at 1.57.
        Assert.Equal(["loading False 1"], m_heard);
        RunSeconds(0.15f);
        Assert.Equal(["loading False 1", "loading True 1"], m_heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Asking_for_the_state_it_is_in_calls_back_at_once_and_moves_nothing(bool isOpen)
    {
        Spawn();
        if (isOpen)
            Open();
        var before = Bars;

        var called = Transition(isOpen);
        // No frame has run since the request, so the callback must come from within the call.
        Assert.Equal(1, called());
        Assert.False(Blocking);
        RunSeconds(0.5f);
        Assert.Equal(before, Bars);
    }

    [Fact]
    public void Opening_before_a_second_is_up_keeps_the_loading_overlay_away()
    {
        Spawn();
        Transition(isOpen: false);
        RunSeconds(0.5f);
        Transition(isOpen: true);
        // Long enough for an overlay that was not called off to appear.
        RunSeconds(2);
        Assert.DoesNotContain("loading True 1", m_heard);
    }

    [Fact]
    public void A_newer_request_drops_the_callback_of_the_one_under_way_and_still_moves_the_bars_all_the_way()
    {
        Spawn();
        var first = Transition(isOpen: true);
        RunSeconds(0.2f);
        var second = Transition(isOpen: false);
        RunSeconds(1);

        // The first callback is lost for good, not delayed: a caller whose request is overtaken
        // never hears of it.
        Assert.Equal((0, 1), (first(), second()));
        Assert.Equal([Closed, Closed], Bars);
    }

    [Fact]
    public void A_teleport_covers_the_screen_moves_the_hero_and_uncovers_a_second_later()
    {
        Spawn();
        Open();
        GameController.Teleport(new(4, 2));
        // At 0.2 seconds the bars are still closing. The hero may move only when the screen is
        // covered, which is the case by 0.35.
        RunSeconds(0.2f);
        Assert.Empty(m_heard);
        RunSeconds(0.15f);
        Assert.Equal([Closed, Closed], Bars);
        Assert.Equal(["moved to <4, 2>"], m_heard);

        // The screen is still covered at 1.25 seconds and fully open again by 1.65.
        RunSeconds(0.9f);
        Assert.Equal([Closed, Closed], Bars);
        Assert.True(Blocking);
        RunSeconds(0.4f);
        Assert.Equal([0, 0], Bars);
        Assert.False(Blocking);
    }

    /// <summary>
    /// In the last row the curtain closes in half a second and the cutscene goes on 0.1 later, at
    /// 0.6; in the row before it is closed already, so only the 0.1 remains. Steps that do not
    /// finish end with bars of 120, and a curtain in that state counts as open.
    /// </summary>
    [Theory]
    // finish, isFull, closed at first; when the cutscene goes on, the bars at the end, closed at the end
    [InlineData(false, false, true, 0.5f, 120, false)]
    [InlineData(false, true, true, 0, 120, false)]
    [InlineData(false, true, false, 0.5f, 120, false)]
    [InlineData(true, false, false, 0, 0, false)]
    [InlineData(true, true, true, 0.1f, Closed, true)]
    [InlineData(true, true, false, 0.6f, Closed, true)]
    public void A_letterbox_step_moves_the_bars_and_lets_the_cutscene_go_on(
        bool finish,
        bool isFull,
        bool closed,
        float nextAfter,
        float height,
        bool endsClosed
    )
    {
        Spawn();
        if (!closed)
            Open();

        // Four times a quarter, so that a move takes half a second.
        CutSceneController.DoCutSceneTransition(isFull, 2, finish);
        // RunUntil gives the number of frames it took, which times the step is the delay in
        // seconds.
        var frames = RunUntil(() => m_heard.Contains("next"), withinSeconds: 2);
        Assert.InRange(frames * Time.Step, nextAfter - 0.02f, nextAfter + 0.05f);
        RunSeconds(1.2f);
        Assert.Equal([height, height], Bars, new Roughly(0.5f));

        // Only a closed curtain moves to open.
        Assert.Equal(endsClosed ? 0 : 1, Transition(isOpen: true)());
    }

    [Fact]
    public void The_v_mask_plays_even_when_the_curtain_stands_as_asked_and_never_shows_the_overlay()
    {
        // Without the sound manager there would be no audio sources for Heard to find.
        Catalogue.Get<Template>("audio/sound-manager")!.Spawn();
        Spawn(vMask: true);
        var closed = Transition(isOpen: false);
        // The curtain is closed already, yet the callback waits for the sweep to end, where the
        // plain bars would call back at once.
        Assert.Equal(0, closed());
        Assert.Equal(["curtain-out"], Heard());
        RunSeconds(0.7f);
        Assert.Equal(1, closed());

        var opened = Transition(isOpen: true);
        Assert.Equal(["curtain-in"], Heard());
        RunSeconds(0.8f);
        Assert.Equal(1, opened());
        Assert.Equal([0, 0], Bars);
        // Well past the point where the plain curtain would show its overlay; no loading event of
        // either kind may come.
        RunSeconds(2);
        Assert.Empty(m_heard);

        // Each sweep has its sound, and the one before it is cut short.
        static string[] Heard() =>
            [
                .. Scene
                    .FindAll<AudioSource>()
                    .Where(source => !source.Object.IsDoomed)
                    .Select(source => source.Clip?.Name ?? ""),
            ];
    }

    sealed class Roughly(float tolerance) : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => MathF.Abs(a - b) <= tolerance;

        /// <summary>
        /// Values within the tolerance count as equal and must share a hash code, so all get the
        /// same one.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }
}
