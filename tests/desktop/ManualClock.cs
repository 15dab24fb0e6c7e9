namespace Quib.Tests;

/// <summary>A clock that moves only when a test moves it.</summary>
sealed class ManualClock : TimeProvider
{
    public long Milliseconds { get; set; }

    public override long TimestampFrequency => 1000;

    public override long GetTimestamp() => Milliseconds;
}
