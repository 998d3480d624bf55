using System.Globalization;
using System.Text;

namespace Skyport.Report;

/// <summary>The rows as comma-separated text with a header line; whole numbers only, so the file reads the same
/// in any culture.</summary>
public static class ReportCsv
{
    public const string Header =
        "minute,coins,coins_per_minute,stars,star_level,takeoffs,passengers_waiting,passengers_boarded,pads_bought,staff_hired,shoppers_boarded";

    public static string Format(IEnumerable<ReportRow> rows)
    {
        var sb = new StringBuilder(Header).Append('\n');
        foreach (ReportRow r in rows)
            sb.Append(string.Join(",", new[]
            {
                r.Minute, r.Coins, r.CoinsPerMinute, r.Stars, r.StarLevel, r.Takeoffs,
                r.PassengersWaiting, r.PassengersBoarded, r.PadsBought, r.StaffHired, r.ShoppersBoarded,
            }.Select(n => n.ToString(CultureInfo.InvariantCulture)))).Append('\n');
        return sb.ToString();
    }
}
