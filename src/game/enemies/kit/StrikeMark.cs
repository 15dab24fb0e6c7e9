namespace Quib.Game;

/// <summary>For monsters that strike at whatever mark their attack clip reaches.</summary>
public static class StrikeMark
{
    /// <summary>Another mark in the clip would strike a second time, and none would never strike.</summary>
    public static void RequireOne(CheckReport report, SkeletonData? data, string clip)
    {
        if (data is null)
            return;
        data.RequireClip(report, clip);
        if (data.Clips.TryGetValue(clip, out var found))
            report.Require(found.Events.Count == 1, $"\"{clip}\" must hold exactly one mark, where it strikes");
    }
}
