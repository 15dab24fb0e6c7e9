namespace Quib.Engine;

/// <summary>A named moment of a skeleton's clip, in seconds from its start.</summary>
public readonly record struct ClipEvent(float Time, string Name);
