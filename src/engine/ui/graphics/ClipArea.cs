namespace Quib.Engine;

/// <summary>Cuts off all below it at its rectangle.</summary>
public sealed class ClipArea : Component, IClipping;
