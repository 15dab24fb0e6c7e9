namespace Quib.Engine;

/// <summary>Reads a list of values as a ramp through them at even steps, from 0 to 1.</summary>
static class Ramp
{
    public static float At(this float[] steps, float t) => At(steps, t, float.Lerp);

    public static Color At(this Color[] steps, float t) => At(steps, t, Color.Lerp);

    static T At<T>(T[] steps, float t, Func<T, T, float, T> lerp)
    {
        var place = Math.Clamp(t, 0, 1) * (steps.Length - 1);
        var before = (int)place;
        return lerp(steps[before], steps[Math.Min(before + 1, steps.Length - 1)], place - before);
    }
}
