namespace Quib.Game;

/// <summary>A level's place: an index into the list of worlds, and one into that world's levels.</summary>
public sealed record MapInfo(int world, int level);
