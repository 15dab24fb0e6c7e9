using Quib.Game;

namespace Quib.Tests;

/// <summary>A stage on the game's own content, with the statics as at launch.</summary>
public abstract class GameContentTest : StageTest
{
    protected GameContentTest() => GameState.Reset();

    /// <summary>Files to spoil, by baked name such as "config/game.asset", each with the YAML that stands in for it.</summary>
    protected virtual (string File, string Yaml)[] Spoiled => [];

    protected override StageOptions Options =>
        base.Options with
        {
            Content = new SpoiledContent(ContentFolder.BesideProgram, Spoiled),
            Schema = GameContent.Schema,
        };

    /// <summary>Starts the game as the desktop does.</summary>
    protected static void StartGame() => Catalogue.Get<Template>(GameContent.LoadingScene)!.Spawn();

    sealed class SpoiledContent(IContentSource inner, (string File, string Yaml)[] spoiled) : IContentSource
    {
        public IEnumerable<string> Files => inner.Files;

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
