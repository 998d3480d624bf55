/*
 * Save turns the recorded rows into arrays over one shared x array of whole minutes, and Panel
 * draws each chart with its own y scale and the same level marks. Running totals are plotted as
 * they stand or first differenced by PerMinute into rates. RightLine then adds a second line,
 * measured against the right axis, to a panel already drawn. No state is kept between calls, and
 * the image is written only by the final SavePng.
 */
using ScottPlot;

namespace Skyport.Report;

/// <summary>The run's figures over game minutes as six panels in one PNG, with dashed lines where each star level was
/// reached and a dotted one where the last level read "Max": coins held, coins earned per minute, stars, take-offs,
/// passengers, purchases.</summary>
public static class ReportPlot
{
    public const int Width = 1400, Height = 1500;

    public static void Save(string path, IReadOnlyList<ReportRow> rows, IReadOnlyList<(int Level, double Seconds)> levels,
        double? max = null)
    {
        Marks marks = new(levels, max);
        double[] x = rows.Select(r => (double)r.Minute).ToArray();
        double[] Y(Func<ReportRow, int> pick) => rows.Select(r => (double)pick(r)).ToArray();
        // Boarded, shopper and take-off figures are running totals, so they need differencing;
        // CoinsPerMinute is plotted directly because the recorder zeroes its income after each
        // row.
        double[] perMinute = PerMinute(rows, r => r.PassengersBoarded);
        double[] shoppersPerMinute = PerMinute(rows, r => r.ShoppersBoarded);
        double[] takeoffsPerMinute = PerMinute(rows, r => r.Takeoffs);

        var mp = new Multiplot();
        mp.AddPlots(6);
        mp.Layout = new ScottPlot.MultiplotLayouts.Grid(3, 2);
        Panel(mp.GetPlot(0), "Coins held", "coins", marks, (x, Y(r => r.Coins), "coins"));
        Panel(mp.GetPlot(1), "Coins earned per minute", "coins / min", marks, (x, Y(r => r.CoinsPerMinute), "earned"));
        Panel(mp.GetPlot(2), "Stars and star level", "stars", marks, (x, Y(r => r.Stars), "stars"));
        Panel(mp.GetPlot(3), "Take-offs", "take-offs", marks, (x, Y(r => r.Takeoffs), "total"));
        // A few a minute against hundreds in all: the rate gets its own scale on the right.
        RightLine(mp.GetPlot(3), "take-offs / min", x, takeoffsPerMinute, "per minute (right)");
        Panel(mp.GetPlot(4), "Passengers", "passengers", marks, (x, Y(r => r.PassengersWaiting), "in the airport"), (x, perMinute, "boarded per minute"),
            (x, shoppersPerMinute, "of them from the shop"));
        Panel(mp.GetPlot(5), "Purchases", "count", marks, (x, Y(r => r.PadsBought), "pads bought"), (x, Y(r => r.StaffHired), "staff hired"));
        mp.SavePng(path, Width, Height);
    }

    readonly record struct Marks(IReadOnlyList<(int Level, double Seconds)> Levels, double? Max);

    static void Panel(Plot plot, string title, string yLabel, Marks marks,
        params (double[] X, double[] Y, string Name)[] lines)
    {
        plot.Title(title);
        plot.XLabel("game minute");
        plot.YLabel(yLabel);
        foreach ((double[] xs, double[] ys, string name) in lines)
        {
            var line = plot.Add.ScatterLine(xs, ys);
            line.LegendText = name;
            line.LineWidth = 2;
        }
        for (int i = 0; i < marks.Levels.Count; i++)
        {
            // Marks come in game seconds while x is in minutes, so a level reached at 90 s stands
            // at 1.5, between two rows.
            var mark = plot.Add.VerticalLine(marks.Levels[i].Seconds / 60.0, 1, Colors.Gray, LinePattern.Dashed);
            // Only the first mark is named, so the legend holds one entry however many levels were
            // reached.
            if (i == 0) mark.LegendText = "star level reached";
        }
        if (marks.Max is { } max)
            plot.Add.VerticalLine(max / 60.0, 1.5f, Colors.DarkRed, LinePattern.Dotted).LegendText = "\"Max\"";
        plot.ShowLegend(Alignment.UpperLeft);
        // A peak of 200 gives a top of 220. With no rows or only zeros the top is 1.1, so the axis
        // never collapses to zero height.
        plot.Axes.SetLimitsY(0, Math.Max(1, lines.Max(l => l.Y.DefaultIfEmpty(0).Max())) * 1.1);
    }

    static void RightLine(Plot plot, string yLabel, double[] xs, double[] ys, string name)
    {
        var line = plot.Add.ScatterLine(xs, ys);
        line.LegendText = name;
        line.LineWidth = 1.5f;
        line.Axes.YAxis = plot.Axes.Right;
        plot.Axes.Right.Label.Text = yLabel;
        // The larger headroom keeps this line lower in the panel: a peak of 5 gives a top of 8.
        plot.Axes.SetLimitsY(0, Math.Max(1, ys.DefaultIfEmpty(0).Max()) * 1.6, plot.Axes.Right);
    }

    /// <summary>What a running total rose by in each row's minute.</summary>
    internal static double[] PerMinute(IReadOnlyList<ReportRow> rows, Func<ReportRow, int> total)
    {
        var d = new double[rows.Count];
        // The first row has no predecessor and counts from zero: totals 3, 5, 9 give 3, 2, 4. Rows
        // must be in minute order without gaps.
        for (int i = 0; i < rows.Count; i++) d[i] = total(rows[i]) - (i > 0 ? total(rows[i - 1]) : 0);
        return d;
    }
}
