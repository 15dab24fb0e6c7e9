using EncryptedAsset.Runtime;

namespace Quib.Tests;

public sealed class BundledContentTests : BundleTest
{
    readonly DirectoryInfo m_folder = Directory.CreateTempSubdirectory("quib-bundled");

    [Fact]
    public void ChecksReachIntoTheBundlesAndNameThoseThatDoNotLoad()
    {
        var (sound, soundCrc) = Bundle("level-sound", "tag: fine");
        var (mistaken, mistakenCrc) = Bundle("level-mistaken", "Nonsense: {}");
        var (damaged, damagedCrc) = Bundle("level-damaged");
        damaged[^1] ^= 1;
        Put("level-sound", sound, soundCrc);
        Put("level-mistaken", mistaken, mistakenCrc);
        Put("level-damaged", damaged, damagedCrc);

        var problems = ContentCheck.Run(new BundledContent(new ContentFolder(m_folder.FullName), AppId), Schema);

        Assert.Collection(
            problems,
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

    void Put(string key, byte[] bundle, uint crc)
    {
        var (file, yaml) = Entry(key, crc, location: $"bundles/{key}.bundle");
        using (var entry = File.Create(Path.Combine(m_folder.FullName, file)))
            ContentNode.Parse(yaml, file).Write(entry);
        Directory.CreateDirectory(Path.Combine(m_folder.FullName, "bundles"));
        File.WriteAllBytes(Path.Combine(m_folder.FullName, $"bundles/{key}.bundle"), bundle);
    }
}
