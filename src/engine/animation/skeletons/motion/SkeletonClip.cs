namespace Quib.Engine;

/// <summary>One animation of a skeleton.</summary>
public sealed class SkeletonClip
{
    /// <summary>Changes nothing: what a track fades out to.</summary>
    internal static readonly SkeletonClip Empty = new();

    public string Name { get; internal init; } = "";

    /// <summary>In seconds.</summary>
    public float Length { get; internal init; }

    /// <summary>Whether its end leads on to its start. Whoever plays it decides whether it repeats.</summary>
    public bool IsLoop { get; internal init; }

    /// <summary>In order of time.</summary>
    public IReadOnlyList<ClipEvent> Events { get; internal init; } = [];

    /// <summary>Seconds of the cross-fade into it.</summary>
    internal float Mix { get; init; }

    internal ChannelCurve[] Curves { get; init; } = [];
}
