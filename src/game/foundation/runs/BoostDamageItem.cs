namespace Quib.Game;

/// <summary>The offer to multiply the hero's damage.</summary>
public sealed class BoostDamageItem : BoostItem;
