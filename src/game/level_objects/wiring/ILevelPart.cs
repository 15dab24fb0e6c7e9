namespace Quib.Game;

/// <summary>A level object that the workbench's check of levels reads: the keys it fires and hears, and rules of its own.</summary>
public interface ILevelPart
{
    /// <summary>Keys that it fires on the trigger bus; an empty one is no key.</summary>
    IEnumerable<string> Fires => [];

    /// <summary>Keys that it answers; an empty one is no key.</summary>
    IEnumerable<string> Hears => [];

    /// <summary>Keys that no other object of the level may claim too, such as the sync key of an independent lever.</summary>
    IEnumerable<string> Claims => [];

    /// <summary>The group, by key, whose members move as one; each of a kind in a group must fire the same keys.</summary>
    string? SyncGroup => null;

    /// <summary>Finds what is wrong with it as a level places it.</summary>
    void Inspect(LevelPartReport report) { }
}
