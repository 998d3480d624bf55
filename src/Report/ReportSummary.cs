using System.Globalization;
using System.Text;

namespace Skyport.Report;

/// <summary>
/// The one-page Markdown summary of a run: when each star level and zone came, take-offs per minute at each level,
/// everything bought with its time and price, and where coins piled up unspent (the peak, and the longest waits
/// between purchases with what was held at their end). Game time only.
/// </summary>
public static class ReportSummary
{
    /// <summary>Star levels the game has (0 to this).</summary>
    public const int TopLevel = 3;
    /// <summary>The pad that opens zone k is this name followed by k.</summary>
    public const string ZonePad = "AreaPad_";
    const int Waits = 3;

    /// <param name="max">When the last level's counter first read "Max"; null if it never did.</param>
    public static string Write(IReadOnlyList<ReportRow> rows, IReadOnlyList<Purchase> purchases,
        IReadOnlyList<(int Level, double Seconds)> levels, double? max = null)
    {
        var sb = new StringBuilder();
        Line(sb, "# Balance report");
        Line(sb);
        Headline(sb, rows, purchases);
        StarLevels(sb, rows, levels, max);
        Zones(sb, purchases);
        Piles(sb, rows, purchases);
        Bought(sb, purchases);
        return sb.ToString();
    }

    static void Headline(StringBuilder sb, IReadOnlyList<ReportRow> rows, IReadOnlyList<Purchase> purchases)
    {
        if (rows.Count == 0)
        {
            Line(sb, "The run ended before its first game minute: nothing to report.");
            Line(sb);
            return;
        }
        ReportRow last = rows[^1];
        long earned = rows.Sum(r => (long)r.CoinsPerMinute);
        long spent = purchases.Sum(p => (long)p.Coins);
        Line(sb, $"{last.Minute} game minutes: star level {last.StarLevel} with {last.Stars} stars, {last.Takeoffs} take-offs, " +
            $"{last.PassengersBoarded} passengers boarded ({last.ShoppersBoarded} of them from the shop), {last.PadsBought} pads bought, {last.StaffHired} staff hired. " +
            $"Coins: {earned} earned, {spent} spent on what is listed below, {last.Coins} held at the end.");
        Line(sb);
    }

    static void StarLevels(StringBuilder sb, IReadOnlyList<ReportRow> rows, IReadOnlyList<(int Level, double Seconds)> levels,
        double? max)
    {
        Line(sb, "## Star levels");
        Line(sb);
        Line(sb, "| Level | Reached | Minutes at it | Take-offs per minute |");
        Line(sb, "|---|---|---|---|");
        for (int level = 0; level <= TopLevel; level++)
        {
            string reached = level == 0 ? Clock(0) : levels.Where(l => l.Level == level).Select(l => Clock(l.Seconds)).FirstOrDefault() ?? "not reached";
            (int minutes, double rate) = TakeoffRate(rows, level);
            Line(sb, $"| {level} | {reached} | {minutes} | {(minutes > 0 ? rate.ToString("0.0", CultureInfo.InvariantCulture) : "–")} |");
        }
        Line(sb);
        Line(sb, max is { } at
            ? $"The last level's counter read \"Max\" at {Clock(at)}: from then on the airport had grown all it can."
            : "The last level's counter never read \"Max\".");
        Line(sb);
    }

    /// <summary>The minutes that ended at <paramref name="level"/> and the take-offs per minute in them.</summary>
    internal static (int Minutes, double PerMinute) TakeoffRate(IReadOnlyList<ReportRow> rows, int level)
    {
        int minutes = 0, takeoffs = 0;
        for (int i = 0; i < rows.Count; i++)
        {
            if (rows[i].StarLevel != level) continue;
            minutes++;
            takeoffs += rows[i].Takeoffs - (i > 0 ? rows[i - 1].Takeoffs : 0);
        }
        return (minutes, minutes > 0 ? takeoffs / (double)minutes : 0);
    }

    static void Zones(StringBuilder sb, IReadOnlyList<Purchase> purchases)
    {
        Line(sb, "## Zones");
        Line(sb);
        Line(sb, "| Zone | Opened |");
        Line(sb, "|---|---|");
        Line(sb, $"| 0 | {Clock(0)} |");
        for (int zone = 1; zone <= TopLevel; zone++)
        {
            string pad = ZonePad + zone.ToString(CultureInfo.InvariantCulture);
            Purchase? p = purchases.Where(b => b.What == pad).Cast<Purchase?>().FirstOrDefault();
            Line(sb, $"| {zone} | {(p is { } b ? Clock(b.Seconds) + " (" + pad + ")" : "not opened")} |");
        }
        Line(sb);
    }

    static void Piles(StringBuilder sb, IReadOnlyList<ReportRow> rows, IReadOnlyList<Purchase> purchases)
    {
        Line(sb, "## Where coins piled up unspent");
        Line(sb);
        if (rows.Count > 0)
        {
            ReportRow peak = rows.MaxBy(r => r.Coins);
            Line(sb, $"Most coins held at a minute's end: {peak.Coins} at minute {peak.Minute} (star level {peak.StarLevel}).");
            Line(sb);
        }
        IReadOnlyList<Wait> waits = LongestWaits(rows, purchases, Waits);
        if (waits.Count == 0)
        {
            Line(sb, "No purchases to measure waits between.");
            Line(sb);
            return;
        }
        Line(sb, "Longest waits without a purchase, and the most coins held at a minute's end during each:");
        Line(sb);
        Line(sb, "| From | To | Minutes | Most coins held | Then bought |");
        Line(sb, "|---|---|---|---|---|");
        foreach (Wait w in waits)
            Line(sb, $"| {Clock(w.From)} | {Clock(w.To)} | {((w.To - w.From) / 60).ToString("0.0", CultureInfo.InvariantCulture)} | {w.MostHeld} | {w.Then ?? "(run ended)"} |");
        Line(sb);
    }

    internal readonly record struct Wait(double From, double To, int MostHeld, string? Then);

    /// <summary>The <paramref name="count"/> longest spans between purchases (the last one runs to the end of the
    /// rows), longest first, with the most coins any row inside the span held.</summary>
    internal static IReadOnlyList<Wait> LongestWaits(IReadOnlyList<ReportRow> rows, IReadOnlyList<Purchase> purchases, int count)
    {
        var spans = new List<Wait>();
        if (purchases.Count == 0) return spans;
        for (int i = 0; i < purchases.Count; i++)
        {
            double from = purchases[i].Seconds;
            bool last = i + 1 == purchases.Count;
            double to = last ? (rows.Count > 0 ? Math.Max(from, rows[^1].Minute * 60.0) : from) : purchases[i + 1].Seconds;
            int most = rows.Where(r => r.Minute * 60.0 > from && r.Minute * 60.0 <= to).Select(r => r.Coins).DefaultIfEmpty(0).Max();
            spans.Add(new Wait(from, to, most, last ? null : purchases[i + 1].What));
        }
        return spans.OrderByDescending(w => w.To - w.From).ThenBy(w => w.From).Take(count).ToList();
    }

    static void Bought(StringBuilder sb, IReadOnlyList<Purchase> purchases)
    {
        Line(sb, "## What was bought when");
        Line(sb);
        if (purchases.Count == 0)
        {
            Line(sb, "Nothing.");
            return;
        }
        // Several buys in a row of the same thing at once (a pad's staff, a panel's levels) read as one line.
        Line(sb, "| Time | What | Coins |");
        Line(sb, "|---|---|---|");
        for (int i = 0; i < purchases.Count;)
        {
            int j = i;
            int coins = 0;
            while (j < purchases.Count && purchases[j].What == purchases[i].What && purchases[j].Seconds == purchases[i].Seconds) coins += purchases[j++].Coins;
            string what = j - i > 1 ? $"{purchases[i].What} ×{j - i}" : purchases[i].What;
            Line(sb, $"| {Clock(purchases[i].Seconds)} | {what} | {(coins > 0 ? coins.ToString(CultureInfo.InvariantCulture) : "free")} |");
            i = j;
        }
    }

    /// <summary>Game seconds as m:ss.</summary>
    internal static string Clock(double seconds)
    {
        int s = (int)Math.Floor(seconds);
        return string.Create(CultureInfo.InvariantCulture, $"{s / 60}:{s % 60:00}");
    }

    static void Line(StringBuilder sb, string text = "") => sb.Append(text).Append('\n');
}
