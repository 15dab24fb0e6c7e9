namespace Quib.Engine;

/// <summary>What a written pose gives to channels, each value with the way to it if it has one of its own.</summary>
sealed class PoseValues : Dictionary<int, (float Value, Arrival? Arrival)>
{
    public void Overlay(PoseValues other)
    {
        foreach (var (channel, value) in other)
            this[channel] = value;
    }
}
