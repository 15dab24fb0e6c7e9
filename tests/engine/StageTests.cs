/*
 * Runs small levels in which skeletons, animators, timelines, physics, dice and drawing work at
 * once, and checks two things across whole frames: that a run can be repeated from its seed and
 * input, and that settled objects allocate nothing. Both tests spawn the template built from the
 * texts below, whose Pacer moves the figure and counts what the clips call. RunLevel plays 300
 * frames and returns its end state as text, so that two runs can be compared line by line.
 */
namespace Quib.Tests;

/// <summary>Whole frames of a small level: what one system gets right must survive all of them together.</summary>
public sealed class StageTests : SkeletonTest
{
    /// <summary>
    /// One loop of the walk lasts 1 s and raises two events, each of which counts as a step.
    /// </summary>
    const string Clips = """
        clips:
          walk: { length: 1, loop: true, keys: { 0: { event: left }, 0.5: { body: [30, 0], event: right } } }
        """;

    /// <summary>
    /// A Speed of exactly 1 stays in Idle or returns to it. Run loops in 0.5 s, so it calls Stride
    /// about twice a second.
    /// </summary>
    const string Graph = """
        parameters: { Speed: real }
        layers:
          - start: Idle
            states:
              Idle:
                clip: { loop: true, tracks: [{ property: scale, keys: [[0, 1], [0.5, 1.2], [1, 1]] }] }
                transitions: [{ to: Run, when: [Speed > 1] }]
              Run:
                clip:
                  loop: true
                  tracks: [{ property: scale, keys: [[0, 1], [0.25, [1.3, 0.8]], [0.5, 1]] }]
                  markers: [{ time: 0.25, call: Stride }]
                transitions: [{ to: Idle, when: [Speed <= 1] }]
        """;

    const string Story = """
        main:
          loop: true
          tracks: [{ object: lamp, property: y, keys: [[0, 0], [1, 0.5], [2, 0]] }]
          markers: [{ time: 1, call: Stride }]
        """;

    const string Creature = """
        Skeleton: { data: figure, clip: walk }
        Animator: { graph: figure }
        TimelinePlayer: { timeline: figure, autoPlay: true }
        Pacer: {}
        children: { lamp: {} }
        """;

    readonly DrawList m_list = new() { View = Bounds.Around(default, new(80, 40)) };
    int m_seed;

    public StageTests()
    {
        Content["figure.animator"] = Graph;
        Content["figure.timeline"] = Story;
    }

    /// <summary>
    /// Read anew at each call, so m_seed must be set before the stage that should use it is made.
    /// </summary>
    protected override StageOptions Options => base.Options with { Seed = m_seed };

    /// <summary>The keys a player presses, at the frames where they go down and up.</summary>
    static (int Frame, Key Key, bool Held)[] Play =>
        [
            (10, Key.Right, true),
            (70, Key.Space, true),
            (72, Key.Space, false),
            (130, Key.Right, false),
            (131, Key.Left, true),
            (131, Key.Space, true),
            (132, Key.Space, false),
            (200, Key.Left, false),
        ];

    [Fact]
    public void The_same_seed_and_input_give_the_same_run_and_another_seed_another()
    {
        var first = RunLevel(seed: 7);
        Assert.Equal(first, RunLevel(seed: 7));
        Assert.NotEqual(first, RunLevel(seed: 8));
    }

    [Fact]
    public void Objects_that_only_update_animate_and_draw_allocate_nothing()
    {
        Figure(Clips, Creature);
        var creature = Catalogue.Get<Template>("figure")!;
        // Speeds run 0, 1, 2, so 13 of the 40 figures reach Run. They have no Body, and OnStep
        // leaves them where they are.
        for (var i = 0; i < 40; i++)
        {
            var pacer = creature.Spawn(position: new(i * 2 - 40, 0)).Require<Pacer>();
            pacer.Speed = i % 3;
            var glow = new SceneObject("glow", pacer.Object).Add<SpriteRenderer>(glow =>
                glow.Sprite = new() { Page = "plain" }
            );
            glow.FadeTo(0.2f, 0.7f).Loop(LoopKind.YoYo);
            glow.Transform.RotateBy(360, 1.3f).Loop(LoopKind.Incremental);
        }

        // Lets lists grow and first calls be compiled before the count begins.
        RunSeconds(2);
        Stage.Draw(m_list);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 120; frame++)
        {
            RunFrames();
            Stage.Draw(m_list);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Guards against a zero that comes from nothing having moved: in 4 s the walk alone raises
        // about eight steps.
        Assert.Contains(Scene.FindAll<Pacer>(), pacer => pacer.Strides > 4 && pacer.Steps > 4);
    }

    /// <summary>A hero on the keys and monsters that wander by the dice, all of them animated, for five seconds.</summary>
    string[] RunLevel(int seed)
    {
        m_seed = seed;
        Figure(Clips, Creature);
        Physics.Mode = PhysicsMode.PerFrame;
        // The box is 1 high and set 0.5 down, so its top is at 0, where the figures' feet start:
        // 0.9 less half of 1.8.
        new SceneObject("ground").Add<BoxCollider>(box => (box.Size, box.Offset) = (new(200, 1), new(0, -0.5f)));
        var creature = Catalogue.Get<Template>("figure")!;
        var hero = Walker(creature, 0);
        hero.OnKeys = true;
        Pacer[] all = [hero, .. Enumerable.Range(1, 6).Select(i => Walker(creature, i * 4))];

        for (var frame = 0; frame < 300; frame++)
        {
            // Keys change before the frame runs, so Right is held for frames 10 to 129.
            foreach (var (at, key, held) in Play)
                if (at == frame)
                    Stage.Input.SetKey(key, held);
            RunFrames();
        }

        // The last line draws once more from the dice: runs that drew a different number of times
        // would most likely part here even if the figures agree.
        return
        [
            .. all.Select(pacer =>
                $"{pacer.Transform.Position} {pacer.Object.Require<Body>().Velocity} {pacer.Transform.LocalScale} "
                + $"{pacer.Object.Require<Animator>().StateOf()} {pacer.Strides} {pacer.Steps} {pacer.Turns}"
            ),
            $"{Dice.Gameplay.Range(0, 1_000_000)}",
        ];
    }

    static Pacer Walker(Template creature, float x)
    {
        var pacer = creature.Spawn(position: new(x, 0.9f)).Require<Pacer>();
        pacer.Object.Add<Body>();
        pacer.Object.Add<BoxCollider>(box => (box.Size, box.Friction) = (new(0.9f, 1.8f), 0));
        return pacer;
    }

    /// <summary>Walks at its speed, on the keys or turning where the dice say, and counts what its clips tell it.</summary>
    sealed class Pacer : Component
    {
        Animator m_animator = null!;
        float m_heading = 1;

        public float Speed { get; set; } = 3;
        public bool OnKeys { get; set; }
        public int Strides { get; private set; }
        public int Steps { get; private set; }
        public int Turns { get; private set; }

        /// <summary>Called by the animator's and the timeline's markers.</summary>
        public void Stride() => Strides++;

        protected override void OnCreate()
        {
            m_animator = Object.Require<Animator>();
            Listen(Object.Require<Skeleton>().Event, (_, _) => Steps++);
        }

        protected override void OnStart() => Run(Wander());

        protected override void OnStep()
        {
            // Looked up at each step because Walker adds the body after the spawn.
            if (Object.Get<Body>() is not { } body)
                return;

            if (OnKeys)
            {
                // Both keys or neither give 0, which stops the hero and leads back to Idle.
                m_heading = (Keyboard.IsHeld(Key.Right) ? 1 : 0) - (Keyboard.IsHeld(Key.Left) ? 1 : 0);
                if (Keyboard.WasPressed(Key.Space))
                    body.VelocityY = 8;
            }

            body.VelocityX = m_heading * Speed;
        }

        /// <summary>
        /// Without the absolute value, walking left would give a negative Speed and stay in Idle.
        /// </summary>
        protected override void OnFrame() => m_animator.SetReal("Speed", MathF.Abs(m_heading * Speed));

        IEnumerable<Wait> Wander()
        {
            while (true)
            {
                yield return Wait.Seconds(0.25f);
                yield return Wait.Frame;
                yield return Wait.EndOfFrame;
                yield return Wait.Step;
                // OnKeys is tested first, so the hero draws no dice.
                if (!OnKeys && Dice.Gameplay.Range(0, 4) == 0)
                {
                    m_heading = -m_heading;
                    Turns++;
                }
            }
        }
    }
}
