namespace Quib.Game;

/// <summary>A boss of the collection, and how far into the journey it is met.</summary>
public sealed record BossInfo(string bossName, int unlockLevel, Sprite? avatar);
