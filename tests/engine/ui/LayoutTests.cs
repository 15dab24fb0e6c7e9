/*
 * Checks where Rects, grids, labels and clip areas end up on the screen, and what the interface
 * hands to a DrawList. Most tests show content at the reference size of 1920 by 1080 and compare
 * pixels, or canvas units, which have their origin in the middle. The tests for other screens
 * change the size afterwards and run a frame, so that the layout is done anew.
 */
namespace Quib.Tests;

public sealed class LayoutTests : InterfaceTest
{
    /// <summary>
    /// The scale is the smaller of the two ratios to the reference size. At 960 by 720 it is 0.5,
    /// so the box's middle lies (40 + 100) / 2 = 70 from the right and (40 + 40) / 2 = 40 from the
    /// top.
    /// </summary>
    [Theory]
    [InlineData(960, 540, 890, 500)]
    [InlineData(960, 720, 890, 680)]
    [InlineData(2560, 1080, 2420, 1000)]
    public void ACornerIsKeptOnEveryScreen(int width, int height, int x, int y)
    {
        Show("group: { children: { box: { Rect: { anchor: top-right, at: -40, size: [200, 80] } } } }");
        Stage.ScreenSize = new(width, height);
        RunFrames();

        AssertAt("group/box", x, y);
    }

    [Fact]
    public void MovesCopiesAndNewParentsAgreeWithTheAnchoredPosition()
    {
        Show("box: { Rect: { anchor: bottom-left, at: 50, size: 100 } }, other: { Rect: { at: 300, size: 10 } }");
        var rect = this["box"].Require<Rect>();

        rect.Transform.LocalPosition += new Vector2(10, 0);
        // Moving the Transform is carried back into the anchored position. A copy takes that
        // position over, unless it is spawned at a given place.
        Assert.Equal(new(60, 50), rect.At);
        Assert.Equal(new(60, 50), rect.Spawn(Root).At);
        Assert.Equal(Vector2.Zero, rect.Spawn(Root, Vector2.Zero).Transform.Position);

        rect.Object.SetParent(this["other"]);
        RunFrames();
        // The middle is still at 60 + 50 and 50 + 50 pixels, so a new parent changes the anchored
        // position and not the place on screen.
        AssertAt("other/box", 110, 100);
    }

    [Fact]
    public void AGridSkipsHiddenChildrenAndHugsTheRest()
    {
        Show(
            """
            grid: { Rect: { anchor: bottom-left }, Grid: { columns: 2, spacing: 10, hug: true, align: left }, children: {
              a: { Rect: { size: 100 } }, hidden: { active: false, Rect: { size: 100 } },
              b: { Rect: { size: 100 } }, c: { Rect: { size: 100 } } } }
            """
        );

        // The grid shrinks to 100 + 10 + 100 each way and sits in the lower left corner. The
        // hidden child takes no cell, so b stands beside a, and c starts the second row at the
        // left.
        AssertAt("grid/a", 50, 160);
        AssertAt("grid/b", 160, 160);
        AssertAt("grid/c", 50, 50);
    }

    /// <summary>
    /// A letter is 50 wide, a lone line is 70 high and each further line adds 120. In the second
    /// case nine letters fit into 470, which gives "aa bb" and "cccccc dd", hence 9 * 50 = 450 by
    /// 70 + 120 = 190. The empty line of the third counts too.
    /// </summary>
    [Theory]
    [InlineData("text: aa bb cc", 400, 70)]
    [InlineData("text: aa bb cccccc dd, wrap: true", 450, 190)]
    [InlineData("text: \"aa\\n\\nb\"", 100, 310)]
    public void TextBreaksIntoLines(string label, float width, float height)
    {
        Show($"text: {{ Rect: {{ size: [470, 900] }}, Label: {{ size: 100, {label} }} }}");

        Assert.Equal(new(width, height), Vector2.Round(this["text"].Require<Label>().TextArea.Size));
    }

    [Fact]
    public void TextThatGrowsTooLongShrinksToFit()
    {
        Show("text: { Rect: { size: [200, 100] }, Label: { size: 100, text: a } }");
        var label = this["text"].Require<Label>();
        Assert.Equal(50, label.TextArea.Size.X);

        label.Text = "1,000,000";

        // Nine letters at full size would be 450 wide, so the label must shrink to 200 at most,
        // but not much further than needed.
        Assert.InRange(label.TextArea.Size.X, 185, 200);
    }

    [Fact]
    public void OutlinesGoUnderAllTheLettersAndFadeWithThem()
    {
        Write("text: { Label: { text: aa, size: 100, color: \"#ffffff80\" } }");
        // Gives the letter "a" a sprite, without which there would be nothing to draw. It has to
        // be in place before the template is spawned, so the test does not go through Show.
        UseContent(
            ("ui/letters.sprites", "members: { a: { page: letters } }"),
            ("ui/lettering.font", "{ capHeight: 0.7, glyphs: { 63: { advance: 0.5 }, 97: { sprite: ui/letters.a } } }")
        );
        Stage.ScreenSize = Canvas.ReferenceSize;
        Catalogue.Get<Template>("screen")!.Spawn();
        RunFrames();
        DrawList list = new();
        Stage.Draw(list);

        // Two letters, drawn once as outline and once as fill, at six vertices each make 24. They
        // share a single batch, with the outlines in the first 12.
        Assert.Equal([new("letters", 0, 24, Outlined: true, Effects: true)], list.Batches.ToArray());
        Assert.All(list.Vertices.ToArray(), vertex => Assert.Equal(128, vertex.Tint.A));
        Assert.All(
            list.Vertices[..12].ToArray(),
            vertex =>
            {
                Assert.InRange(vertex.InkEdge, 1, vertex.Edge - 1);
                Assert.Equal(new PackedColor(new Label().OutlineColor), vertex.Ink);
                Assert.Equal(0.05f, vertex.Drop, 1e-5f);
            }
        );
        Assert.All(list.Vertices[12..].ToArray(), vertex => Assert.Equal(0, vertex.InkEdge));
    }

    [Fact]
    public void ChildrenAreDrawnInOrderFadedAndClipped()
    {
        Show(
            """
            window: { Rect: { anchor: [[0, 0], [0.5, 1]] }, ClipArea: {}, OpacityGroup: { opacity: 0.5 }, children: {
              wide: { Rect: { size: 5000 }, Image: { order: 9 } } } },
            front: { Image: {} }
            """
        );
        DrawList list = new();
        Stage.Draw(list);

        var vertices = list.Vertices.ToArray();
        // Distinct yields the values in the order they are met, so the faded child is drawn ahead
        // of "front" in spite of its order of 9.
        Assert.Equal([128, 255], vertices.Select(vertex => (int)vertex.Tint.A).Distinct());
        Assert.Equal(0.5f, vertices.Where(vertex => vertex.Tint.A == 128).Max(vertex => vertex.Position.X), 0.001f);
    }

    /// <summary>
    /// Insets are in pixels and the area is in canvas units, so at half size an inset of 48 takes
    /// off 96. In the last case the insets overlap: the right edge would fall at -440 and is held
    /// at the left one, 440, so the width is zero and not negative.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 0, 0, 0, 0, -960, -540, 960, 540)]
    [InlineData(1920, 1080, 96, 48, 20, 54, -864, -520, 912, 486)]
    [InlineData(960, 540, 48, 24, 10, 27, -864, -520, 912, 486)]
    [InlineData(960, 540, 700, 700, 0, 0, -960 + 1400, -540, -960 + 1400, 540)]
    public void TheSafeAreaLeavesOutWhatCoversEachEdge(
        int width,
        int height,
        float left,
        float right,
        float bottom,
        float top,
        float minX,
        float minY,
        float maxX,
        float maxY
    )
    {
        Show("");
        Stage.ScreenSize = new(width, height);
        Stage.ScreenInsets = new(left, right, bottom, top);
        RunFrames();

        var area = Root.Require<Canvas>().SafeArea;
        Assert.Equal(new(minX, minY), Vector2.Round(area.Min));
        Assert.Equal(new(maxX, maxY), Vector2.Round(area.Max));
    }
}
