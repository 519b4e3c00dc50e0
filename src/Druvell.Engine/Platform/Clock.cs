namespace Quorvane.Druvell.Engine;

/// <summary>Frame time and the device's date.</summary>
public static class Clock
{
    public const float FixedStep = 0.02f;

    /// <summary>Seconds of game time since the stage began.</summary>
    public static float Time => (float)State.Time;

    /// <summary>Seconds since the stage began, whatever the time scale and with pauses counted.</summary>
    public static float RealTime => (float)State.RealTime;

    /// <summary>The length of this frame in game time.</summary>
    public static float DeltaTime => State.DeltaTime;

    public static float RealDeltaTime => State.RealDeltaTime;

    public static int FrameCount => State.FrameCount;

    /// <summary>Seconds of game time to a real second.</summary>
    public static float TimeScale
    {
        get => State.TimeScale;
        set => State.TimeScale = value;
    }

    public static DateTime UtcNow => Stage.Current.Options.Time.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => ToLocal(UtcNow);

    public static TimeZoneInfo LocalZone => Stage.Current.Options.Time.LocalTimeZone;

    internal static double ExactTime => State.Time;

    internal static double ExactRealTime => State.RealTime;

    private static ClockState State => Stage.Shared<ClockState>();

    public static DateTime ToLocal(DateTime utc) =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), LocalZone);

    internal static void Advance(float seconds)
    {
        var state = State;
        state.FrameCount++;
        state.RealDeltaTime = seconds;
        state.DeltaTime = seconds * state.TimeScale;
        state.RealTime += seconds;
        state.Time += state.DeltaTime;
    }

    internal static void Skip(float seconds) => State.RealTime += seconds;

    private sealed class ClockState
    {
        public double Time;
        public double RealTime;
        public float DeltaTime;
        public float RealDeltaTime;
        public float TimeScale = 1;
        public int FrameCount;
    }
}
