using Quib.Game;
using Quib.Pilot;

namespace Quib.Tests;

/// <summary>A level won by its route, as a player wins it, and the way home and on again.</summary>
public sealed class HomecomingTests : GameContentTest
{
    [Fact]
    public void A_won_level_comes_home_to_its_result_and_play_starts_the_next_once_however_often_it_is_tapped()
    {
        // The first level of the second round of the journey, stood in by the glade.
        Preferences.Set("world-level", 1);
        Preferences.Set("map-level", 0);
        // Or the daily reward would open over the result.
        TakeTodaysDailyReward();
        var flight = new Pilot.Pilot(Stage).Fly("glade", Route.Beside("glade")!);
        Assert.True(flight.Won, flight.ToString());
        List<SceneType> ready = [];
        var ear = Ear.Make();
        ear.Object.Persistent = true;
        ear.Listen(MainController.readySceneEvent, ready.Add);
        RunUntil(() => ready.Contains(SceneType.Home));
        RunSeconds(0.5f);

        var home = Scene.Find<MainScene>()!.Object.Find("main-panel")!;
        var complete = home.Find("complete")!;
        Assert.True(complete.IsLive);
        // Counted along the whole journey, the first of its second round follows the first round's last.
        var length = PerWorld;
        Assert.Equal($"LEVEL {length} COMPLETE", complete.Find("panel/title/text")!.Require<Label>().Text);
        Assert.Equal($"Level {length + 1}", home.Find("level/text")!.Require<Label>().Text);
        Assert.Equal(
            "+ " + GameUtils.CoinToString(MainModel.levelResult.coin * GameInfo.CoinUnit),
            complete.Find("panel/coins/text")!.Require<Label>().Text
        );

        Stage.Click(complete.Find("button-select-level")!);
        Stage.Click(complete.Find("button-select-level")!);
        RunUntil(() => ready.Contains(SceneType.Game));
        RunSeconds(1);
        Assert.Equal([SceneType.Home, SceneType.Game], ready);
        Assert.Equal((1, 1), (MainModel.gameInfo.world, MainModel.gameInfo.level));
    }
}
