/*
 * Checks how typed values pass through the preference store and come back. PrefsExtension and
 * PrefsController turn dictionaries, lists, enum members and seconds into text, and the tests
 * compare that raw text as well as the values read from it. Setting a value and saving the store
 * are separate steps: some setters ask for a save and others leave their value waiting for one. A
 * requested save shows in Store.Saves once frames have run, so RunFrames comes before each check
 * of that count.
 */
using System.Globalization;
using Quib.Game;

namespace Quib.Tests;

public sealed class PrefsTests : FoundationTest
{
    [Fact]
    public void A_missing_dictionary_reads_as_its_default_and_writes_back_the_same()
    {
        // The default is parsed like stored text, so ":0" gives one entry with an empty key and
        // the value 0, not an empty dictionary.
        var status = PrefsExtension.GetDictionary("tower-reward-status", ":0");
        Assert.Equal(new Dictionary<string, int> { [""] = 0 }, status);

        PrefsExtension.SetDictionary("tower-reward-status", status);
        Assert.Equal(":0", Preferences.GetText("tower-reward-status"));

        PrefsExtension.SetDictionary("tower-reward-status", new Dictionary<string, int> { ["5"] = 1, ["10"] = 0 });
        Assert.Equal("5:1;10:0", Preferences.GetText("tower-reward-status"));
        Assert.Equal(
            new Dictionary<string, int> { ["5"] = 1, ["10"] = 0 },
            PrefsExtension.GetDictionary("tower-reward-status", ":0")
        );

        // A null dictionary is not written at all, so the entries stored before it stay.
        PrefsExtension.SetDictionary("tower-reward-status", null);
        Assert.Equal("5:1;10:0", Preferences.GetText("tower-reward-status"));
    }

    [Fact]
    public void Malformed_entries_are_logged_and_skipped_and_the_rest_read_on()
    {
        Preferences.Set("tower-reward-status", "5:1;10;15:x;20:1");
        Preferences.Set("sold-out-heart", "2,,x,4");
        Preferences.Set("mode-played", "Boss,Arena,Survival");

        Assert.Equal(
            new Dictionary<string, int> { ["5"] = 1, ["20"] = 1 },
            PrefsExtension.GetDictionary("tower-reward-status", ":0")
        );
        Assert.Equal([2, 4], PrefsController.GetSoldOutHeartList());
        Assert.Equal([PlayMode.Boss, PlayMode.Survival], PrefsExtension.GetMembers<PlayMode>("mode-played"));
        // The dictionary has two bad entries ("10" lacks a value, "x" is no number), the list has
        // two (the empty place and "x"), and "Arena" is no known mode, which makes five.
        Assert.Equal(5, Logged.Lines.Count(line => line.Contains("malformed")));
    }

    [Fact]
    public void A_value_of_the_other_kind_reads_as_its_default_and_is_logged_once()
    {
        // Coins and the chest index are read as numbers but stored here as text; the skin is read
        // as text but stored as a number.
        Preferences.Set("user-coin", "1200");
        Preferences.Set("current-skin", 7);
        Preferences.Set("idle-chest-index", "2");
        MainController.LoadConfig();

        Assert.Equal((0, "1"), (MainModel.totalCoin, MainModel.currentSkin));
        Assert.Equal((4, 4), (Preferences.GetInt("idle-chest-index", 4), Preferences.GetInt("idle-chest-index", 4)));
        // Three keys hold the wrong kind. The second read of idle-chest-index adds no line, so the
        // count is three and not four.
        Assert.Equal(3, Logged.Lines.Count(line => line.Contains("its default is used")));
    }

    [Fact]
    public void Offers_and_cutscenes_keep_their_counts_saving_only_where_they_must()
    {
        Assert.Equal([-1], PrefsController.GetSoldOutHeartList());
        Assert.Empty(PrefsController.GetAllPlayedCutscene());

        PrefsController.SetAdsWatchedHeartItem(2, 1);
        PrefsController.SetSoldOutHeartList([0, 3]);
        RunFrames();
        Assert.Equal(0, Store.Saves);

        // This setter does ask for a save, which also carries the heart count and the sold-out
        // list that were waiting.
        PrefsController.SetAdsWatchedKeepCombo("7", 2);
        RunFrames();
        Assert.Equal(
            (1, 1, 2, "0,3"),
            (Store.Saves, Store.Values["item-heart-2"], Store.Values["combo-7"], Store.Values["sold-out-heart"])
        );

        // Two names added in the same frame share one save, which brings the count from 1 to 2.
        // Repeating a name later adds neither text nor a save.
        PrefsController.SaveAllPlayedCutscene("meet-owl");
        PrefsController.SaveAllPlayedCutscene("bridge");
        RunFrames();
        PrefsController.SaveAllPlayedCutscene("meet-owl");
        RunFrames();
        Assert.Equal((2, "meet-owl,bridge"), (Store.Saves, Store.Values["played-cutscene"]));
    }

    [Fact]
    public void Numbers_are_written_and_read_the_same_in_every_language()
    {
        // Kept so that the finally block can restore it even when an assertion throws.
        var before = CultureInfo.CurrentCulture;
        try
        {
            // Swedish writes a minus that no other language reads, and a decimal comma.
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("sv-SE");
            PrefsController.SetSoldOutHeartList([-1, 4]);
            PrefsExtension.SetSeconds("chest-start-time", 1.5);
            PrefsExtension.SetDictionary("tower-reward-status", new Dictionary<string, int> { ["5"] = -1 });

            Assert.Equal("-1,4", Preferences.GetText("sold-out-heart"));
            Assert.Equal("1.5", Preferences.GetText("chest-start-time"));
            Assert.Equal("5:-1", Preferences.GetText("tower-reward-status"));
            Assert.Equal([-1, 4], PrefsController.GetSoldOutHeartList());
            Assert.Equal(1.5, PrefsExtension.GetSeconds("chest-start-time", 0));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }
}
