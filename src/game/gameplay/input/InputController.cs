namespace Quib.Game;

/// <summary>
/// The level's buttons and the keyboard, turned into actions that the hero and a few others hear, so that none of
/// them holds the panel. It reads nothing until play begins.
/// </summary>
public sealed class InputController : Component
{
    const string DEBUG_TRIGGER = "key-test";

    /// <summary>Every frame in which left is held; left wins when both are.</summary>
    public static Signal leftAction { get; private set; } = new();

    /// <summary>Every frame in which right is held and left is not.</summary>
    public static Signal rightAction { get; private set; } = new();

    /// <summary>Once a press.</summary>
    public static Signal jumpAction { get; private set; } = new();

    /// <summary>Every frame in which no direction is held.</summary>
    public static Signal releaseMove { get; private set; } = new();

    public static Signal fightAction { get; private set; } = new();
    public static Signal fightExitAction { get; private set; } = new();
    public static Signal dashAction { get; private set; } = new();

    [Authored]
    SceneObject? m_buttonFight;

    [Authored]
    internal SceneObject? m_buttonDash;

    /// <summary>The hand that teaches holding to charge.</summary>
    [Authored]
    Skeleton? m_tutorialHand;

    bool m_stop = true;
    bool m_leftEnter;
    bool m_rightEnter;
    bool m_jumpEnter;
    bool m_fightEnter;

    /// <summary>On a touch screen a button is held only while a finger is down.</summary>
    static bool IsTouchScreen => Services.Platform is RuntimePlatform.Android or RuntimePlatform.IOS;

    /// <summary>Whether the player's keys reach the hero now.</summary>
    public bool TakesKeys => !m_stop;

    public void OnLeftPointerEnter() => m_leftEnter = true;

    public void OnRightPointerEnter() => m_rightEnter = true;

    public void OnJumpPointerEnter() => m_jumpEnter = true;

    public void OnLeftPointerExit() => m_leftEnter = false;

    public void OnRightPointerExit() => m_rightEnter = false;

    public void OnJumpPointerExit() => m_jumpEnter = false;

    public void FightOnclick()
    {
        if (!m_stop)
            fightAction.Raise();
    }

    public void FightEnter()
    {
        if (m_stop || m_fightEnter)
            return;

        m_fightEnter = true;
        fightAction.Raise();
    }

    public void FightExit()
    {
        if (m_stop || !m_fightEnter)
            return;

        m_fightEnter = false;
        fightExitAction.Raise();
    }

    public void DashOnClick()
    {
        if (!m_stop)
            dashAction.Raise();
    }

    protected override void OnCreate()
    {
        Listen(GameController.stopPlayerEvent, Stop);
        Listen(GameController.resumePlayerEvent, Resume);
        Listen(GameController.readyPlayEvent, OnReadyPlay);
        Listen(GameController.activeInputEvent, OnActive);
        Listen(GameController.activateInputTutorialEvent, OnActivateTutorial);
        Listen(Application.PauseChanged, _ => ClearMoves());
        Object.Active = false;
    }

    protected override void OnEnable()
    {
        TakeHeldArrows();
        m_buttonFight?.Active = true;
    }

    protected override void OnStart() => m_buttonDash?.Active = Preferences.GetInt(DataKey.FIRST_BOSS_KILLED) != 0;

    protected override void OnFrame()
    {
        if (m_stop)
            return;

        ReadArrows();
        var jumped = false;
        if (!IsTouchScreen || Pointer.IsHeld)
        {
            if (m_leftEnter)
                leftAction.Raise();
            else if (m_rightEnter)
                rightAction.Raise();
            jumped = m_jumpEnter;
            if (jumped)
                Jump();
        }

        if (!jumped && (Keyboard.WasPressed(Key.Space) || Keyboard.WasPressed(Key.Up)))
            Jump();
        if (!m_leftEnter && !m_rightEnter && !Keyboard.IsHeld(Key.Left) && !Keyboard.IsHeld(Key.Right))
            releaseMove.Raise();

        if (Keyboard.WasPressed(Key.O))
            GameController.DoTrigger(DEBUG_TRIGGER, true, null);
        if (Keyboard.WasPressed(Key.P))
            GameController.DoTrigger(DEBUG_TRIGGER, false, null);

        if (Keyboard.WasPressed(Key.S))
            fightAction.Raise();
        if (Keyboard.WasReleased(Key.S))
            fightExitAction.Raise();
        if (Keyboard.WasPressed(Key.D))
            dashAction.Raise();
    }

    /// <summary>The arrow keys work the same flags as the buttons.</summary>
    void ReadArrows()
    {
        if (Keyboard.WasPressed(Key.Left))
            m_leftEnter = true;
        if (Keyboard.WasPressed(Key.Right))
            m_rightEnter = true;
        if (Keyboard.WasReleased(Key.Left))
            m_leftEnter = false;
        if (Keyboard.WasReleased(Key.Right))
            m_rightEnter = false;
    }

    /// <summary>A held jump button jumps once; the next jump needs a new press.</summary>
    void Jump()
    {
        jumpAction.Raise();
        m_jumpEnter = false;
    }

    void Stop(bool isFinish)
    {
        m_stop = true;
        ClearMoves();
        EndFightHold();
    }

    void Resume()
    {
        m_stop = false;
        TakeHeldArrows();
    }

    void OnReadyPlay()
    {
        m_stop = false;
        Object.Active = true;
    }

    void OnActive(bool active)
    {
        m_stop = !active;
        if (!active)
            EndFightHold();
        Object.Active = active;
    }

    /// <summary>
    /// A hold that the stop cut short is let go, so that the hero does not charge on and the next press is not taken
    /// for a repeat.
    /// </summary>
    void EndFightHold()
    {
        if (!m_fightEnter && !Keyboard.IsHeld(Key.S))
            return;

        m_fightEnter = false;
        fightExitAction.Raise();
    }

    /// <summary>
    /// An arrow held while the keys were taken away, as through a boss's entrance or a revival, walks on when they come
    /// back: else it would count as neither held nor let go, and he would strike the way he last faced.
    /// </summary>
    void TakeHeldArrows()
    {
        ClearMoves();
        (m_leftEnter, m_rightEnter) = (Keyboard.IsHeld(Key.Left), Keyboard.IsHeld(Key.Right));
    }

    void ClearMoves() => (m_leftEnter, m_rightEnter, m_jumpEnter) = (false, false, false);

    void OnActivateTutorial(InputTutorialType type, InputTutorialTarget target, bool toActive)
    {
        if (!Object.Active || m_tutorialHand is null)
            return;

        m_tutorialHand.Object.Active = toActive && target == InputTutorialTarget.Fight;
        if (!m_tutorialHand.Object.Active)
            return;

        m_tutorialHand.Play(type == InputTutorialType.Click ? "click1" : "click3", loop: true);
        m_tutorialHand.Transform.Position = m_buttonFight!.Transform.Position;
    }

    internal static void Reset()
    {
        (leftAction, rightAction, jumpAction, releaseMove) = (new(), new(), new(), new());
        (fightAction, fightExitAction, dashAction) = (new(), new(), new());
    }
}
