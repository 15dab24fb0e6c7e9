/*
 * Drives the cutscene board through CutSceneController and checks what it shows and what it
 * answers. The constructor spawns the view and listens for results, turning each into a word in a
 * shared list, so a test can see both which answer came and how many. A frame is run after each
 * opening before parts are read or clicked.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class CutSceneUITests : LevelObjectTest
{
    readonly SceneObject m_view;
    readonly List<string> m_answers = [];

    public CutSceneUITests()
    {
        m_view = Spawn("ui/cutscene/board");
        Ear.Make().Listen(CutSceneController.boardResultEvent, ok => m_answers.Add(ok ? "ok" : "cancel"));
        RunFrames();
    }

    SceneObject Part(string path) => m_view.Find($"board/panel/{path}")!;

    bool Open => m_view.Find("board")!.Active;

    [Fact]
    public void A_countdown_hides_the_board_when_it_runs_out_and_cancels_a_second_later()
    {
        CutSceneController.ActiveBoard("Hurry!", "GO", "", false, 5, true);
        RunFrames();
        Assert.Equal((true, false, false), (Open, Part("buttons/cancel").Active, Part("buttons/ok/bg/video").Active));

        // Half of the 5 seconds leaves the fill near 0.5. At 5.1 the board is hidden with no
        // answer yet, and by 6.1 the cancel has come.
        RunSeconds(2.5f);
        Assert.Equal(0.5f, Part("countdown/fill").Require<Image>().Amount, 0.05f);
        RunSeconds(2.6f);
        Assert.False(Open);
        Assert.Empty(m_answers);

        RunSeconds(1);
        Assert.Equal(["cancel"], m_answers);
    }

    [Fact]
    public void A_tap_answers_once_and_stops_the_countdown()
    {
        CutSceneController.ActiveBoard("", "OK", "CANCEL", false, 3, true);
        RunFrames();
        Assert.False(Part("message").Active);

        Stage.Click(Part("buttons/ok"));
        // Five seconds outlast the 3 of the countdown plus the second before its cancel, so a
        // countdown still running would add a second answer.
        RunSeconds(5);
        Assert.Equal(["ok"], m_answers);
        Assert.False(Open);

        CutSceneController.ActiveBoard("Again?", "OK", "NO", false, -1, true);
        RunFrames();
        Stage.Click(Part("buttons/cancel"));
        Assert.Equal(["ok", "cancel"], m_answers);
        Assert.False(Part("countdown").Active);
    }

    /// <summary>
    /// Numbers 2 and -1 are out of range and must give the same face, bar and tint as 0.
    /// </summary>
    [Theory]
    [InlineData("1", "face-blue", "bar-green", "#fff4d6")]
    [InlineData("0", "face-green", "bar-gold", "#ffffff")]
    [InlineData("2", "face-green", "bar-gold", "#ffffff")]
    [InlineData("-1", "face-green", "bar-gold", "#ffffff")]
    public void The_board_takes_the_look_the_remote_number_picks_and_the_first_for_a_number_out_of_range(
        string number,
        string face,
        string bar,
        string tint
    )
    {
        Assert.True(RemoteSettings.CutsceneStyle.TryTake(number));
        CutSceneController.ActiveBoard("Watch?", "OK", "NO", true, 5, true);
        RunFrames();

        var fill = Part("countdown/fill").Require<Image>();
        Assert.Equal(face, Part("buttons/ok/bg").Require<Image>().Sprite?.Name);
        Assert.Equal(bar, fill.Sprite?.Name);
        Assert.True(Color.TryParse(tint, out var color));
        Assert.Equal(color, fill.Color);
    }
}
