/*
 * Reads and writes counts for heart items and heroes, the sold-out hearts and the played
 * cutscenes, going to Preferences on each call and keeping no copy. Lists pass through
 * PrefsExtension, which turns them into text.
 */
namespace Quib.Game;

/// <summary>The saved values of the home screen's offers and of the cutscenes.</summary>
public static class PrefsController
{
    public static int GetAdsWatchedHeartItem(int index) => Preferences.GetInt(DataKey.HeartItem(index));

    /// <summary>
    /// Sets the value without saving, so the caller decides when to call Preferences.Save.
    /// </summary>
    public static void SetAdsWatchedHeartItem(int index, int value) => Preferences.Set(DataKey.HeartItem(index), value);

    /// <summary>
    /// With no entry saved this gives a list holding -1, not an empty one. OfType drops the nulls
    /// of malformed entries, so "2,x,5" gives 2 and 5.
    /// </summary>
    public static List<int> GetSoldOutHeartList() =>
        [.. PrefsExtension.GetNumbers(DataKey.SOLD_OUT_HEART, "-1").OfType<int>()];

    public static void SetSoldOutHeartList(IEnumerable<int> soldOutList) =>
        PrefsExtension.SetNumbers(DataKey.SOLD_OUT_HEART, soldOutList);

    public static int GetAdsWatchedKeepCombo(string heroName) => Preferences.GetInt(DataKey.Combo(heroName));

    public static void SetAdsWatchedKeepCombo(string heroName, int value) =>
        Preferences.Save(DataKey.Combo(heroName), value);

    public static List<string> GetAllPlayedCutscene() => PrefsExtension.GetTexts(DataKey.PLAYED_CUTSCENE);

    /// <summary>
    /// The name must hold no comma, as the list is split at commas when read. A name already
    /// present writes nothing.
    /// </summary>
    public static void SaveAllPlayedCutscene(string cutsceneToSave)
    {
        var played = GetAllPlayedCutscene();
        if (played.Contains(cutsceneToSave))
            return;

        PrefsExtension.SetTexts(DataKey.PLAYED_CUTSCENE, [.. played, cutsceneToSave]);
        Preferences.Save();
    }
}
