/*
 * Holds one vertex array and one buffer on the GPU, and refills that buffer from its start with
 * each list of vertices it is given. Bind makes the array current, grows the buffer if the list
 * does not fit, then uploads; Use only makes the array current again, with the contents left as
 * they were.
 */
using Raylib_cs;

namespace Quib.Desktop;

/// <summary>A draw list's vertices on the GPU, in a buffer that grows as needed.</summary>
sealed unsafe class VertexBuffer : IDisposable
{
    const int LeastCapacity = 1 << 14;

    // The fields of DrawVertex, in order; the shader's locations follow it.
    static readonly (int Count, bool IsFloat)[] s_attributes =
    [
        (2, true),
        (2, true),
        (2, true),
        (4, false),
        (4, false),
        (4, false),
        (4, false),
        (1, true),
    ];

    readonly uint m_array = Rlgl.LoadVertexArray();
    uint m_buffer;
    int m_capacity;

    public void Bind(ReadOnlySpan<DrawVertex> vertices)
    {
        // The array must be bound first, because Allocate records the attribute layout in
        // whichever array is current.
        Use();
        if (vertices.IsEmpty)
            return;
        // Room for twice the need spares a growing list frequent reallocations: 5,000 vertices get
        // 16,384 places, 10,000 get 20,000.
        if (vertices.Length > m_capacity)
            Allocate(Math.Max(2 * vertices.Length, LeastCapacity));

        fixed (DrawVertex* data = vertices)
            Rlgl.UpdateVertexBuffer(m_buffer, data, vertices.Length * sizeof(DrawVertex), 0);
    }

    /// <summary>Binds them again, as they were last given.</summary>
    public void Use() => Rlgl.EnableVertexArray(m_array);

    public void Dispose()
    {
        Rlgl.UnloadVertexBuffer(m_buffer);
        Rlgl.UnloadVertexArray(m_array);
    }

    void Allocate(int capacity)
    {
        Rlgl.UnloadVertexBuffer(m_buffer);
        m_buffer = Rlgl.LoadVertexBuffer(null, capacity * sizeof(DrawVertex), true);
        m_capacity = capacity;

        var (location, offset) = (0u, 0);
        foreach (var (count, isFloat) in s_attributes)
        {
            var type = isFloat ? Rlgl.FLOAT : Rlgl.UNSIGNED_BYTE;
            Rlgl.SetVertexAttribute(location, count, type, !isFloat, sizeof(DrawVertex), offset);
            Rlgl.EnableVertexAttribute(location++);
            // Floats take four bytes and colour-like bytes one, so the offsets run 0, 8, 16, 24,
            // 28, 32, 36, 40, and must match DrawVertex.
            offset += count * (isFloat ? sizeof(float) : sizeof(byte));
        }
    }
}
