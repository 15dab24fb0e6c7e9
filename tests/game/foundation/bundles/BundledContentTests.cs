/*
 * Checks that BundledContent.Check opens enciphered level bundles and reports mistakes inside
 * them. The test writes a content folder to disk, with Put adding an entry and its bundle for each
 * level, and runs the check over it with the identifier that enciphered them.
 */
using EncryptedAsset.Runtime;

namespace Quib.Tests;

public sealed class BundledContentTests : BundleTest
{
    readonly DirectoryInfo m_folder = Directory.CreateTempSubdirectory("quib-bundled");

    [Fact]
    public void Checks_reach_into_the_bundles_but_nothing_else_does()
    {
        var (sound, soundCrc) = Bundle("level-sound", "tag: fine");
        var (mistaken, mistakenCrc) = Bundle("level-mistaken", "Nonsense: {}");
        var (damaged, damagedCrc) = Bundle("level-damaged");
        // The cipher is an XOR, so one flipped bit here is one flipped bit in the plain bundle,
        // and its checksum no longer matches.
        damaged[^1] ^= 1;
        Put("level-sound", sound, soundCrc);
        Put("level-mistaken", mistaken, mistakenCrc);
        Put("level-damaged", damaged, damagedCrc);
        // The game reaches a level only by loading it, so nothing else may take it for one of its parts.
        using (var scene = File.Create(Path.Combine(m_folder.FullName, "scene.template")))
            ContentNode.Parse("children: { level: level-sound }", "scene.template.yaml").Write(scene);

        var problems = BundledContent.Check(new ContentFolder(m_folder.FullName), AppId, Schema);

        // The sound level yields no problem, and the scene is faulted although an entry for
        // level-sound exists.
        Assert.Collection(
            problems,
            problem => Assert.Contains("scene.template.yaml:1: unknown Template \"level-sound\"", problem.ToString()),
            problem => Assert.Matches("^level-damaged.template:1: .*checksum", problem.ToString()),
            problem =>
                Assert.StartsWith("level-mistaken.template.yaml:1: ", problem.ToString(), StringComparison.Ordinal)
        );
    }

    public override void Dispose()
    {
        m_folder.Delete(recursive: true);
        base.Dispose();
    }

    /// <summary>
    /// The entry's location is relative to the content folder, so the bundle must lie in its
    /// bundles subfolder.
    /// </summary>
    void Put(string key, byte[] bundle, uint crc)
    {
        var (file, yaml) = Entry(key, crc, location: $"bundles/{key}.bundle");
        using (var entry = File.Create(Path.Combine(m_folder.FullName, file)))
            ContentNode.Parse(yaml, file).Write(entry);
        Directory.CreateDirectory(Path.Combine(m_folder.FullName, "bundles"));
        File.WriteAllBytes(Path.Combine(m_folder.FullName, $"bundles/{key}.bundle"), bundle);
    }
}
