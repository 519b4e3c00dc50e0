namespace Quorvane.Druvell.Lab;

/// <summary>The date as game and server see it in the lab: it moves only with the frames, or when it is told to.</summary>
public sealed class LabClock(DateTimeOffset start) : TimeProvider
{
    /// <summary>A Wednesday morning, so that no day, week or month ends during a short run.</summary>
    public static readonly DateTimeOffset DefaultStart = new(2027, 3, 10, 9, 0, 0, TimeSpan.Zero);

    private long _ticks = start.UtcTicks;

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref _ticks), TimeSpan.Zero);

    public void Advance(TimeSpan time) => Interlocked.Add(ref _ticks, time.Ticks);
}
