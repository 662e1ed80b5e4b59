using System.Globalization;

namespace OVCore.Utils;

/// <summary>Epoch time: milliseconds since the start of 1970, UTC.</summary>
public static class TimeUtils
{
    public static long GetEpochTimeMills() => Clock.UtcNow.ToUnixTimeMilliseconds();

    public static long GetEpochTimeSeconds() => GetEpochTimeMills() / 1000;

    /// <summary>The whole hours of the local time zone's offset: -3 for -3:30.</summary>
    public static int GetUTCOffsetHours() => Clock.LocalNow.Offset.Hours;

    public static DateTime GetDateTimeFromEpochTime(long eventTime) => DateTime.UnixEpoch.AddMilliseconds(eventTime);

    public static long ConvertDateTimeToEpochTime(DateTime date) =>
        (long)Math.Round((date - DateTime.UnixEpoch).TotalMilliseconds);

    /// <summary>One second past that day's midnight; 0 for a day before the epoch.</summary>
    public static long GetTimeMills(int year, int month, int day) =>
        Math.Max(0, ConvertDateTimeToEpochTime(new DateTime(year, month, day, 0, 0, 1, DateTimeKind.Utc)));

    public static double MillisecondsToSeconds(long ms) => ms / 1000.0;

    /// <summary>
    /// How far a time stamp lies from now, in its own unit. One stamped ahead of the clock, by a clock since set right or in
    /// a damaged file, is as old as it is ahead: else it would count as new until the clock came to it. No stamp overflows.
    /// </summary>
    public static Int128 AgeOf(long stamp, long now) => Int128.Abs((Int128)now - stamp);

    /// <summary>Such as "5 March 2024", with the month in the device's language.</summary>
    public static string GetDateStringFromEpochTime(long eventTime)
    {
        // Months are named on the Gregorian calendar, whichever one the culture prefers.
        var format = (DateTimeFormatInfo)App.Device.Culture.DateTimeFormat.Clone();
        format.Calendar = App.Device.Culture.OptionalCalendars.OfType<GregorianCalendar>().FirstOrDefault() ?? format.Calendar;
        return GetDateTimeFromEpochTime(eventTime).ToString("d MMMM yyyy", format);
    }

    /// <summary>Such as "5.03.24".</summary>
    public static string GetDateStringAsNumberFormatFromEpochTime(long eventTime) =>
        GetDateTimeFromEpochTime(eventTime).ToString("d.MM.yy", CultureInfo.InvariantCulture);

    /// <summary>The weekday, from 0 for Sunday, that lies <paramref name="offset"/> days from today in UTC.</summary>
    public static int GetDayOfTheWeek(int offset) => (int)Clock.UtcNow.AddDays(offset).DayOfWeek;
}
