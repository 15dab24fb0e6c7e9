namespace Quib.Engine;

/// <summary>A sine wave added to a channel. Its phase is the share of a cycle by which it comes late.</summary>
readonly record struct Sway(float Amplitude, float Cycles, float Phase)
{
    public float At(float time) => Amplitude * float.SinPi(2 * (time * Cycles - Phase));
}
