using Corvex;

/// <summary>Knows which seasonal event is at most a week away.</summary>
public sealed class EventCalendar : ComponentSingletonWithoutDestroy<EventCalendar>
{
    const int DaysInWeek = 7;

    /// <summary>The dates by category id, fixed at the first check. Of two on one day, the earlier entry wins.</summary>
    public OrderedDictionary<string, DateTime> CalendarEventDict { get; private set; } = [];

    public DateTime AprilFools => new(Year, 4, 1);
    public DateTime Christmas => new(Year, 12, 25);
    public DateTime FathersDay => GetFathersDay(Year);
    public DateTime MothersDay => GetMothersDay(Year);
    public DateTime Valentines => new(Year, 2, 14);
    public DateTime Independence => new(Year, 7, 4);
    public DateTime Halloween => new(Year, 10, 31);
    public DateTime Thanksgiving => GetThanksgiving(Year);
    public DateTime NewYear => new(Year + 1, 1, 1);
    public DateTime Pride => GetPrideWeek(Year);
    public DateTime Festivals => GetFestivals(Year);
    public DateTime Pool => GetSummerPool(Year);

    static int Year => Time.Now.Year;

    public static DateTime GetMothersDay(int year) => GetDate(year, month: 5, week: 2, DayOfWeek.Sunday);
    public static DateTime GetFathersDay(int year) => GetDate(year, month: 6, week: 3, DayOfWeek.Sunday);
    public static DateTime GetThanksgiving(int year) => GetDate(year, month: 11, week: 4, DayOfWeek.Thursday);
    public static DateTime GetPrideWeek(int year) => GetDate(year, month: 6, week: 1, DayOfWeek.Saturday);
    public static DateTime GetFestivals(int year) => GetDate(year, month: 7, week: 3, DayOfWeek.Saturday);
    public static DateTime GetSummerPool(int year) => GetDate(year, month: 8, week: 2, DayOfWeek.Saturday);

    /// <summary>The month's first, second, third… such day of the week.</summary>
    public static DateTime GetDate(int year, int month, int week, DayOfWeek day)
    {
        var first = new DateTime(year, month, 1);
        return first.AddDays((day - first.DayOfWeek + DaysInWeek) % DaysInWeek + (week - 1) * DaysInWeek);
    }

    public static DateTime GetStartDate(DateTime date) => date.AddDays(-DaysInWeek);

    public void Init() => CalendarEventDict = new()
    {
        [Constants.EventsAprilsfool] = AprilFools,
        [Constants.EventsChristmas] = Christmas,
        [Constants.EventsFatherday] = FathersDay,
        [Constants.EventsMotherday] = MothersDay,
        [Constants.EventsValentines] = Valentines,
        [Constants.EventsIndependence] = Independence,
        [Constants.EventsHalloween] = Halloween,
        [Constants.EventsThanksgiving] = Thanksgiving,
        [Constants.EventsNewyear] = NewYear,
        [Constants.EventsPride] = Pride,
        [Constants.EventsFestivals] = Festivals,
        [Constants.EventsPool] = Pool,
    };

    /// <summary>Tells the catalogue of the current event. Without one, what the catalogue knows stays.</summary>
    public void CheckCalendar()
    {
        if (CalendarEventDict.Count == 0) Init();
        if (GetCalendarEvent() is not "" and var current) TunoraManager.Instance.CurrentEvent = current;
    }

    /// <summary>The nearest event of the coming week, today included; empty for none.</summary>
    public string GetCalendarEvent()
    {
        var today = Time.Now.Date;
        return CalendarEventDict
            .Where(entry => GetStartDate(entry.Value) <= today && today <= entry.Value)
            .OrderBy(entry => entry.Value)
            .Select(entry => entry.Key)
            .FirstOrDefault("");
    }
}
