namespace Quib.Game;

/// <summary>The offer to multiply the hero's health.</summary>
public sealed class BoostHealthItem : BoostItem;
