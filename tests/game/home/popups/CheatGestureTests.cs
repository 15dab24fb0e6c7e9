/*
 * Taps three zones at the foot of a small popup manager template and checks when its level-jump
 * panel turns active. The zones are found by the names given in that template, and their taps go
 * to the manager's handlers named in onClick. The seconds run after each tap set the spacing that
 * the gesture is judged by.
 */
using Quib.Game;

namespace Quib.Tests;

/// <summary>The hidden gesture of the popup manager, over a stand-in for the panel that it shows.</summary>
public sealed class CheatGestureTests : PopupTest
{
    /// <summary>
    /// The zones start inactive here, so finding them active on the home screen shows that the
    /// manager switched them on.
    /// </summary>
    protected override (string File, string Yaml)[] Spoiled =>
        [
            (
                "ui/popups/popup-manager.template",
                """
                Canvas: { order: 50 }
                PopupManager: { mask: ./mask, cheat: ./level-jump, cheatButtons: [./left, ./center, ./right] }
                children:
                  mask: { Image: {}, Blocker: {} }
                  level-jump: { active: false }
                  left: { active: false, Rect: { anchor: bottom-left, pivot: bottom-left, size: [180, 110] }, Button: { onClick: CheatLeftOnclick } }
                  center: { active: false, Rect: { anchor: bottom, pivot: bottom, size: [180, 110] }, Button: { onClick: CheatCenterOnclick } }
                  right: { active: false, Rect: { anchor: bottom-right, pivot: bottom-right, size: [180, 110] }, Button: { onClick: CheatRightOnclick } }
                """
            ),
        ];

    static SceneObject Zone(char zone) =>
        Manager.Object.Find(
            zone switch
            {
                'L' => "left",
                'C' => "center",
                _ => "right",
            }
        )!;

    static bool PanelShown => Manager.Object.Find("level-jump")!.Active;

    /// <summary>
    /// The second is counted from the previous tap, so LCR at 0.9 apart passes although 1.8 seconds
    /// lie between L and R. In RLCLR the leading R does nothing, and the L after C does not undo
    /// the progress made.
    /// </summary>
    [Theory]
    [InlineData("LCR", 0.5f, true)]
    [InlineData("LCR", 0.9f, true)]
    [InlineData("LCR", 1.1f, false)]
    [InlineData("LR", 0.2f, false)]
    [InlineData("CLR", 0.2f, false)]
    [InlineData("RLCLR", 0.2f, true)]
    public void Left_centre_and_right_each_within_a_second_of_the_last_show_the_level_jump(
        string taps,
        float apart,
        bool shown
    )
    {
        foreach (var zone in taps)
        {
            Stage.Click(Zone(zone));
            RunSeconds(apart);
        }
        Assert.Equal(shown, PanelShown);
    }

    [Fact]
    public void The_zones_are_there_on_the_home_screen_alone()
    {
        Assert.True(Zone('L').Active && Zone('C').Active && Zone('R').Active);
        var ready = false;
        // Listening starts before the scene is asked for, so its ready event cannot be missed.
        Ear.Make().Listen(MainController.readySceneEvent, scene => ready = scene == SceneType.Game);
        MainController.OpenScene(SceneType.Game);
        RunUntil(() => ready);
        Assert.False(Zone('L').Active || Zone('C').Active || Zone('R').Active);
    }
}
