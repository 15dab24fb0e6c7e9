/*
 * Replaces one needed asset with unusable YAML, launches, and expects the loading screen to name
 * it instead of opening the game.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class StartupFailureTests : GameContentTest
{
    string m_spoiled = "";

    /// <summary>
    /// One file has a number where the upgrade list belongs, the other an unknown component.
    /// </summary>
    protected override (string File, string Yaml)[] Spoiled =>
        m_spoiled switch
        {
            "config/upgrades" => [("config/upgrades.asset", "type: UpgradeConfig\ntavrinUpgradeStats: 5")],
            "scenes/game" => [("scenes/game.template", "Nonsense: {}")],
            _ => [],
        };

    [Theory]
    [InlineData("config/upgrades")]
    [InlineData("scenes/game")]
    public void An_asset_that_start_up_needs_and_cannot_load_is_named_on_the_loading_screen(string key)
    {
        // Set before the restart, because Options builds the spoiled content from this field.
        m_spoiled = key;
        Restart();
        Catalogue.Get<Template>(GameContent.LoadingScene)!.Spawn();
        RunSeconds(30);

        var loading = Scene.Find<LoadingScene>()!;
        Assert.True(loading.Object.Find("interface/error")!.Active);
        Assert.False(loading.Object.Find("interface/busy")!.Active);
        Assert.Contains($"\"{key}\"", loading.Object.Find("interface/error/text")!.Require<Label>().Text);
        Assert.Null(Scene.Find<GameSceneManager>());
        Logged.ExpectError(key);
    }
}
