using System.Globalization;

namespace Quil.Foundation.Utilities;

/// <summary>Time stamps and durations as text, and milliseconds since 1970. All times are UTC.</summary>
public static class DateHelper
{
    public static long GetCurrentUTCTimeTicks => Clock.UtcNow.Ticks;

    public static string GetTimeStamp() => Format(Clock.UtcNow, "yyyyMMddHHmmss");

    public static string GetPathFormatted() => Format(Clock.UtcNow, "yyyy_MM_dd_HH_mm_ss");

    public static string GetFormattedTime() => GetFormattedTime(Clock.UtcNow);

    public static string GetFormattedTime(DateTime time) => Format(time, "yyyy-MM-dd HH:mm:ss");

    /// <summary>The current time in ticks.</summary>
    public static string GetRealTime() => GetCurrentUTCTimeTicks.ToString(CultureInfo.InvariantCulture);

    /// <summary>Hours, minutes and seconds, the days counted among the hours.</summary>
    public static string GetFormattedTime(TimeSpan ts) => $"{ts.Days * 24 + ts.Hours:D2}:{GetTimeInMinSec(ts)}";

    public static string GetTimeInMinSec(TimeSpan ts) => $"{ts.Minutes:D2}:{ts.Seconds:D2}";

    public static long CalculateRemainingTime(long timeElapsed, long processedCount, long maxCount) =>
        timeElapsed / processedCount * (maxCount - processedCount);

    public static long ToEpochTime(this DateTime dateTime) => ToEpochTime(dateTime.Ticks);

    public static long ToEpochTime(long ticks) => new DateTimeOffset(ticks, TimeSpan.Zero).ToUnixTimeMilliseconds();

    public static DateTime EpochToTime(long time) => DateTimeOffset.FromUnixTimeMilliseconds(time).DateTime;

    private static string Format(DateTime time, string format) => time.ToString(format, CultureInfo.InvariantCulture);
}
