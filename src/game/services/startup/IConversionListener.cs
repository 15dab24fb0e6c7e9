namespace Quib.Game;

/// <summary>What the attribution service learns of how the player came to the game.</summary>
public interface IConversionListener
{
    void OnConversionDataSuccess(IReadOnlyDictionary<string, string> data);

    void OnConversionDataFail(string error);

    void OnAppOpenAttribution(IReadOnlyDictionary<string, string> data);

    void OnAppOpenAttributionFailure(string error);
}
