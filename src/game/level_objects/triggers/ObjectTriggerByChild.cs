namespace Quib.Game;

/// <summary>Fires a key once every listed object has been reported gone.</summary>
public sealed class ObjectTriggerByChild : Component, ILevelPart
{
    [Authored]
    string m_key = "";

    [Authored]
    List<SceneObject> m_childs = [];

    public IEnumerable<string> Fires => [m_key];

    protected override void OnCreate() => Listen(GameController.objectDestroyedEvent, OnObjectDestroyed);

    public void OnObjectDestroyed(SceneObject obj)
    {
        // A list that was empty from the start never fires.
        if (!m_childs.Remove(obj))
            return;
        if (m_childs.Count == 0 && m_key != "")
            GameController.DoTrigger(m_key, true, null);
    }
}
