namespace Quib.Engine;

/// <summary>Where preferences are kept between runs. Values are integers and texts.</summary>
public interface IPreferenceStore
{
    /// <summary>Whether the last save to finish could not be kept.</summary>
    bool HasFailed { get; }

    IReadOnlyDictionary<string, object> Load();

    /// <summary>Replaces all that is kept. The values are the store's to hold on to.</summary>
    void Save(IReadOnlyDictionary<string, object> values);
}
