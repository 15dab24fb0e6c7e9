/*
 * Checks what cutscene cameras do as they appear and as a cutscene finishes, and which analytics
 * line the finish sends. The constructor swaps in a recording tracker and marks analytics ready
 * before a test acts, and sent lines are then read back from that tracker. Camera templates are
 * supplied as small YAML texts and spawned by name.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class CutSceneControllerTests : LevelObjectTest
{
    readonly FakeTracking m_sent = new();

    public CutSceneControllerTests()
    {
        Services.Analytics = m_sent;
        SystemVariable.analyticsReady = true;
    }

    protected override (string File, string Yaml)[] Added =>
        [
            ("fading-camera.template", "CameraBlendController: { blendTime: 2.5, hasToBeDisable: true }"),
            ("steady-camera.template", "CameraBlendController: {}"),
        ];

    [Fact]
    public void A_cutscene_camera_sets_its_blend_when_shown_and_hides_at_the_end_only_when_asked_to()
    {
        var blends = Ear.Make().Hear(GameController.updateBlendTimeEvent);
        var fading = Spawn("fading-camera");
        var steady = Spawn("steady-camera");
        RunFrames();
        CutSceneController.BeginFinish();

        // The steady camera sets no blendTime, so the 1 is the default, and the order follows the
        // order of spawning.
        Assert.Equal(["2.5", "1"], blends);
        Assert.Equal((false, true), (fading.Active, steady.Active));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(3, false)]
    public void Finishing_leaves_cutscene_mode_and_counts_it_only_before_the_first_level_is_won(
        int progress,
        bool counted
    )
    {
        ConfigLoader.instance.mapLevel = progress;
        MainModel.inCutscene = true;
        CutSceneController.Finish();
        RunFrames(2);

        Assert.False(MainModel.inCutscene);
        var number = ConfigLoader.instance.GetFakeLevelIndex(Run.level, Run.world);
        // Progress 0 expects one line and 3 expects none; the filter keeps other events out of the
        // comparison.
        Assert.Equal(
            counted ? [$"analytics INGAME_ACTION {{ingame_action={number}_0}}"] : [],
            m_sent.Lines.Where(line => line.Contains("INGAME", StringComparison.Ordinal))
        );
    }
}
