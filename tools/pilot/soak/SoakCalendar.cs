namespace Quib.Pilot;

/// <summary>A calendar that moves with the frames, from late on a day, so that a long soak passes midnight.</summary>
public sealed class SoakCalendar(int seed) : TimeProvider
{
    public DateTimeOffset Now { get; private set; } =
        new DateTimeOffset(2026, 1, 1, 23, 30, 0, TimeSpan.Zero).AddDays(seed % 365);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => Now;

    public void Advance() => Now += TimeSpan.FromSeconds(Time.Step);
}
