/*
 * Launches the game on a store whose saves fail and checks that it still reaches play, with one
 * notice that later failing saves do not repeat.
 */
using Quib.Game;

namespace Quib.Tests;

/// <summary>The real start-up on a disk that takes no saves.</summary>
public sealed class FailingDiskStartupTests : GameContentTest
{
    readonly SavingStore m_store = new() { Fails = true };

    protected override StageOptions Options => base.Options with { Preferences = m_store };

    [Fact]
    public void The_game_plays_on_and_the_player_is_told_once()
    {
        var ear = Ear.Make();
        // Persistent, so that the ear survives the change from the loading scene to the game.
        ear.Object.Persistent = true;
        var notices = ear.Hear(MainController.noticeEvent);
        StartGame();
        RunUntil(() => Scene.Find<GamePlayScene>() is not null);
        RunSeconds(1);

        Assert.Equal([SaveFailureNotice.Message], notices);
        Assert.Equal(
            SaveFailureNotice.Message,
            Scene.Find<MessageUI>()!.Object.Find("toast/text")!.Require<Label>().Text
        );

        // Another failed save, which must stay silent.
        Preferences.Save();
        RunSeconds(5);
        Assert.Single(notices);
    }
}
