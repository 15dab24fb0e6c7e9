using System.Runtime.InteropServices;

namespace Quib.Engine;

/// <summary>Takes what the player does, from the host or a test, and deals it out to frames in order.</summary>
public sealed class InputQueue
{
    static readonly Key[] s_keys = Enum.GetValues<Key>();
    static readonly int s_touch = s_keys.Length;

    readonly Queue<Event> m_waiting = [];
    readonly PressState[] m_presses = new PressState[s_keys.Length + 1];
    readonly List<char> m_typed = [];

    enum Kind
    {
        Press,
        Release,
        Move,
        Wheel,
        Type,
    }

    internal Vector2 PointerPosition { get; private set; }
    internal float Wheel { get; private set; }
    internal PressState Touch => m_presses[s_touch];
    internal ReadOnlySpan<char> Typed => CollectionsMarshal.AsSpan(m_typed);

    internal PressState this[Key key] => m_presses[(int)key];

    /// <summary>Saying again what is already so changes nothing.</summary>
    public void SetKey(Key key, bool held) => m_waiting.Enqueue(new(held ? Kind.Press : Kind.Release, (int)key));

    /// <inheritdoc cref="SetKey"/>
    public void SetPointer(bool held) => m_waiting.Enqueue(new(held ? Kind.Press : Kind.Release, s_touch));

    /// <summary>To a point in pixels from the screen's bottom left.</summary>
    public void MovePointer(Vector2 point) => m_waiting.Enqueue(new(Kind.Move, Value: point));

    public void TurnWheel(float notches) => m_waiting.Enqueue(new(Kind.Wheel, Value: new(0, notches)));

    public void Type(char character) => m_waiting.Enqueue(new(Kind.Type, character));

    /// <summary>Lets go of everything. The pointer leaves the screen first, so that it clicks nothing.</summary>
    internal void ReleaseAll()
    {
        foreach (var key in s_keys)
            SetKey(key, held: false);
        MovePointer(-Vector2.One);
        SetPointer(held: false);
    }

    internal void BeginFrame()
    {
        foreach (ref var press in m_presses.AsSpan())
            press = press with { HasChanged = false };
        m_typed.Clear();
        Wheel = 0;

        while (m_waiting.TryPeek(out var next) && TryApply(next))
            m_waiting.Dequeue();
    }

    /// <summary>Refuses an event that would hide an earlier one of this frame.</summary>
    bool TryApply(Event next)
    {
        var held = next.Kind == Kind.Press;
        switch (next.Kind)
        {
            case Kind.Press or Kind.Release when m_presses[next.Code].IsHeld != held:
                if (m_presses[next.Code].HasChanged)
                    return false;
                m_presses[next.Code] = new(held, HasChanged: true);
                break;
            case Kind.Move when next.Value != PointerPosition:
                if (Touch.HasChanged)
                    return false;
                PointerPosition = next.Value;
                break;
            case Kind.Wheel:
                Wheel += next.Value.Y;
                break;
            case Kind.Type:
                m_typed.Add((char)next.Code);
                break;
        }

        return true;
    }

    readonly record struct Event(Kind Kind, int Code = 0, Vector2 Value = default);
}
