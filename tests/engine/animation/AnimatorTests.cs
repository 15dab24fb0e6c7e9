/*
 * Checks the animator's state machine on a graph of two layers, a few frames at a time. The
 * constructor loads the graph, adds a StateWitness that writes down each state entered or left,
 * and runs one frame, so a test begins in Idle and Plain with those two already heard. Tests then
 * set parameters and run frames, since states change there and not in the setters. The last test
 * checks the mistakes reported in altered content.
 */
namespace Quib.Tests;

public sealed class AnimatorTests : StageTest
{
    const string Graph = """
        parameters: { Speed: real, IsDead: bool, Hurt: trigger, Index: integer }
        layers:
          - start: Idle
            any:
              - { to: Dead, when: [IsDead] }
              - { to: Hurt, when: [Hurt, Index = 1] }
            states:
              Idle: { transitions: [{ to: Run, when: [Speed > 0.1] }] }
              Run: { transitions: [{ to: Idle, when: [Speed <= 0.1] }] }
              Hurt: { transitions: [{ to: Idle, after: 0.5 }] }
              Dead: { transitions: [{ to: Idle, when: [not IsDead] }] }
          - start: Plain
            any: [{ to: Flash, when: [Hurt, Index = 1] }]
            states:
              Plain: {}
              Flash:
                clip:
                  tracks: [{ property: scale, keys: [[0, 1], [1, [3, 5], inQuad]] }]
                  markers: [{ time: 1, call: Note, with: flashed }]
        """;

    readonly Animator m_animator;
    readonly List<string> m_heard;

    public AnimatorTests()
    {
        UseContent(("hero.animator", Graph));
        m_animator = new SceneObject("hero").Add<Animator>(animator =>
            animator.Graph = Catalogue.Get<AnimatorGraph>("hero")!
        );
        m_heard = m_animator.Object.Add<StateWitness>().Heard;
        RunFrames();
    }

    [Fact]
    public void TakesOneTransitionAFrameAndNoneWhenAParameterIsSet()
    {
        // Both Run and Dead are now possible, and Dead wins. Later one frame leads back to Idle
        // and the next to Run, as Speed is still 1.
        m_animator.SetReal("Speed", 1);
        m_animator.SetBool("IsDead", true);
        Assert.Equal("Idle", m_animator.StateOf());
        RunFrames(5);
        m_animator.SetBool("IsDead", false);
        RunFrames();
        Assert.Equal("Idle", m_animator.StateOf());
        RunFrames();

        Assert.Equal("+Idle +Plain -Idle +Dead -Dead +Idle -Idle +Run", string.Join(' ', m_heard));
    }

    [Fact]
    public void ATriggerWaitsUntilItIsUsedMovesEveryLayerAndRestartsATimedState()
    {
        // Index is not yet 1, so the trigger stays set. Once it is, both layers use the trigger
        // before it is cleared.
        m_animator.SetTrigger("Hurt");
        RunFrames(3);
        Assert.True(m_animator.IsTriggered("Hurt"));

        m_animator.SetInteger("Index", 1);
        RunFrames(10);
        Assert.Equal(("Hurt", "Flash"), (m_animator.StateOf(0), m_animator.StateOf(1)));
        Assert.False(m_animator.IsTriggered("Hurt"));

        m_animator.SetTrigger("Hurt");
        RunFrames();
        // A full 0.5 s is 30 frames; without the restart about 20 would be left.
        Assert.Equal(30, RunUntil(() => m_animator.StateOf() == "Idle"));
    }

    [Fact]
    public void AStatePlaysItsClipOnceAndHoldsItsEnd()
    {
        m_animator.Play("Flash");
        RunSeconds(0.5f);
        // Halfway, inQuad squares 0.5 to 0.25, and 1 + 0.25 * (5 - 1) = 2.
        Assert.Equal(2, m_animator.Transform.LocalScale.Y, 1e-3f);

        // These frames end well before the marker at 1 s, so the witness's list does not grow in
        // them.
        long before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames(10);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        RunSeconds(3);
        Assert.Equal(new(3, 5), m_animator.Transform.LocalScale);
        Assert.Single(m_heard, "flashed");
    }

    [Fact]
    public void AGraphGivenAgainStartsAfresh()
    {
        m_animator.SetReal("Speed", 1);
        RunFrames();
        m_animator.Graph = Catalogue.Get<AnimatorGraph>("hero")!;

        // States and parameters are cleared at once, and the next frame enters Idle and goes no
        // further, as Speed is 0 again.
        Assert.Null(m_animator.StateOf());
        Assert.Equal(0, m_animator.GetReal("Speed"));
        RunFrames();
        Assert.Equal("Idle", m_animator.StateOf());
    }

    [Fact]
    public void RefusesNamesTheGraphDoesNotHave()
    {
        // Speed exists, but as a real, so setting it as a bool is refused as well.
        Assert.Throws<ArgumentException>(() => m_animator.SetBool("Speed", true));
        Assert.Throws<ArgumentException>(() => m_animator.Play("Fly"));
    }

    /// <summary>
    /// Each row breaks one spot of the graph: "[2, 1]", for one, puts the first key at 2 s, after
    /// the key at 1 s.
    /// </summary>
    [Theory]
    [InlineData("to: Run", "to: Ran", "Ran")]
    [InlineData("not IsDead", "not Alive", "Alive")]
    [InlineData("Speed > 0.1", "Speed is 1", "comparison")]
    [InlineData("property: scale", "property: size", "size")]
    [InlineData("property: scale", "property: x", "type")]
    [InlineData("property: scale", "object: hat, property: scale", "hat")]
    [InlineData("[0, 1]", "[2, 1]", "order")]
    [InlineData("call: Note", "call: Nod", "Nod")]
    public void AMistakeInContentIsReported(string right, string wrong, string complaint)
    {
        UseContent(
            ("hero.animator", Graph.Replace(right, wrong, StringComparison.Ordinal)),
            ("hero.template", "{ Animator: { graph: hero }, StateWitness: {} }")
        );

        Assert.Contains(complaint, Assert.Single(ContentProblems()), StringComparison.Ordinal);
    }

    sealed class StateWitness : Component
    {
        public List<string> Heard { get; } = [];

        public void Note(string what) => Heard.Add(what);

        protected override void OnCreate()
        {
            Listen(Object.Require<Animator>().StateEntered, (state, _) => Note($"+{state}"));
            Listen(Object.Require<Animator>().StateExited, (state, _) => Note($"-{state}"));
        }
    }
}
