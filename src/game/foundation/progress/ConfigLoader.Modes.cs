/*
 * Keeps the played and the introduced modes as two saved lists, each under its own key, and
 * changes both through MarkMode.
 */
namespace Quib.Game;

public sealed partial class ConfigLoader
{
    public List<PlayMode> LoadPlayedModes() => PrefsExtension.GetMembers<PlayMode>(DataKey.MODE_PLAYED);

    public void SavePlayedModes(PlayMode mode, bool toAdd) => MarkMode(DataKey.MODE_PLAYED, mode, toAdd);

    public List<PlayMode> LoadIntroducedModes() => PrefsExtension.GetMembers<PlayMode>(DataKey.MODE_INTRODUCED);

    public void SaveIntroducedModes(PlayMode mode) => MarkMode(DataKey.MODE_INTRODUCED, mode, isMarked: true);

    static void MarkMode(string key, PlayMode mode, bool isMarked)
    {
        var modes = PrefsExtension.GetMembers<PlayMode>(key);
        // A mode already as asked ends here, so adding it twice keeps one entry and writes
        // nothing.
        if (modes.Contains(mode) == isMarked)
            return;

        PrefsExtension.SetMembers(key, isMarked ? modes.Append(mode) : modes.Where(other => other != mode));
        Preferences.Save();
    }
}
