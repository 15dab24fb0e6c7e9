/*
 * Checks what Stage.Draw puts into a draw list: the order of renderers, what is left out, faded
 * groups and endless bands. Picture gives each sprite a page named after its object, and a change
 * of page starts a batch, so the pages that Drawn reads from the batches tell the drawing order.
 * The tests never clear the list themselves, because Stage.Draw starts it afresh.
 */
namespace Quib.Tests;

public sealed class RendererTests : StageTest
{
    readonly DrawList m_list = new();
    readonly Camera m_camera;

    public RendererTests() => m_camera = new SceneObject("camera").Add<Camera>();

    [Fact]
    public void The_order_is_layer_then_order_then_age_and_a_group_sorts_as_one()
    {
        // Order 1 places the whole group between the loose pictures of order 0 and 2. The layers
        // and orders of its members count only inside it, so Overlay does not lift them above the
        // hero.
        var group = new SceneObject("group").Add<SortingGroup>(group => group.Order = 1);
        var inner = new SceneObject("inner", group.Object).Add<SortingGroup>();
        Picture("hero").SortingLayer = SortingLayer.Hero;
        Picture("in front of the group").Order = 2;
        Picture("top of the group", group.Object).SortingLayer = SortingLayer.Overlay;
        Picture("nested", inner.Object).SortingLayer = SortingLayer.Overlay;
        Picture("bottom of the group", group.Object).Order = -9;
        var older = Picture("older");
        Picture("newer");
        // Switching off and on must not make this the younger of the two.
        older.Enabled = false;
        older.Enabled = true;

        Assert.Equal(
            ["older", "newer", "bottom of the group", "nested", "top of the group", "in front of the group", "hero"],
            Drawn()
        );
    }

    [Fact]
    public void What_is_off_destroyed_masked_or_out_of_view_is_not_drawn()
    {
        Picture("off").Object.Active = false;
        Picture("destroyed").Object.Destroy();
        Picture("far").Transform.Position = new(12, 0);
        // The mask lies 3 to the side, so none of the picture is left inside it.
        Picture("masked").Mask = new SceneObject("mask").Add<SpriteMask>(mask => mask.Offset = new(3, 0));
        Picture("at the edge").Transform.Position = new(10.5f, 0);
        RunFrames();

        Assert.Equal(["at the edge"], Drawn());
    }

    [Fact]
    public void Visibility_is_noticed_without_drawing()
    {
        var picture = Picture("picture");
        picture.Transform.Position = new(30, 0);
        List<bool> notices = [];
        m_camera.Listen(picture.VisibilityChanged, notices.Add);

        // Being out of view from the start is no change, so no notice is due.
        RunFrames(2);
        Assert.Empty(notices);

        m_camera.Transform.Position = new(25, 0);
        RunFrames(2);
        // Disabling must report at once, as no frame runs before the check.
        picture.Enabled = false;
        Assert.Equal([true, false], notices);
    }

    [Fact]
    public void A_faded_group_is_drawn_whole_and_shown_as_one_picture_and_one_inside_it_fades_its_own_parts()
    {
        var group = new SceneObject("group").Add<SortingGroup>(group => group.Opacity = 0.5f);
        var inner = new SceneObject("inner", group.Object).Add<SortingGroup>(inner =>
            (inner.Opacity, inner.Order) = (0.5f, 1)
        );
        Picture("back", group.Object);
        Picture("front", inner.Object);

        Stage.Draw(m_list);
        Assert.Equal(["back", "front", DrawList.LayerPage], m_list.Batches.ToArray().Select(batch => batch.Page));
        // Only the inner group's parts are faded before the whole is.
        var back = m_list.Batches[0];
        var front = m_list.Batches[1];
        Assert.All(m_list.Vertices.Slice(back.Start, back.Count).ToArray(), vertex => Assert.Equal(255, vertex.Tint.A));
        Assert.All(
            m_list.Vertices.Slice(front.Start, front.Count).ToArray(),
            vertex => Assert.InRange(vertex.Tint.A, 127, 128)
        );
        // The last quad shows the finished layer at 0.5, so the front picture ends up at 0.5 * 0.5
        // = 0.25.
        Assert.InRange(m_list.Vertices[^1].Tint.A, 127, 128);

        group.Opacity = 0;
        Assert.Empty(Drawn());
    }

    [Fact]
    public void Drawing_allocates_nothing()
    {
        var group = new SceneObject("group").Add<SortingGroup>().Object;
        Picture("masked", group).Mask = group.Add<SpriteMask>();
        Picture("tiled", group).Mode = SpriteMode.Tiled;
        group.Add<PointLight>();
        // Two draws go first, so that growing buffers and one-time work are not counted.
        Stage.Draw(m_list);
        Stage.Draw(m_list);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Stage.Draw(m_list);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void An_endless_band_is_drawn_in_whole_copies_however_far_it_has_scrolled()
    {
        var band = Picture("band");
        (band.Mode, band.Scroll) = (SpriteMode.Endless, new(0.3f, 0));
        m_camera.Transform.Position = new(7.25f, 0);
        Stage.Draw(m_list);

        // The check that follows would pass on an empty list.
        Assert.NotEmpty(m_list.Vertices.ToArray());
        // A whole copy has corners only at u = 0 and 1; one trimmed at the view's edge would show
        // a fraction between them.
        Assert.All(
            m_list.Vertices.ToArray(),
            vertex => Assert.True(MathF.Min(vertex.Uv.X, MathF.Abs(1 - vertex.Uv.X)) < 1e-4f, $"cut at {vertex.Uv.X}")
        );
    }

    static SpriteRenderer Picture(string page, SceneObject? parent = null) =>
        new SceneObject(page, parent).Add<SpriteRenderer>(picture => picture.Sprite = new() { Page = page });

    IEnumerable<string?> Drawn()
    {
        Stage.Draw(m_list);
        return m_list.Batches.ToArray().Select(batch => batch.Page);
    }
}
