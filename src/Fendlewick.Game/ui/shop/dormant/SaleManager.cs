namespace Fendlewick.Game;

/// <summary>The clock of a sale that runs every weekend.</summary>
public static class SaleManager
{
    public static bool IsSaleDay() => Time.LocalNow.DayOfWeek is DayOfWeek.Saturday or DayOfWeek.Sunday;

    /// <summary>The first such weekday strictly after the date.</summary>
    public static DateTime Next(DateTime date, DayOfWeek dayOfWeek) => date.AddDays((dayOfWeek - date.DayOfWeek + 6) % 7 + 1);

    public static string TimeUntilSaleEnd() => TimeUntil(DayOfWeek.Monday);

    public static string TimeUntilNextSale() => TimeUntil(DayOfWeek.Saturday);

    private static string TimeUntil(DayOfWeek day)
    {
        var now = Time.LocalNow;
        var span = Next(now.Date, day) - now;
        return FormattableString.Invariant($@"{span.Days} DAYS {span:hh\:mm\:ss}");
    }
}
