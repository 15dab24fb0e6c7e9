namespace Quib.Engine;

// Contacts go only to the components whose classes answer them: in a crowd, most pairs concern nobody.
public sealed partial class SceneObject
{
    List<Component>? m_hearers;
    bool m_hearsSolidStays;
    bool m_hearsTriggerStays;

    /// <summary>The game's components that answer some contact, in their order on the object.</summary>
    internal IReadOnlyList<Component> Hearers => (IReadOnlyList<Component>?)m_hearers ?? [];

    internal bool HearsStays(bool isTrigger) => isTrigger ? m_hearsTriggerStays : m_hearsSolidStays;

    void NoteHearer(Component component)
    {
        var type = component.Type;
        if (type.IsBuiltIn || !type.HearsContacts)
            return;

        (m_hearers ??= []).Add(component);
        m_hearsSolidStays |= type.Hears(ContactPhase.Stay, isTrigger: false);
        m_hearsTriggerStays |= type.Hears(ContactPhase.Stay, isTrigger: true);
    }
}
