namespace Quib.Game;

/// <summary>Marks a level as a yard to try moves in, which has no goal and no stars to win.</summary>
public sealed class PracticeYard : Component;
