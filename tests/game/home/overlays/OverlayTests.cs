/*
 * Spawns the overlays of the keep scene from their template and checks how the notice and the busy
 * overlay answer calls on MainController. The overlays have to be spawned before the call, as they
 * are what reacts to it. Simulated seconds are then run to look at them just before and just after
 * a change is due.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class OverlayTests : GameContentTest
{
    SceneObject SpawnOverlays() => Catalogue.Get<Template>("scenes/keep")!.Root.Find("overlays")!.Spawn();

    /// <summary>
    /// The longer drop needs both a level and a cutscene: the home row has the cutscene flag set
    /// too and still expects 300.
    /// </summary>
    [Theory]
    [InlineData(SceneType.Home, true, 300)]
    [InlineData(SceneType.Game, false, 300)]
    [InlineData(SceneType.Game, true, 500)]
    public void A_notice_drops_in_holds_and_goes_in_real_time(SceneType view, bool inCutscene, float drop)
    {
        var toast = SpawnOverlays().Find("toast")!;
        var rect = toast.Require<Rect>();
        var home = rect.At.Y;
        (MainModel.currentSceneType, MainModel.inCutscene) = (view, inCutscene);
        // With game time stopped, only real time can move the notice.
        Time.Scale = 0;

        MainController.ShowNotice("Saved!");
        RunSeconds(0.55f);
        Assert.True(toast.Active);
        Assert.Equal("Saved!", toast.Find("text")!.Require<Label>().Text);
        Assert.Equal(home - drop, rect.At.Y, 0.5f);

        RunSeconds(1.9f);
        Assert.Equal(home - drop, rect.At.Y, 0.5f);
        RunSeconds(0.7f);
        Assert.Equal(home, rect.At.Y, 0.5f);
        Assert.False(toast.Active);
    }

    [Fact]
    public void The_busy_overlay_shows_only_the_asked_look_and_takes_itself_down_after_five_seconds()
    {
        var loading = SpawnOverlays().Find("loading")!;
        Assert.False(loading.Active);

        MainController.ActiveLoading(true, 1);
        Assert.Equal([false, true], loading.Children.Select(child => child.Active));
        RunSeconds(4.9f);
        Assert.True(loading.Active);
        RunSeconds(0.2f);
        Assert.False(loading.Active);

        MainController.ActiveLoading(true, 0);
        MainController.ActiveLoading(false, 0);
        Assert.False(loading.Active);
    }
}
