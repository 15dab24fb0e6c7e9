using Quib.Game;

namespace Quib.Tests;

/// <summary>The game as it starts, into its first level, with the real view and the real level.</summary>
public sealed class GameViewTests : GameContentTest
{
    readonly GamePlayScene m_view;

    public GameViewTests()
    {
        var ready = false;
        var ear = Ear.Make();
        ear.Object.Persistent = true;
        ear.Listen(MainController.readySceneEvent, type => ready |= type == SceneType.Game);
        StartGame();
        RunUntil(() => ready);
        RunSeconds(1);
        m_view = Scene.Find<GamePlayScene>()!;
    }

    [Fact]
    public void The_hero_stands_on_the_level_and_jumps_from_it()
    {
        var hero = Scene.Find<STPlayerStats>()!;
        var standing = hero.Transform.Position.Y;
        Assert.True(hero.isGround);

        Stage.Input.SetKey(Key.Space, held: true);
        RunSeconds(0.3f);
        Assert.True(hero.Transform.Position.Y - standing > 2, $"rose {hero.Transform.Position.Y - standing}");
    }

    [Fact]
    public void The_view_holds_the_choice_board_hidden_and_the_quest_list_of_a_level_without_quests_empty()
    {
        var board = m_view.Object.GetInChildren<CutSceneUI>(includeInactive: true)!;
        Assert.False(board.Object.Find("board")!.Active);
        Assert.Empty(m_view.Object.GetInChildren<QuestListUI>(includeInactive: true)!.Object.Children);
    }
}
