using System.Globalization;

namespace Tuftwick.Model.Data;

/// <summary>The season calendar: the asset's periods, then a weekly rotation generated around today.</summary>
public sealed class Table_Seasonal_Period() : TableBase("Seasonal_Period"), ITableText
{
    /// <summary>The Friday the weekly rotation counts from.</summary>
    public static readonly DateTime RotationAnchor = new(2023, 2, 24);

    /// <summary>One season a week, repeating every nine weeks.</summary>
    public static readonly IReadOnlyList<SeasonalType> RotationOrder =
    [
        SeasonalType.Halloween, SeasonalType.Winter, SeasonalType.Blossom, SeasonalType.Western, SeasonalType.AmusementPark,
        SeasonalType.Hawaii, SeasonalType.Space, SeasonalType.Xmas, SeasonalType.Garden,
    ];

    private static readonly string[] DateFormats = ["yyyy-MM-dd", "yyyy-MM-dd HH:mm:ss", "yyyy/MM/dd", "yyyy/MM/dd HH:mm:ss", "yyyy-MM-ddTHH:mm:ss"];

    public List<SeasonalPeriodInfo> infos { get; } = [];

    /// <summary>Reads the asset's periods (every row, there is no Index) and appends the rotation for the game clock's today.</summary>
    public void csvParse(string text) => csvParse(text, DataPorts.Now);

    public void csvParse(string text, DateTime now)
    {
        foreach (var row in ReadCSV(text).Rows)
        {
            infos.Add(new SeasonalPeriodInfo
            {
                seasonalType = row.GetInt("Seasonal_Type"),
                startDate = ReadDate(row, "Start_Date"),
                endDate = ReadDate(row, "End_Date"),
                rewardDate = ReadDate(row, "Reward_Date"),
            });
        }

        AppendRotation(now.Date);
    }

    public List<SeasonalPeriodInfo> GetInfos => infos;

    /// <summary>The season whose period contains today (tomorrow with <paramref name="addDay"/>), asset rows first; -1 when none.</summary>
    public int GetNewSeasonalType(bool addDay)
    {
        var date = DataPorts.Now;
        if (addDay)
        {
            date = date.AddDays(1);
        }

        ExtendRotation(date);

        foreach (var period in infos)
        {
            if (period.CheckContainDate(date))
            {
                return period.seasonalType;
            }
        }

        return -1;
    }

    // The first rotation week not yet laid out, and its place in the rotation.
    private DateTime nextRotationStart = RotationAnchor;
    private int nextRotationPosition;

    private void AppendRotation(DateTime today)
    {
        if (RotationAnchor > today)
        {
            return;
        }

        // Weeks that ended before today are not laid out; the rotation's place still moves past them.
        while (nextRotationStart.AddDays(6) < today)
        {
            nextRotationStart = nextRotationStart.AddDays(7);
            nextRotationPosition = (nextRotationPosition + 1) % RotationOrder.Count;
        }

        ExtendRotation(today);
    }

    /// <summary>
    /// Lays the rotation out to three weeks past <paramref name="today"/>, so that a game left running (or minimised)
    /// for weeks still finds its season; weeks already laid out stay as they are.
    /// </summary>
    public void ExtendRotation(DateTime today)
    {
        if (RotationAnchor > today.Date)
        {
            return;
        }

        var limit = today.Date.AddDays(21);
        for (; nextRotationStart < limit; nextRotationStart = nextRotationStart.AddDays(7))
        {
            infos.Add(new SeasonalPeriodInfo
            {
                seasonalType = (int)RotationOrder[nextRotationPosition],
                startDate = nextRotationStart,
                endDate = nextRotationStart.AddDays(5),
                rewardDate = nextRotationStart.AddDays(6),
            });
            nextRotationPosition = (nextRotationPosition + 1) % RotationOrder.Count;
        }
    }

    private static DateTime ReadDate(CsvRow row, string column)
    {
        var text = row.GetText(column).Trim();
        if (DateTime.TryParseExact(text, DateFormats, CultureInfo.InvariantCulture, DateTimeStyles.None, out var exact)
            || DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out exact))
        {
            return exact;
        }

        throw row.Fault(column, $"expected a date, found \"{text}\"");
    }
}
