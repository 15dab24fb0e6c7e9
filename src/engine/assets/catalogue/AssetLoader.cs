/*
 * Hands out assets by key, either at once through Get or through a handle from Load. Load asks the
 * providers in turn for a fetch and queues a completion; each Advance then polls the queue, and a
 * finished fetch passes its nodes to Get, which has the store build the asset. With no fetch, Get
 * reads from the store's own source. Failures are logged and give null instead of an exception.
 */
namespace Quib.Engine;

/// <summary>A stage's loads. They complete at the start of a later frame, so a run never depends on the disk's speed.</summary>
sealed class AssetLoader(AssetStore store)
{
    /// <summary>
    /// Loads not yet released, counted by asset type and key. Get takes no claim.
    /// </summary>
    readonly Dictionary<(Type, string), int> m_claims = [];
    readonly List<Func<bool>> m_pending = [];

    public AssetStore Store => store;
    public List<IContentProvider> Providers { get; } = [];

    public T? Get<T>(string key, ContentNode? content = null)
        where T : Asset
    {
        var (asset, problems) = store.Load(typeof(T), key, content);
        foreach (var problem in problems)
            LogFailure(key, problem.Place.Line == 0 ? problem.Message : problem.ToString());
        return (T?)asset;
    }

    public CatalogueEntry? Entry(string key)
    {
        var file = key + CatalogueEntry.Ending;
        if (!store.Files.Contains(file))
            return null;

        try
        {
            return CatalogueEntry.Read(key, store.Read(file));
        }
        catch (ContentException mistake)
        {
            LogFailure(key, mistake.Problem.ToString());
            return null;
        }
    }

    public AssetHandle<T> Load<T>(string key)
        where T : Asset
    {
        m_claims[(typeof(T), key)] = m_claims.GetValueOrDefault((typeof(T), key)) + 1;
        var handle = new AssetHandle<T>(this, key);
        IContentFetch? fetch;
        try
        {
            // The query is lazy, so providers after the first that answers are not asked.
            fetch = Providers.Select(provider => provider.Fetch(key)).FirstOrDefault(fetch => fetch is not null);
        }
        catch (Exception failure)
        {
            fetch = new FailedFetch(failure.ToString());
        }
        m_pending.Add(() => TryComplete(handle, fetch));
        return handle;
    }

    public void Release(Type type, string key)
    {
        // Two loads of a key count 2: the first release leaves 1, the second reaches 0 and
        // unloads. Releasing what was never loaded throws.
        if (--m_claims[(type, key)] == 0)
            store.Unload(type, key);
    }

    public void Advance() => m_pending.RemoveAll(static tryComplete => tryComplete());

    static void LogFailure(string key, string reason) => Log.Error($"Could not load \"{key}\": {reason}");

    bool TryComplete<T>(AssetHandle<T> handle, IContentFetch? fetch)
        where T : Asset
    {
        ContentNode? content;
        try
        {
            if (fetch is { IsDone: false })
                fetch.Advance();
            if (fetch is { IsDone: false })
                return false;
            content = fetch?.Content;
        }
        catch (Exception failure)
        {
            // A provider's fault is one failed load, not a broken frame.
            fetch = new FailedFetch(failure.ToString());
            content = null;
        }

        if (fetch is not null && content is null)
        {
            // The fetch brought nothing, so the content folder is not tried instead.
            LogFailure(handle.Key, fetch.Error);
            handle.Complete(null);
        }
        else if (!handle.IsDone)
            handle.Complete(Get<T>(handle.Key, content));
        return true;
    }
}
