/*
 * Plays the glade in the real view, from start-up to a running level, and checks the hero, the
 * hidden room's cover, the interface and a full revival. The constructor starts the game and waits
 * for the Game scene, so every test begins with a hero already on the level. The tests then steer
 * through Stage.Input and simulated time, and read scene objects and the static models. A held key
 * stays down until it is released, so each step has to let go of what the next must not have.
 */
using Quib.Game;

namespace Quib.Tests;

/// <summary>The game as it starts into its first level, with the real view, and the glade standing in for that level.</summary>
public sealed class GameViewTests : GameContentTest
{
    readonly GamePlayScene m_view;

    public GameViewTests()
    {
        var ready = false;
        var ear = Ear.Make();
        // The listener has to outlive the scene changes of the start-up, or the ready event of the
        // Game scene would go unheard.
        ear.Object.Persistent = true;
        ear.Listen(MainController.readySceneEvent, type => ready |= type == SceneType.Game);
        StartGameIn("glade");
        RunUntil(() => ready);
        // Gives the hero time to come to rest, since the first test expects him on the ground at
        // once.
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
        // The board is inactive, so the search must include inactive objects.
        var board = m_view.Object.GetInChildren<CutSceneUI>(includeInactive: true)!;
        Assert.False(board.Object.Find("board")!.Active);
        Assert.Empty(m_view.Object.GetInChildren<QuestListUI>(includeInactive: true)!.Object.Children);
    }

    [Fact]
    public void The_hidden_rooms_cover_fades_while_the_hero_is_inside_and_comes_back_as_he_leaves()
    {
        var cover = Scene.Find<TerrainCover>()!;
        var hero = Scene.Find<STPlayerStats>()!;
        var room = cover.Room;
        // Puts him two units left of the room, just above its floor, so that he walks in by
        // himself and the cover is seen opaque first.
        hero.Object.Require<Body>().Position = new(room.Min.X - 2, room.Min.Y + 0.1f);
        RunSeconds(0.5f);
        Assert.Equal(1, cover.Color.A);

        Stage.Input.SetKey(Key.Right, held: true);
        RunUntil(() => cover.Color.A < 1, 2);
        // It fades, never snaps.
        RunSeconds(0.3f);
        // After 0.3 s of fading the cover must be partly transparent. A snap would already read 0
        // here, and a second later the fade has to be complete.
        Assert.InRange(cover.Color.A, 0.05f, 0.95f);
        RunSeconds(1);
        Stage.Input.SetKey(Key.Right, held: false);
        Assert.Equal(0, cover.Color.A);

        // Out over the hump before the room.
        Stage.Input.SetKey(Key.Left, held: true);
        RunUntil(() => hero.Transform.Position.X < room.Min.X + 1, 3);
        Stage.Input.SetKey(Key.Space, held: true);
        // Left is still held, so the jump carries him over the hump. Space is let go only when he
        // is a unit clear of the room.
        RunUntil(() => hero.Transform.Position.X < room.Min.X - 1, 2);
        Stage.Input.SetKey(Key.Space, held: false);
        Stage.Input.SetKey(Key.Left, held: false);
        RunSeconds(1.2f);
        Assert.Equal(1, cover.Color.A);
    }

    [Fact]
    public void A_death_past_the_checkpoint_spends_a_heart_and_brings_him_back_there_whole_and_immune_in_2_8_seconds()
    {
        var hero = Scene.Find<STPlayerStats>()!;
        Stage.Input.SetKey(Key.Right, held: true);
        // The save point is null until he runs through the checkpoint, so this both finds its
        // place and makes a revival possible.
        RunUntil(() => MainModel.gameInfo.savePoint is not null, 5);
        Stage.Input.SetKey(Key.Right, held: false);
        var checkpoint = MainModel.gameInfo.savePoint!.Value;
        RunSeconds(0.5f);
        (float? fallen, float? revived) = (null, null);
        var ear = Ear.Make();
        // The clock starts at the camera event, not at the blow, so the time between the two is
        // not part of the 2.8 seconds.
        ear.Listen(GameController.updateRevivalCameraEvent, _ => fallen = Time.Now);
        ear.Listen(GameController.loadSavePointEvent, _ => revived = Time.Now);

        // The hit names a transform as its attacker, so a bare object a unit to his right serves
        // as one.
        var blow = new SceneObject("blow") { Transform = { Position = hero.Transform.Position + Vector2.UnitX } };
        STGameController.HitPlayer(new() { damage = 100000, attacker = blow.Transform });
        RunUntil(() => revived is not null, 10);

        // Half a second for the camera, one for the heart to appear, and 0.5 s and 0.8 s of its flight.
        Assert.Equal(2.8f, revived!.Value - fallen!.Value, 0.05f);
        Assert.Equal(2, MainModel.totalHeart);
        Assert.Equal((STGameModel.MaxHP, true), (STGameModel.hp, STGameModel.immunity));
        RunSeconds(1);
        Assert.Equal(checkpoint.X, hero.Transform.Position.X, 0.5f);

        // His input is his again.
        Stage.Input.SetKey(Key.Right, held: true);
        RunSeconds(0.5f);
        Assert.True(hero.Transform.Position.X > checkpoint.X + 1);
    }
}
