using Quib.Game;

namespace Quib.Tests;

/// <summary>What monsters leave about the glade, as the game plays it, when the level is left.</summary>
public sealed class LeftoversTests : GameContentTest
{
    [Fact]
    public void A_shot_at_the_scenes_root_and_the_pigs_trot_end_with_the_level()
    {
        var ready = false;
        var ear = Ear.Make();
        ear.Object.Persistent = true;
        ear.Listen(MainController.readySceneEvent, type => ready = type == SceneType.Game);
        StartGameIn("glade");
        RunUntil(() => ready);
        RunSeconds(1);
        var pig = Scene.Find<STMonsterBonePig>()!;
        Assert.Contains(Trots(), trot => trot.Clip?.Name == "walk");

        var shot = Shots.Fire(
            Catalogue.Get<Template>("shots/bullet")!,
            null,
            pig.Transform.Position + new Vector2(0, 8)
        );
        Assert.Null(shot.Parent);
        ready = false;
        MainController.OpenScene(SceneType.Home);
        RunUntil(() => ready || Scene.Find<LevelManager>()!.level is null, withinSeconds: 5);
        RunFrames(2);

        Assert.False(pig.Object.Exists);
        Assert.False(shot.Exists);
        Assert.Empty(Trots());
    }

    static List<AudioSource> Trots() =>
        [.. Scene.FindAll<AudioSource>().Where(source => source.Loop && source.Positional && !source.Object.IsDoomed)];
}
