namespace Quib.Game;

/// <summary>Keeping an object through every change of scene.</summary>
public static class SceneObjectPersistence
{
    /// <summary>Only roots outlive a scene, so the object leaves its parent.</summary>
    public static void KeepAcrossScenes(this SceneObject item)
    {
        item.SetParent(null);
        item.Persistent = true;
    }
}
