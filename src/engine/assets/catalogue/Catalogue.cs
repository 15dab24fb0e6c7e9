namespace Quib.Engine;

/// <summary>Assets by key. A key is only ever looked up among the known ones, never used as a path.</summary>
public static class Catalogue
{
    static AssetLoader Loader => Stage.Current.Assets;

    /// <summary>Loads an asset at once; null after a failure, whose reason is in the log.</summary>
    public static T? Get<T>(string key)
        where T : Asset => Loader.Get<T>(key);

    /// <summary>Loads an asset in the background.</summary>
    public static AssetHandle<T> Load<T>(string key)
        where T : Asset => Loader.Load<T>(key);

    /// <summary>Loads a template in the background, to replace the scene when the caller is ready.</summary>
    public static SceneLoad LoadScene(string key) => new(Load<Template>(key));

    /// <summary>How a provider is to bring a key; null for a key of the content folder or none at all.</summary>
    public static CatalogueEntry? Entry(string key) => Loader.Entry(key);

    /// <summary>Where a file of the content lies, for a provider that fetches it by address.</summary>
    public static string Locate(string file) => Loader.Store.Locate(file);

    /// <summary>Lets a provider answer for background loads before the content folder does.</summary>
    public static void AddProvider(IContentProvider provider) => Loader.Providers.Add(provider);
}
