namespace Quib.Engine;

/// <summary>A clip tied to the objects it plays on.</summary>
sealed class BoundClip(Clip clip, SceneObject root)
{
    readonly DrivenProperty?[] m_properties = [.. clip.Tracks.Select(track => track.BindTo(root))];
    readonly Vector4?[] m_written = new Vector4?[clip.Tracks.Length];

    public Clip Clip => clip;
    public bool Muted { get; set; }

    /// <summary>Writes only what has changed, so a track at rest leaves its property to other tracks and to code.</summary>
    public void Show(float time)
    {
        for (int i = 0; i < m_properties.Length && !Muted; i++)
        {
            var value = clip.Tracks[i].ValueAt(time);
            if (value == m_written[i])
                continue;

            m_written[i] = value;
            if (value is { } changed && m_properties[i] is { Object.Exists: true } property)
                property.Set(changed);
        }
    }

    public void Emit(Marker marker)
    {
        if (!Muted)
            marker.Emit(root);
    }

    /// <summary>Makes the next <see cref="Show"/> write everything.</summary>
    public void Refresh() => Array.Clear(m_written);
}
