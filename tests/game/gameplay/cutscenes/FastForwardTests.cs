/*
 * Holds a touch on the fast-forward widget and counts the skips it raises. The constructor runs
 * the curtain transition, then activates the widget, and the count rises through a listener on the
 * skip event. A skip takes about 10 seconds of unbroken hold.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class FastForwardTests : LevelObjectTest
{
    readonly SceneObject m_widget;
    int m_skips;

    public FastForwardTests()
    {
        var curtain = Spawn("scenes/curtain");
        RunFrames();
        MainController.DoSceneTrasition(true, null);
        RunSeconds(0.6f);
        m_widget = curtain.Find("fast-forward")!;
        Ear.Make().Listen(GameController.skipCutsceneEvent, () => m_skips++);
        CutSceneController.ActivateFastForward(true);
        RunFrames();
    }

    Vector2 Pixel => Canvas.PixelOf(m_widget);

    void Hold(float seconds)
    {
        Stage.Touch(Pixel);
        RunSeconds(seconds);
    }

    [Fact]
    public void Letting_go_just_short_of_the_hold_skips_nothing_and_the_next_hold_starts_from_nothing()
    {
        Hold(9.9f);
        Assert.True(m_widget.Find("arrow")!.Active);
        Stage.LetGo();
        Assert.False(m_widget.Find("arrow")!.Active);

        // If the first 9.9 seconds still counted, this hold would skip almost at once. Instead
        // nothing has come at 9.8, and one skip has by 10.1.
        Hold(9.8f);
        Assert.Equal(0, m_skips);
        RunSeconds(0.3f);
        Assert.Equal(1, m_skips);
    }

    [Fact]
    public void After_a_skip_the_widget_does_nothing_until_it_is_shown_anew()
    {
        Hold(10.1f);
        Stage.LetGo();
        Hold(10.1f);
        Stage.LetGo();
        Assert.Equal(1, m_skips);

        // Hiding and showing again is what rearms the widget; letting go alone did not.
        CutSceneController.ActivateFastForward(false);
        CutSceneController.ActivateFastForward(true);
        RunFrames();
        Hold(10.1f);
        Assert.Equal(2, m_skips);
    }
}
