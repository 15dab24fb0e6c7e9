namespace Quib.Engine;

/// <summary>Swallows every touch in its rectangle.</summary>
public sealed class Blocker : Control;
