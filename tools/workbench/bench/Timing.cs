namespace Quib.Workbench;

/// <summary>What the figures are measured against.</summary>
static class Timing
{
    /// <summary>One frame of the game, in milliseconds.</summary>
    public const double FrameMilliseconds = 1000.0 / 60;

    /// <summary>The least sample that a share of all samples does not exceed.</summary>
    public static double Rank(IReadOnlyList<double> samples, double share)
    {
        var sorted = samples.Order().ToArray();
        return sorted[Math.Max((int)Math.Ceiling(share * sorted.Length) - 1, 0)];
    }
}
