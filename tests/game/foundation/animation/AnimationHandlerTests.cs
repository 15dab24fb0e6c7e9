/*
 * Drives a small figure through its state graph and checks which clips AnimationHandler plays and
 * what its receiver hears. The constructor builds the figure from the three texts below and runs
 * it until both layers have entered their start states. Tests then set parameters or call Play on
 * the animator, run frames so that the change takes effect, and read the skeleton's tracks and the
 * log of the view child. Layer 0 shows on track 0 and layer 1 on track 1.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class AnimationHandlerTests : StageTest
{
    /// <summary>
    /// The waits in the tests depend on these lengths, above all 0.3 for stop and 0.4 for wave. The
    /// clips b and c take a's keys but keep their own names, by which a random pick can be told.
    /// </summary>
    const string Figure = """
        drawing: figure
        bones: { body: root }
        slots: { body: body }
        clips:
          idle: { length: 1, loop: true, keys: { 0.5: { body: 5 } } }
          run: { length: 0.5, loop: true, keys: { 0.25: { body: 10 } } }
          stop: { length: 0.3, keys: { 0.3: { body: 0 } } }
          wave: { length: 0.4, keys: { 0.2: { body: 20 } } }
          a: { length: 1, keys: { 1: { body: 1 } } }
          b: { from: a }
          c: { from: a }
        """;

    /// <summary>
    /// No transition leads to Quiet or Lucky, so tests enter them with Play. None uses Jump or Keep
    /// either, so a change in those two triggers comes from the handler's clearing and not from a
    /// transition.
    /// </summary>
    const string Graph = """
        parameters: { Run: bool, Wave: trigger, Keep: trigger, Jump: trigger }
        layers:
          - start: Idle
            states:
              Idle: { transitions: [{ to: Run, when: [Run] }] }
              Run: { transitions: [{ to: Idle, when: [not Run] }] }
              Quiet: {}
              Lucky: {}
          - start: Rest
            states:
              Rest: { transitions: [{ to: Wave, when: [Wave] }] }
              Wave: { transitions: [{ to: Rest, after: 0.5 }] }
        """;

    /// <summary>
    /// Run is listed twice, and the first entry is the one expected to play. Quiet and Rest name no
    /// clips. The transition goes by clip names, run and idle, not by the states' names.
    /// </summary>
    const string Handler = """
        Skeleton: { data: figure }
        Animator: { graph: figure }
        AnimationHandler:
          stateEnter: ./view
          stateExit: ./view
          skeleton: .
          statesAndAnimations:
            - { stateName: Idle, animations: [idle], loop: true }
            - { stateName: Run, animations: [run], loop: true, mixTime: 0.3 }
            - { stateName: Run, animations: [wave] }
            - { stateName: Quiet }
            - { stateName: Lucky, animations: [a, b, c] }
            - { stateName: Rest }
            - { stateName: Wave, animations: [wave] }
          stateTransitions: [{ from: run, to: idle, transition: stop }]
        StateMachineHandler: { ignoreTriggerAutoClear: [Keep], layersKeepingTriggers: [1] }
        children: { view: { StateLog: {} } }
        """;

    readonly Skeleton m_skeleton;
    readonly Animator m_animator;

    public AnimationHandlerTests()
    {
        UseContent(
            ("figure.sprites", "members: { body: { page: plain, place: [0, 1] } }"),
            ("figure.skeleton", Figure),
            ("figure.animator", Graph),
            ("figure.template", Handler)
        );
        var figure = Catalogue.Get<Template>("figure")!.Spawn();
        (m_skeleton, m_animator) = (figure.Require<Skeleton>(), figure.Require<Animator>());
        RunFrames();
    }

    /// <summary>
    /// The test assembly has to be in the schema because the template names StateLog, which is
    /// declared here.
    /// </summary>
    protected override StageOptions Options =>
        base.Options with
        {
            Schema = new(typeof(GameContent).Assembly, typeof(AnimationHandlerTests).Assembly),
        };

    List<string> Heard => m_skeleton.Object.Find("./view")!.Require<StateLog>().Heard;

    string? Playing(int track = 0) => m_skeleton.Current(track)?.Name;

    [Fact]
    public void Each_state_plays_its_clip_and_the_receiver_hears_it_begin_and_end()
    {
        Assert.Equal(["+Idle", "+Rest"], Heard);
        Assert.Equal(("idle", true), (Playing(), m_skeleton.Current()!.Loop));

        m_animator.SetBool("Run", true);
        RunFrames();
        Assert.Equal(["+Idle", "+Rest", "-Idle", "+Run"], Heard);
        // The mix of 0.3 comes from the first Run entry; the second would have played wave.
        Assert.Equal(("run", 0.3f), (Playing(), m_skeleton.Current()!.Mix));

        // From running to standing, the stop comes between.
        m_animator.SetBool("Run", false);
        RunFrames();
        Assert.Equal("stop", Playing());
        Assert.False(m_skeleton.Current()!.Loop);
        // Just longer than the 0.3 of stop, so the idle clip queued behind it has begun.
        RunSeconds(0.35f);
        Assert.Equal("idle", Playing());
        Assert.True(m_skeleton.Current()!.Loop);
    }

    [Fact]
    public void A_state_without_clips_lets_an_upper_layer_go_and_leaves_the_lowest_playing()
    {
        m_animator.SetTrigger("Wave");
        RunFrames();
        Assert.Equal("wave", Playing(1));

        // Wave returns to Rest after 0.5. Rest has no clips, and the further 0.2 gives the upper
        // track time to empty.
        RunSeconds(0.5f);
        Assert.Equal("+Rest", Heard[^1]);
        RunSeconds(0.2f);
        Assert.Null(Playing(1));

        m_animator.Play("Quiet");
        RunFrames();
        // Quiet has no clips either, but on layer 0 the old clip plays on.
        Assert.Equal(("+Quiet", "idle"), (Heard[^1], Playing()));
    }

    [Fact]
    public void Each_clip_of_a_state_is_as_likely_as_the_others()
    {
        Dictionary<string, int> counts = [];
        for (var i = 0; i < 600; i++)
        {
            m_animator.Play("Lucky");
            RunFrames();
            counts[Playing()!] = counts.GetValueOrDefault(Playing()!) + 1;
        }

        Assert.Equal(["a", "b", "c"], counts.Keys.Order());
        // Each clip is expected 200 times in 600 draws, with a standard deviation of about 11.5,
        // so a fair draw stays within 50 of that nearly every time.
        Assert.All(counts.Values, count => Assert.InRange(count, 150, 250));
    }

    [Fact]
    public void A_new_state_clears_the_triggers_except_those_kept()
    {
        m_animator.SetTrigger("Jump");
        m_animator.SetTrigger("Keep");
        m_animator.SetTrigger("Wave");
        RunFrames();
        Assert.Equal("wave", Playing(1));
        // Wave was a new state too, but on layer 1, which layersKeepingTriggers lists, so Jump
        // outlives it. Quiet is entered on layer 0 and clears Jump, while ignoreTriggerAutoClear
        // spares Keep.
        Assert.True(m_animator.IsTriggered("Jump"));

        m_animator.Play("Quiet");
        RunFrames();
        Assert.False(m_animator.IsTriggered("Jump"));
        Assert.True(m_animator.IsTriggered("Keep"));
    }

    [Fact]
    public void The_figure_turns_only_for_a_direction()
    {
        var handler = m_skeleton.Object.Require<AnimationHandler>();
        var facing = new List<float>();
        // Only the sign counts: -0.5 turns the figure left, 3 turns it right, and 0 after either
        // leaves it as it was.
        foreach (var horizontal in (float[])[-0.5f, 0, 3, 0])
        {
            handler.SetFlip(horizontal);
            facing.Add(m_skeleton.Transform.LocalScale.X);
        }

        Assert.Equal([-1, -1, 1, 1], facing);
    }

    [Fact]
    public void A_clip_that_the_skeleton_lacks_is_a_mistake_in_the_content()
    {
        // The figure has no clip named halt. Exactly one problem is expected, so the rest of the
        // content must pass the check.
        Content["figure.template"] = Handler.Replace("transition: stop", "transition: halt");
        var problem = Assert.Single(ContentCheck.Run(Content, Options.Schema));
        Assert.Contains("halt", problem.ToString());
    }
}

/// <summary>
/// Both events go into one list, so tests can also check their order, such as "-Idle" before
/// "+Run".
/// </summary>
sealed class StateLog : Component
{
    public List<string> Heard { get; } = [];

    public void OnStateEnter(string state) => Heard.Add($"+{state}");

    public void OnStateExit(string state) => Heard.Add($"-{state}");
}
