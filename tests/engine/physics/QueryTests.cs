/*
 * Checks physics casts and overlap tests against colliders whose answers can be worked out by
 * hand. The tests place shapes with the builders inherited from PhysicsTest, then query Physics, a
 * collider or a body, and run the stage only where a body has to move first.
 * Physics.CastsHitFromInside is static, so a test sets it before the queries that depend on it.
 * The last test instead reads filters from authored content.
 */
namespace Quib.Tests;

public sealed class QueryTests : PhysicsTest
{
    static readonly ContactFilter s_all = ContactFilter.All;

    /// <summary>
    /// The distance is how far the box's centre travels, and size 0 makes the cast a ray. At height
    /// 0.6 a ray meets the circle at x = 5 - 0.8 = 4.2. A box of size 1 at y = 1.1 touches the same
    /// point with its lower corner, half a unit ahead of its centre, so it stops at 3.7.
    /// </summary>
    [Theory]
    [InlineData("box", 0, 0, 4.5f, -1, 0)]
    [InlineData("box", 0.9f, 1, 4, -1, 0)]
    [InlineData("circle", 0.6f, 0, 4.2f, -0.8f, 0.6f)]
    [InlineData("circle", 1.1f, 1, 3.7f, -0.8f, 0.6f)]
    [InlineData("circle", 0.2f, 1, 3.5f, -1, 0)]
    [InlineData("slope", 0, 0, 5, -0.7071f, 0.7071f)]
    [InlineData("slope", 0, 1, 4, -0.7071f, 0.7071f)]
    public void A_cast_gives_the_true_distance_and_normal(
        string shape,
        float y,
        float size,
        float distance,
        float normalX,
        float normalY
    )
    {
        Collider target = shape switch
        {
            "box" => Box(5, 0),
            "circle" => At(5, 0).Add<CircleCollider>(circle => circle.Radius = 1),
            _ => Terrain(Loop(3, -2, 5, 0, 7, 2, 7, -2)),
        };

        var hit = Assert.NotNull(Physics.BoxCast(new(0, y), new(size), Vector2.UnitX, 9, s_all));
        Assert.Same(target, hit.Collider);
        Assert.Equal(distance, hit.Distance, 1e-3f);
        Assert.InRange(Vector2.Distance(new(normalX, normalY), hit.Normal), 0, 1e-3f);
        Assert.Null(Physics.BoxCast(new(0, y), new(size), Vector2.UnitX, distance - 0.01f, s_all));
    }

    [Fact]
    public void No_ray_slips_through_a_joint()
    {
        // Each ray below crosses the ground at (x, 0), exactly where two edges meet.
        Plain(300);
        for (var x = 0; x < 300; x++)
            Assert.Equal(Vector2.UnitY, Physics.Linecast(new(x - 0.3f, 1), new(x + 0.3f, -1), s_all)?.Normal);
    }

    [Fact]
    public void Casts_list_the_nearest_first_and_see_changes_at_once()
    {
        var (far, own, near) = (Box(6, 0), Box(0, 0), Box(3, 9, trigger: true));
        // No step runs after this move, so the query itself must pick up the new position.
        near.Transform.Position = new(3, 0);
        Assert.Equal([own, near, far], Seen(s_all));

        Physics.CastsHitFromInside = false;
        Assert.Equal([near, far], Seen(s_all));
        Assert.Equal([far], Seen(s_all with { SolidOnly = true }));
        Assert.Empty(Seen(Layer.Named("ghost")));

        far.Object.Add<Body>().Simulated = false;
        Assert.Equal([near], Seen(s_all));

        static IEnumerable<Collider> Seen(ContactFilter filter) =>
            Physics.LinecastAll(Vector2.Zero, new(9, 0), filter, []).Select(hit => hit.Collider);
    }

    [Fact]
    public void Terrain_is_solid_throughout_but_for_its_caves()
    {
        // Both loops wind the same way, so it is nesting that makes the inner one a cave. The
        // first box queried touches no edge and must still hit.
        var rock = Terrain(Loop(-9, -9, 9, -9, 9, 9, -9, 9), Loop(-3, 0, 3, 0, 3, 4, -3, 4));
        Assert.Same(rock, Physics.OverlapBox(new(3, -4), Vector2.One, s_all));
        Assert.Null(Physics.OverlapBox(new(0, 2), new(3, 3), s_all));

        var hero = Hero(0, 1);
        var feet = hero.Object.Add<BoxCollider>(box =>
            (box.Size, box.Offset, box.IsTrigger) = (new(0.7f, 0.2f), new(0, 0.1f), true)
        );
        Assert.DoesNotContain(rock, feet.OverlapAll(s_all, []));
        RunSeconds(1);
        Assert.Contains(rock, feet.OverlapAll(s_all, []));
        Assert.True(hero.Body.IsTouching(rock));
    }

    [Fact]
    public void A_body_stopped_by_a_wall_keeps_touching_it_and_probes_it_from_outside()
    {
        Physics.CastsHitFromInside = false;
        var wall = Terrain(Loop(2, 9, 2, -99, 5, -99, 5, 9));
        var hero = Hero(0, 0, speed: 20);
        RunUntil(() => hero.Body.IsTouching(wall));
        hero.Speed = 0;
        for (var frame = 0; frame < 60; frame++)
        {
            RunFrames();
            // The probe's front is 0.4 ahead of the hero's centre and the hero's own is 0.45, so
            // it starts about 0.05 short of the wall. Had the body sunk deeper than that, the
            // probe would start inside the wall and miss it.
            var probe = Physics.BoxCast(
                hero.Position + new Vector2(0.35f, 0.5f),
                new(0.1f, 0.6f),
                Vector2.UnitX,
                0.1f,
                s_all
            );
            Assert.Same(wall, probe?.Collider);
            Assert.True(hero.Body.IsTouching(wall));
        }
    }

    [Fact]
    public void Content_writes_a_filter_as_its_layers_or_in_full()
    {
        UseContent(
            ("probe.template", "FilterProbe: { plain: [default], full: { layers: [default], solidOnly: true } }")
        );
        Assert.Empty(ContentProblems());
    }

    sealed class FilterProbe : Component, ICheckable
    {
        [Authored]
        ContactFilter m_plain;

        [Authored]
        ContactFilter m_full;

        public void Check(CheckReport report) =>
            Assert.Equal((new(Layer.Default), new(Layer.Default, SolidOnly: true)), (m_plain, m_full));
    }
}
