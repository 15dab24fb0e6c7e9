/*
 * Groups one world's picture, music and levels as an entry of GameConfigObject.worlds, and its
 * check reports a world without levels.
 */
namespace Quib.Game;

/// <summary>One world of the journey.</summary>
public sealed class WorldLevelConfig : ICheckable
{
    [Authored]
    public string worldName = "";

    [Authored]
    public Sprite? background;

    [Authored]
    public MusicByWorld musics = new();

    [Authored]
    public List<LevelConfig> levels = [];

    void ICheckable.Check(CheckReport report) => report.Require(levels.Count > 0, "a world needs a level");
}
