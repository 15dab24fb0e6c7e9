/*
 * Checks which clip ConfigLoader picks for a world's levels, home screen and boss fights, using a
 * small configuration that replaces the game's own. The constructor puts that configuration into a
 * ConfigLoader in the scene, and the tests reach it through ConfigLoader.instance. The fallback
 * clip is one that no row of the configuration names, so getting it back shows that no configured
 * music was used.
 */
using Quib.Game;

namespace Quib.Tests;

/// <summary>Music by world and mode: a world's own music counts only when it has its in-level track.</summary>
public sealed class ConfigLoaderMusicTests : GameContentTest
{
    public ConfigLoaderMusicTests() =>
        new SceneObject("config").Add<ConfigLoader>().config = Catalogue.Get<GameConfigObject>("config/game")!;

    /// <summary>
    /// World 0 has an in-level track but no home music; world 1 has home and boss music but no
    /// in-level track. All rows share one level, since only the music matters here.
    /// </summary>
    protected override (string File, string Yaml)[] Spoiled =>
        [
            (
                "config/game.asset",
                """
                type: GameConfigObject
                worlds:
                  - { worldName: own, musics: { ingameMusic: audio/forest, bossFightMusic: audio/boss }, levels: [{ levelPath: glade }] }
                  - { worldName: none, musics: { homeMusic: audio/home, bossFightMusic: audio/boss }, levels: [{ levelPath: glade }] }
                bossLevels: [{ bossName: Golem, levelPath: glade, bossMusic: audio/home }]
                survivalLevels: [{ levelName: Floor 1, levelPath: glade, bossMusic: audio/forest }]
                """
            ),
        ];

    /// <summary>
    /// World 2 repeats world 0, as there are two worlds. World 0 gives null for its missing home
    /// music, not the fallback, while world 1 gives the fallback even for the home and boss music
    /// it does name.
    /// </summary>
    [Theory]
    [InlineData(0, "forest", null, "boss")]
    [InlineData(2, "forest", null, "boss")]
    [InlineData(1, "fallback", "fallback", "fallback")]
    public void A_world_without_its_own_track_plays_the_fallback_and_one_with_it_never_does(
        int world,
        string inLevel,
        string? home,
        string boss
    )
    {
        var fallback = Catalogue.Get<AudioClip>("audio/win")!;
        var progress = ConfigLoader.instance;

        Assert.Equal(
            [inLevel, home, boss],
            new[]
            {
                progress.GetBackgroundMusic(world, fallback),
                progress.GetHomeMusicByWorld(world, fallback),
                progress.GetBossMusicByMode(world, 0, fallback, PlayMode.Normal),
            }.Select(clip => clip == fallback ? "fallback" : clip?.Name)
        );
    }

    [Fact]
    public void The_boss_and_tower_modes_take_their_own_lists_boss_music()
    {
        var progress = ConfigLoader.instance;

        // World 0's own boss music is "boss", so "home" and "forest" can only come from the lists
        // of the two modes.
        Assert.Equal("home", progress.GetBossMusicByMode(0, 0, null, PlayMode.Boss)!.Name);
        Assert.Equal("forest", progress.GetBossMusicByMode(0, 0, null, PlayMode.Survival)!.Name);
        // A boss or floor past the end of its list has no row of its own, so its fight plays the fallback.
        var fallback = Catalogue.Get<AudioClip>("audio/win")!;
        Assert.Same(fallback, progress.GetBossMusicByMode(0, 99, fallback, PlayMode.Boss));
        Assert.Same(fallback, progress.GetBossMusicByMode(0, 99, fallback, PlayMode.Survival));
    }
}
