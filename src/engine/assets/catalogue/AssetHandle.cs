namespace Quib.Engine;

/// <summary>A load in the background, and then one claim on what it gave.</summary>
public sealed class AssetHandle<T> : IPending
    where T : Asset
{
    readonly AssetLoader m_loader;
    bool m_released;

    internal AssetHandle(AssetLoader loader, string key)
    {
        m_loader = loader;
        Key = key;
    }

    public string Key { get; }
    public bool IsDone { get; private set; }

    /// <summary>Null until the load is done, and after a failure, whose reason is in the log.</summary>
    public T? Result { get; private set; }

    /// <summary>Gives up the claim; the asset is unloaded with the last. Harmless twice.</summary>
    public void Release()
    {
        if (m_released)
            return;

        m_released = IsDone = true;
        Result = null;
        m_loader.Release(typeof(T), Key);
    }

    internal void Complete(T? result)
    {
        IsDone = true;
        Result = result;

        // Nobody need release a failure.
        if (result is null)
            Release();
    }
}
