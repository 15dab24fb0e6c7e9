using Quib.Game;

namespace Quib.Tests;

/// <summary>A run on the game's own content, with templates of the test's own beside it and a hero to walk about.</summary>
public abstract class LevelObjectTest : GameContentTest
{
    protected LevelObjectTest()
    {
        Physics.Mode = PhysicsMode.PerFrame;
        var loader = new SceneObject("config").Add<ConfigLoader>();
        loader.config = Catalogue.Get<GameConfigObject>("config/game")!;
        loader.buttonStyleConfig = Catalogue.Get<CutsceneButtonStyleConfig>("config/cutscene-buttons")!;
        // The hero's weapon takes its damage from the upgrades, and his view dresses him from the profile.
        loader.upgradeConfig = Catalogue.Get<UpgradeConfig>("config/upgrades")!;
        MainModel.LoadUserInfo();
        MainModel.InitGameInfo(1, 0, PlayMode.Normal);
        STGameController.Init();
        Catalogue.Get<Template>("audio/sound-manager")!.Spawn();
        // Past the health's grace after the run's start, so that the first change counts.
        RunSeconds(0.6f);
    }

    protected override StageOptions Options =>
        base.Options with
        {
            Content = new AddedContent(base.Options.Content, Added),
        };

    protected static GameInfo Run => MainModel.gameInfo;

    /// <summary>Content of the test's own, by file name such as "crate.template".</summary>
    protected virtual (string File, string Yaml)[] Added => [];

    protected static SceneObject Spawn(string key, float x = 0, float y = 0) =>
        Catalogue.Get<Template>(key)!.Spawn(position: new(x, y));

    /// <summary>The hero, far from everything, held where the test puts him.</summary>
    protected static SceneObject MakeHero(float x = -50, float y = 0)
    {
        var hero = Spawn("hero/hero", x, y);
        hero.Require<Body>().Kind = BodyKind.Kinematic;
        return hero;
    }

    protected void WalkTo(SceneObject walker, float x, float y = 0)
    {
        walker.Transform.Position = new(x, y);
        RunFrames(2);
    }

    protected static int LiveLoops(string clip) =>
        Scene.FindAll<AudioSource>().Count(source => source.Loop && source.Clip?.Name == clip && source.Object.Active);

    sealed class AddedContent(IContentSource inner, (string File, string Yaml)[] added) : IContentSource
    {
        public IEnumerable<string> Files => inner.Files.Concat(added.Select(entry => entry.File));

        public string Locate(string file) => inner.Locate(file);

        public Stream Open(string file)
        {
            if (Array.FindIndex(added, entry => entry.File == file) is not -1 and var index)
            {
                var stream = new MemoryStream();
                ContentNode.Parse(added[index].Yaml, $"{file}.yaml").Write(stream);
                stream.Position = 0;
                return stream;
            }
            return inner.Open(file);
        }
    }
}
