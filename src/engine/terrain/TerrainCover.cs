namespace Quib.Engine;

/// <summary>Draws ground over the secret cells that its object stands in. Fading it shows what they hold.</summary>
public sealed class TerrainCover : Renderer
{
    /// <summary>How far the dressing of a passage, its roots above all, reaches into the ground around it.</summary>
    const float Reach = 1.5f;

    [Authored]
    Terrain m_terrain = null!;

    Bounds m_room = Bounds.Empty;
    Bounds m_area = Bounds.Empty;

    public override Bounds Bounds => m_area.Transformed(m_terrain.Transform.LocalToWorld);

    /// <summary>The secret cells themselves, in the world: the room that someone stands in.</summary>
    public Bounds Room => m_room.Transformed(m_terrain.Transform.LocalToWorld);

    public override void Draw(DrawList list)
    {
        var matrix = m_terrain.Transform.LocalToWorld;
        list.PushClip(m_area, matrix);
        m_terrain.Disguise.Draw(list, m_area, matrix, Paint with { Tint = Color * m_terrain.Color });
        list.PopClip();
    }

    protected override void OnCreate()
    {
        var foot = m_terrain.Transform.ToLocal(Transform.Position);
        m_room = m_terrain.Grid.SecretAround(foot + Vector2.UnitY / 2);
        m_area = m_room.Grown(Reach);
        // Dressed with the level, like the ground itself.
        _ = m_terrain.Disguise;
    }
}
