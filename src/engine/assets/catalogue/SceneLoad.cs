namespace Quib.Engine;

/// <summary>A scene that is loaded in the background and waits to be activated.</summary>
public sealed class SceneLoad(AssetHandle<Template> handle) : IPending
{
    public bool IsDone => handle.IsDone;
    public bool Failed => handle is { IsDone: true, Result: null };

    /// <summary>
    /// Destroys every root that is not persistent, at once, and spawns the loaded scene in their place. The template is
    /// then released: a scene is activated once.
    /// </summary>
    public SceneObject Activate()
    {
        var scene = handle.Result ?? throw new InvalidOperationException($"\"{handle.Key}\" is not loaded.");
        Stage.Current.Scene.DestroyRoots(root => !root.Persistent);
        Scene.Begin();
        try
        {
            return scene.Spawn();
        }
        finally
        {
            handle.Release();
        }
    }

    /// <summary>Gives up a scene that will not be activated. Harmless twice.</summary>
    public void Release() => handle.Release();
}
