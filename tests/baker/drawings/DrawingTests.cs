/*
 * Tests DrawingStep by baking small SVG drawings in a temporary repository and checking both the
 * sprite entries and the pixels of the atlas pages. Most tests call Bake, which writes
 * things/thing.svg, then look up a group by its id with Sprite and read colours with TexelOf.
 * Sizes in the entries are drawing units divided by 60, with y pointing up, and a drawing unit
 * takes two texels unless data-density says otherwise.
 */
using System.Globalization;
using SkiaSharp;

namespace Quib.Tests;

public sealed class DrawingTests : IDisposable
{
    /// <summary>
    /// The size of one texel in a sprite entry: 60 drawing units at two texels each make 120 texels
    /// to 1.
    /// </summary>
    const float Texel = 1f / 120;

    readonly TestRepository m_repository = new(new DrawingStep());

    public void Dispose() => m_repository.Dispose();

    [Fact]
    public void A_part_drawn_in_place_is_trimmed_and_keeps_its_joint()
    {
        Bake(
            """
            <g transform="translate(600 -60)">
              <g id="arm" transform="translate(0 -30) scale(2)" data-pivot="15 0"><rect width="60" height="15"/></g>
            </g>
            <g id="body"><rect x="500" y="-200" width="300" height="300"/></g>
            """
        );

        var arm = Sprite("arm");
        // Scaled by 2, the rectangle is 120 by 30 drawing units, so 2 by 0.5, and the trim leaves
        // two texels of margin on each side. The pivot at 15 becomes 30 units, or 0.5 from the
        // left, and lies on the top edge, 0.5 above the bottom. For the place, x is (600 + 30) /
        // 60 = 10.5 and y is 90 / 60 = 1.5 once turned upwards.
        AssertNear(new Vector2(2, 0.5f) + new Vector2(4 * Texel), Pair(arm, "size"));
        AssertNear(new Vector2(0.5f, 0.5f) + new Vector2(2 * Texel), Pair(arm, "pivot"));
        AssertNear(new(10.5f, 1.5f), Pair(arm, "place"));
    }

    [Fact]
    public void A_masked_sprite_is_trimmed_to_what_shows()
    {
        Bake(
            """
            <mask id="left"><rect width="60" height="30" fill="#fff"/></mask>
            <g id="half" transform="translate(300 -200)" mask="url(#left)"><rect width="120" height="30"/></g>
            """
        );

        // The mask lets 60 of the 120 units through, so the width is 1 and not 2, plus the margin.
        AssertNear(new Vector2(1, 0.5f) + new Vector2(4 * Texel), Pair(Sprite("half"), "size"));
    }

    [Fact]
    public void Texels_are_premultiplied_and_may_come_from_anywhere_in_the_drawing()
    {
        Bake(
            """
            <linearGradient id="red"><stop stop-color="#f00"/><stop offset="1" stop-color="#f00"/></linearGradient>
            <g id="first"><rect id="shape" width="9" height="9" fill="url(#red)"/></g>
            <g opacity="0.5"><g id="second"><use href="#shape"/></g></g>
            """
        );

        var texel = TexelOf(Sprite("second"), 8, 8);
        // Half opacity gives an alpha of 127 or 128. Premultiplied red equals that alpha, where
        // plain red would be 255. The opacity sits on a parent group, and the shape and its
        // gradient are defined outside the sprite.
        Assert.InRange(texel.Alpha, 127, 128);
        Assert.Equal(texel.Alpha, texel.Red);
    }

    [Fact]
    public void A_box_is_exact_and_its_rim_continues_it()
    {
        Bake(
            """
            <g id="strip" data-box="0 0 60 30" data-tile="x" data-slice="6 3 12 9" data-density="1">
              <rect width="30" height="30" fill="#f00"/><rect x="30" width="30" height="30" fill="#00f"/>
            </g>
            """
        );

        var strip = Sprite("strip");
        // A box gets no margin: 60 by 30 units is exactly 1 by 0.5. The slice reads left, top,
        // right, bottom, so borderMin holds left and bottom, 6/60 and 9/60, and borderMax right
        // and top, 12/60 and 3/60.
        AssertNear(new(1, 0.5f), Pair(strip, "size"));
        AssertNear(new(0.1f, 0.15f), Pair(strip, "borderMin"));
        AssertNear(new(0.2f, 0.05f), Pair(strip, "borderMax"));
        // At density 1 the strip covers columns 0 to 59. Tiling along x makes the rim wrap round:
        // column -1 repeats the blue right end and column 60 the red left end. Row -1 just
        // continues the top edge.
        Assert.Equal(SKColors.Blue, TexelOf(strip, -1, 5));
        Assert.Equal(SKColors.Red, TexelOf(strip, 60, 5));
        Assert.Equal(SKColors.Red, TexelOf(strip, 5, -1));
    }

    [Fact]
    public void Neighbours_share_a_page_and_survive_a_change_to_one_of_them()
    {
        m_repository.Write("things/other.svg", Svg("""<g id="dot"><circle r="5"/></g>"""));
        Bake("""<g id="kept" data-pivot="1 2"><rect width="9" height="9" fill="#0f0"/></g>""");
        var pivot = Pair(Sprite("kept"), "pivot");

        // Only the neighbour grows, which changes what the shared page must hold. The untouched
        // sprite must still be found there, with its colour and pivot.
        m_repository.Write("things/other.svg", Svg("""<g id="dot"><circle r="50"/></g>"""));
        Assert.Empty(m_repository.Bake());

        Assert.Single(m_repository.Workspace.Baked.List("pages"));
        Assert.Equal(SKColors.Lime, TexelOf(Sprite("kept"), 8, 8));
        Assert.Equal(pivot, Pair(Sprite("kept"), "pivot"));
    }

    [Fact]
    public void A_drawing_too_large_for_a_page_spills_without_overlap()
    {
        var shades = Enumerable.Range(1, 9).ToList();
        Bake(
            string.Concat(shades.Select(i => $"""<g id="s{i}"><rect width="{i}70" height="1000" fill="#{i}00"/></g>"""))
        );

        Assert.True(m_repository.Workspace.Baked.List("pages").Count > 1);
        // The short colour "#500" has red 0x55, which is 5 * 17 = 85, so each sprite has a shade
        // of its own and an overlap would show. Sprite s5 is 570 units or 1140 texels wide, so
        // column 1000 lies near its right side.
        Assert.All(shades, i => Assert.Equal(i * 17, TexelOf(Sprite($"s{i}"), i * 200, 790).Red));
    }

    [Fact]
    public void An_atlas_too_large_for_a_usual_page_takes_one_large_page_instead_of_several()
    {
        var names = Enumerable.Range(1, 4).Select(i => $"p{i}").ToList();
        Bake(
            string.Concat(names.Select(name => $"""<g id="{name}"><rect width="900" height="600" fill="#00f"/></g>"""))
        );

        var page = Assert.Single(m_repository.Workspace.Baked.List("pages"));
        // Each sprite is 1800 by 1200 texels, so this point near the far corner shows that it lies
        // on the page in full.
        Assert.All(names, name => Assert.Equal(SKColors.Blue, TexelOf(Sprite(name), 1700, 1100)));
        using var bitmap = SKBitmap.Decode(m_repository.Workspace.Baked.Read(page));
        Assert.InRange(Math.Max(bitmap.Width, bitmap.Height), Atlas.UsualSide + 1, Atlas.LargestSide);
    }

    [Fact]
    public void A_mostly_clear_picture_has_patches_that_hold_its_ink_with_a_margin_and_a_sliced_one_has_none()
    {
        Bake(
            """
            <g id="dots" data-box="0 0 200 100">
              <circle cx="12" cy="12" r="6" opacity="0.5"/><circle cx="185" cy="88" r="6"/><rect x="60" y="70" width="50" height="9"/>
            </g>
            <g id="panel" data-slice="20"><rect width="200" height="100" fill="none" stroke="#000"/></g>
            """
        );

        var dots = Sprite("dots");
        // The list alternates between the lower and upper corner of a patch, as shares of the
        // picture from 0 to 1.
        var patches = dots["patches"]!.AsList().Select(Pair).Chunk(2).ToList();
        using var page = Page(dots);
        var corner = Pair(dots, "uvMin") * new Vector2(page.Width, page.Height);
        var texels = Pair(dots, "uvMax") * new Vector2(page.Width, page.Height) - corner;
        // The patches must cover less than half of the picture to be worth having, and the lower
        // bound rules out an empty list.
        Assert.InRange(patches.Sum(patch => (patch[1] - patch[0]).X * (patch[1] - patch[0]).Y), 0.05f, 0.5f);
        for (var y = 0; y < texels.Y; y++)
        for (var x = 0; x < texels.X; x++)
        {
            if (page.GetPixel((int)corner.X + x, (int)corner.Y + y).Alpha == 0)
                continue;

            // Every texel within the margin of ink, inside the picture, is drawn.
            for (var dy = -Cutout.Rim; dy <= Cutout.Rim; dy++)
            for (var dx = -Cutout.Rim; dx <= Cutout.Rim; dx++)
            {
                // The centre of the texel as a share of the picture, turned over because patches
                // count y from the bottom. In a picture of 400 by 200 texels, texel (0, 0) becomes
                // (0.00125, 0.9975).
                var share = new Vector2(x + dx + 0.5f, texels.Y - (y + dy + 0.5f)) / texels;
                // The margin of ink near an edge reaches past the picture, where no patch is
                // needed.
                if (share is { X: > 0 and < 1, Y: > 0 and < 1 })
                    Assert.Contains(patches, patch => Vector2.Clamp(share, patch[0], patch[1]) == share);
            }
        }

        // The panel is clear in the middle too, yet slicing rules patches out.
        Assert.Null(Sprite("panel")["patches"]);
    }

    [Fact]
    public void Drawings_share_the_pages_of_their_top_folder_but_where_a_scene_shows_only_some_of_them()
    {
        // Folders directly under ui/home and scenery get pages of their own, deeper folders
        // included, while the rest of ui shares one. The folder monsters/home shows that the name
        // "home" alone does not split a page.
        Dictionary<string, string> pages = new()
        {
            ["ui/hud/chest"] = "pages/ui-0.png",
            ["ui/popups/pause/pause"] = "pages/ui-0.png",
            ["ui/home/home"] = "pages/ui/home-0.png",
            ["ui/home/popups/tower"] = "pages/ui/home-0.png",
            ["scenery/forest/props"] = "pages/scenery/forest-0.png",
            ["scenery/dusk/backdrop"] = "pages/scenery/dusk-0.png",
            ["monsters/bat/bat"] = "pages/monsters-0.png",
            ["monsters/home/nest"] = "pages/monsters-0.png",
        };
        foreach (var drawing in pages.Keys)
            m_repository.Write($"{drawing}.svg", Svg("""<g id="a"><circle r="4"/></g>"""));

        Assert.Empty(m_repository.Bake());
        foreach (var (drawing, page) in pages)
        {
            var sprite = m_repository.ReadNode($"{drawing}.sprites").AsMap()["members"]!.AsMap()["a"]!.AsMap();
            // The drawing stands on both sides only so that a failure names it.
            Assert.Equal((drawing, page), (drawing, sprite["page"]!.AsText()));
        }
    }

    [Fact]
    public void Every_mistake_is_listed_with_its_line()
    {
        string[] lines =
        [
            """<g id="a" data-pivot="1"><circle r="5"/></g>""",
            """<g id="b" data-pivto="1 1"><circle r="5"/></g>""",
            """<g id="c"><circle r="5" fill="url(#nowhere)"/></g>""",
            """<g id="d"><text>Hi</text></g>""",
            """<g id="e"/>""",
            """<g id="e"><circle r="5"/></g>""",
            """<g id="f" data-tile="x"><circle r="5"/></g>""",
            """<g id="g"><circle r="2000"/></g>""",
            """<g id="h.i"><circle r="5"/></g>""",
            """<g id="i"><g id="inner" data-pivot="1 1"><circle r="5"/></g></g>""",
            """<g id="j" transform="rotate(1 2)"><circle r="5"/></g>""",
        ];
        m_repository.Write("things/thing.svg", Svg(string.Join('\n', lines)));

        // Comparing whole sequences also fails when a mistake is reported twice.
        Assert.Equal(Enumerable.Range(1, lines.Length), m_repository.Bake().Select(each => each.Place.Line).Order());
    }

    /// <summary>
    /// The body starts on the first line, so its line numbers are those of the file. Shapes may lie
    /// far outside the 9 by 9 view box, which does not crop the sprites.
    /// </summary>
    static string Svg(string body) => $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9">{body}</svg>""";

    static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < Texel / 10, $"{actual} is not {expected}");

    static Vector2 Pair(MapNode sprite, string name) => Pair(sprite[name]!);

    /// <summary>
    /// Parsing with the invariant culture keeps the decimal point working under any system
    /// language. The list must hold at least two numbers.
    /// </summary>
    static Vector2 Pair(ContentNode pair) =>
        new([.. pair.AsList().Select(item => float.Parse(item.AsText(), CultureInfo.InvariantCulture))]);

    SKBitmap Page(MapNode sprite)
    {
        var png = m_repository.Workspace.Baked.Read(sprite["page"]!.AsText());
        // Asking for unpremultiplied pixels makes the decoder hand over the colours as stored;
        // otherwise it would multiply them by alpha itself and hide what the file holds. The
        // caller disposes of the bitmap.
        return SKBitmap.Decode(png, SKBitmap.DecodeBounds(png).WithAlphaType(SKAlphaType.Unpremul));
    }

    void Bake(string body)
    {
        m_repository.Write("things/thing.svg", Svg(body));
        Assert.Empty(m_repository.Bake());
    }

    /// <summary>
    /// Reads the baked file anew on each call, so after a second bake it shows the new entry.
    /// </summary>
    MapNode Sprite(string name) =>
        m_repository.ReadNode("things/thing.sprites").AsMap()["members"]!.AsMap()[name]!.AsMap();

    /// <summary>As the file holds it, counted from the sprite's top left.</summary>
    SKColor TexelOf(MapNode sprite, int x, int y)
    {
        using var page = Page(sprite);
        // Rounding is needed because a product such as 11.9999 would otherwise be cut to the texel
        // before. A coordinate of -1 reaches into the rim.
        var corner = Vector2.Round(Pair(sprite, "uvMin") * new Vector2(page.Width, page.Height));
        return page.GetPixel((int)corner.X + x, (int)corner.Y + y);
    }
}
