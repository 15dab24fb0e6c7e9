/*
 * Write turns the children's text into content, and Show spawns it as Root under a canvas at the
 * reference size. Call Show before using Heard, the indexer or AssertAt, which all go through
 * Root.
 */
namespace Quib.Tests;

/// <summary>Shows a canvas written in the test, in a font whose letters are half an em wide.</summary>
public abstract class InterfaceTest : StageTest
{
    protected SceneObject Root { get; private set; } = null!;

    protected List<string> Heard => Root.Require<Ear>().Heard;

    protected SceneObject this[string path] => Root.Find(path)!;

    protected void Write(string children) =>
        UseContent(
            ("ui/lettering.font", "{ capHeight: 0.7, glyphs: { 63: { advance: 0.5 } } }"),
            ("screen.template", $"{{ Canvas: {{}}, Ear: {{}}, children: {{ {children} }} }}")
        );

    protected void Show(string children)
    {
        Write(children);
        Stage.ScreenSize = Canvas.ReferenceSize;
        Root = Catalogue.Get<Template>("screen")!.Spawn();
        // Scaled time stands still in these tests, so whatever they wait for, such as scrolling,
        // has to run on unscaled time.
        Time.Scale = 0;
        RunFrames();
    }

    protected void AssertAt(string path, float x, float y) =>
        Assert.Equal(new(x, y), Vector2.Round(Canvas.PixelOf(this[path])));

    public sealed class Ear : Component
    {
        public List<string> Heard { get; } = [];

        /// <summary>
        /// Accepts a value of whatever type a control reports. Null, as from a plain click, becomes
        /// an empty string.
        /// </summary>
        public void Note(object? what) => Heard.Add($"{what}");

        public void Count(int number) => Heard.Add($"#{number}");
    }
}
