namespace Quib.Engine;

/// <summary>A moment in a clip at which a method is called by name.</summary>
sealed class Marker
{
    [Authored]
    string m_object = ".";

    [Authored]
    string m_call = null!;

    [Authored]
    string? m_with;

    [Authored]
    public float Time { get; init; }

    /// <summary>A name by which code can find the moment.</summary>
    [Authored]
    public string? Signal { get; init; }

    /// <summary>Does nothing when the object has been destroyed meanwhile.</summary>
    public void Emit(SceneObject root) => root.Find(m_object)?.SendRequired(m_call, m_with);

    public string? MistakeOn(SceneObject root) =>
        root.Find(m_object) switch
        {
            null => $"there is no object \"{m_object}\" to call \"{m_call}\" on",
            var found when !found.Answers(m_call) => $"\"{m_object}\" has no method \"{m_call}\"",
            _ => null,
        };
}
