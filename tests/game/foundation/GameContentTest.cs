using System.Globalization;
using EncryptedAsset.Runtime;
using Quib.Game;

namespace Quib.Tests;

/// <summary>A stage on the game's own content, with the statics as at launch.</summary>
public abstract class GameContentTest : StageTest
{
    protected GameContentTest() => Begin();

    /// <summary>The levels of a world: the first one's, which every round of the journey repeats.</summary>
    protected static int PerWorld => Catalogue.Get<GameConfigObject>("config/game")!.worlds[0].levels.Count;

    /// <summary>Files to spoil, by baked name such as "config/game.asset", each with the YAML that stands in for it.</summary>
    protected virtual (string File, string Yaml)[] Spoiled => [];

    protected override StageOptions Options =>
        base.Options with
        {
            Content = new SpoiledContent(ContentFolder.BesideProgram, Spoiled),
            Schema = GameContent.Schema,
            ApplicationId = GameContent.ApplicationId,
        };

    /// <summary>Quits the stage and begins another on the game's content, which brings its levels from their bundles.</summary>
    protected void Restart()
    {
        base.Restart();
        Begin();
    }

    /// <summary>Kills the game, and begins another on the game's content.</summary>
    protected new void Kill()
    {
        base.Kill();
        Begin();
    }

    void Begin()
    {
        GameState.Reset();
        Catalogue.AddProvider(new EncryptedBundleProvider(new ContentFiles()));
    }

    /// <summary>
    /// Cuts the first world to its first two levels, the journey over which a test reckons the running level, however
    /// many levels the real one has.
    /// </summary>
    protected static void KeepTwoLevels()
    {
        var world = Catalogue.Get<GameConfigObject>("config/game")!.worlds[0];
        world.levels = [.. world.levels.Take(2)];
    }

    /// <summary>Saves today's daily reward as taken, as it is saved, or it would open over the home screen by itself.</summary>
    protected void TakeTodaysDailyReward()
    {
        Preferences.Set("daily-rewards-count", 0);
        Preferences.Set("daily-rewards-time", Calendar.Now.ToString("MM/dd/yyyy", CultureInfo.InvariantCulture));
    }

    /// <summary>Starts the game as the desktop does.</summary>
    protected static void StartGame() => Catalogue.Get<Template>(GameContent.LoadingScene)!.Spawn();

    /// <summary>Starts the game with <paramref name="level"/> standing in for the first level, by the remote test list.</summary>
    protected static void StartGameIn(string level)
    {
        var first = Catalogue.Get<GameConfigObject>("config/game")!.worlds[0].levels[0].levelPath;
        Services.RemoteConfig = new FakeRemoteConfig
        {
            Server = { ["LEVEL_TEST_LIST"] = "LEVEL_TEST_" + first, ["LEVEL_TEST_" + first] = level },
        };
        StartGame();
    }

    /// <summary>Reads the files of the content, as the desktop's client does for file addresses.</summary>
    sealed class ContentFiles : IWebRequestClient
    {
        public IWebRequest Get(string url) =>
            new FakeRequest(url, FakeAnswer.Bytes(File.ReadAllBytes(new Uri(url).LocalPath)));
    }

    sealed class SpoiledContent(IContentSource inner, (string File, string Yaml)[] spoiled) : IContentSource
    {
        public IEnumerable<string> Files => inner.Files;

        public string Locate(string file) => inner.Locate(file);

        public Stream Open(string file)
        {
            if (Array.FindIndex(spoiled, entry => entry.File == file) is not -1 and var index)
            {
                var stream = new MemoryStream();
                ContentNode.Parse(spoiled[index].Yaml, $"{file}.yaml").Write(stream);
                stream.Position = 0;
                return stream;
            }
            return inner.Open(file);
        }
    }
}
