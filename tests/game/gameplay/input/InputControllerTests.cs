/*
 * Checks how held keys and on-screen buttons become InputController's signals. A listener on the
 * signals in Actions adds a name to m_heard whenever one is raised. Input polled per frame is read
 * through Frames, while the fight button's calls raise their signals at once and are read from
 * m_heard directly. Keys raise nothing until GameController.ReadyPlay, and StopPlayer and
 * ResumePlayer close and open that gate again, so most tests begin with ReadyPlay.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class InputControllerTests : StageTest
{
    readonly InputController m_panel;
    readonly List<string> m_heard = [];
    readonly SceneObject m_dashButton;

    /// <summary>
    /// GameState is static, so whatever an earlier test left there is cleared before the panel is
    /// made.
    /// </summary>
    public InputControllerTests()
    {
        GameState.Reset();
        m_dashButton = new("dash");
        m_panel = new SceneObject("panel").Add<InputController>();
        var ear = new SceneObject("ear").Add<Body>();
        foreach (var (name, action) in Actions)
            ear.Listen(action, () => m_heard.Add(name));
    }

    protected override StageOptions Options => base.Options with { Schema = GameContent.Schema };

    /// <summary>
    /// Pairs each signal with the name the expectations use. The order here does not matter: names
    /// are heard in the order the panel raises them.
    /// </summary>
    static (string, Signal)[] Actions =>
        [
            ("left", InputController.leftAction),
            ("right", InputController.rightAction),
            ("jump", InputController.jumpAction),
            ("release", InputController.releaseMove),
            ("fight", InputController.fightAction),
            ("fight-exit", InputController.fightExitAction),
            ("dash", InputController.dashAction),
        ];

    /// <summary>Runs frames and gives what was heard in them, each frame's actions joined.</summary>
    string[] Frames(int count = 1)
    {
        // m_heard is emptied before every frame, so an entry holds what that frame alone raised. A
        // quiet frame gives an empty string, which keeps the array as long as count.
        List<string> frames = [];
        for (var i = 0; i < count; i++)
        {
            m_heard.Clear();
            RunFrames();
            frames.Add(string.Join(" ", m_heard));
        }

        m_heard.Clear();
        return [.. frames];
    }

    [Fact]
    public void Nothing_is_read_before_play_begins()
    {
        Stage.Input.SetKey(Key.Space, held: true);
        m_panel.FightOnclick();
        Assert.Equal([""], Frames());
    }

    /// <summary>
    /// Movement repeats in every frame while an arrow is held, and release likewise repeats in
    /// every frame with none held.
    /// </summary>
    [Fact]
    public void Left_wins_over_right_and_release_comes_only_with_neither_held()
    {
        GameController.ReadyPlay();
        Stage.Input.SetKey(Key.Right, held: true);
        Assert.Equal(["right", "right"], Frames(2));
        Stage.Input.SetKey(Key.Left, held: true);
        Assert.Equal(["left", "left"], Frames(2));
        Stage.Input.SetKey(Key.Left, held: false);
        Stage.Input.SetKey(Key.Right, held: false);
        Assert.Equal(["release", "release"], Frames(2));
    }

    [Fact]
    public void A_held_jump_button_jumps_once_and_the_keys_jump_on_each_press()
    {
        GameController.ReadyPlay();
        m_panel.OnJumpPointerEnter();
        // Jump comes in the first frame only, though the button stays down. Release accompanies it
        // because no arrow is held.
        Assert.Equal(["jump release", "release"], Frames(2));
        m_panel.OnJumpPointerExit();
        m_panel.OnJumpPointerEnter();
        Assert.Equal(["jump release"], Frames());

        // The button is still held from above, and the key's own press jumps all the same.
        Stage.Input.SetKey(Key.Up, held: true);
        Assert.Equal(["jump release", "release"], Frames(2));
    }

    [Fact]
    public void On_a_phone_with_no_finger_down_the_buttons_raise_nothing_but_the_keys_still_do()
    {
        Services.Platform = RuntimePlatform.Android;
        GameController.ReadyPlay();
        m_panel.OnLeftPointerEnter();
        m_panel.OnJumpPointerEnter();
        // Even release is missing: the left button counts as held, which keeps release back, but
        // without a finger it moves nobody.
        Assert.Equal([""], Frames());

        Stage.Input.SetKey(Key.Space, held: true);
        Assert.Equal(["jump"], Frames());
        m_panel.OnLeftPointerExit();
        // Once the left button is let go, release returns. Space is still held and does not jump
        // twice.
        Assert.Equal(["release"], Frames());
    }

    /// <summary>
    /// The first FightExit is silent as no press came before it, and the second FightEnter is
    /// silent as the first still holds. No frame is run.
    /// </summary>
    [Fact]
    public void The_fight_button_starts_once_a_press_ends_only_what_it_started_and_clicks_each_time()
    {
        GameController.ReadyPlay();
        m_panel.FightExit();
        m_panel.FightEnter();
        m_panel.FightEnter();
        m_panel.FightExit();
        m_panel.FightOnclick();
        m_panel.FightOnclick();
        Assert.Equal(["fight", "fight-exit", "fight", "fight"], m_heard);
    }

    [Fact]
    public void Stopping_lets_go_of_a_held_fight_so_that_the_next_press_counts()
    {
        GameController.ReadyPlay();
        m_panel.FightEnter();
        // Stopping raises the fight-exit itself, so the FightExit that follows has nothing left to
        // end. The FightEnter made while stopped is neither raised nor remembered, or the one
        // after ResumePlayer would be taken for a repeat.
        GameController.StopPlayer(false);
        m_panel.FightExit();
        m_panel.FightEnter();
        GameController.ResumePlayer();
        m_panel.FightEnter();
        Assert.Equal(["fight", "fight-exit", "fight"], m_heard);
    }

    [Fact]
    public void While_stopped_nothing_is_raised_and_an_arrow_held_through_it_walks_on_when_play_resumes()
    {
        GameController.ReadyPlay();
        Stage.Input.SetKey(Key.Left, held: true);
        RunFrames();
        GameController.StopPlayer(false);
        m_panel.DashOnClick();
        // D goes down during the stop and stays down, so its press is over by the time play
        // resumes and no dash follows; the held arrow, read as a state, does carry on.
        Stage.Input.SetKey(Key.D, held: true);
        Assert.Equal(["", ""], Frames(2));

        GameController.ResumePlayer();
        Assert.Equal(["left"], Frames());
        Stage.Input.SetKey(Key.Left, held: false);
        Assert.Equal(["release"], Frames());
    }

    [Fact]
    public void The_keys_fight_and_dash_and_the_debug_keys_open_and_close_the_test_trigger()
    {
        List<string> triggers = [];
        m_panel.Listen(GameController.triggerEvent, (key, state, _) => triggers.Add($"{key} {state}"));
        GameController.ReadyPlay();
        foreach (var key in (Key[])[Key.S, Key.D, Key.O, Key.P])
            Stage.Input.SetKey(key, held: true);
        // With all four keys down in one frame, movement comes first, then fight, then dash.
        Assert.Equal(["release fight dash"], Frames());
        Stage.Input.SetKey(Key.S, held: false);
        Assert.Equal(["release fight-exit"], Frames());
        // Both debug keys act in that first frame, True before False, and add nothing in the
        // second, though they are still held.
        Assert.Equal(["key-test True", "key-test False"], triggers);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_dash_button_shows_once_the_first_boss_is_beaten(int beaten, bool shown)
    {
        // Stored before the panel is made and play begins, so the panel finds the value whenever
        // it looks.
        Preferences.Set(DataKey.FIRST_BOSS_KILLED, beaten);
        var panel = new SceneObject("later");
        // The button is handed over within Add, and ReadyPlay and one frame follow before its
        // state is checked.
        panel.Add<InputController>(input => input.m_buttonDash = m_dashButton);
        GameController.ReadyPlay();
        RunFrames();
        Assert.Equal(shown, m_dashButton.Active);
    }
}
