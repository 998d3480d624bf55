/*
 * Checks the report's text output from hand-made rows and purchases, without running the game.
 * ReportSummary derives rates, waits and the written summary from them, and ReportCsv turns rows
 * into lines.
 */
using Skyport.Report;

namespace Skyport.Game.Tests.Report;

public sealed class ReportSummaryTests
{
    // minute, coins, star level, take-offs (the rest stays 0)
    static ReportRow Row(int minute, int coins, int level, int takeoffs) =>
        new(minute, coins, 0, 0, level, takeoffs, 0, 0, 0, 0);

    /// <summary>
    /// Take-offs are running totals, so a minute's own count is the difference from the row before:
    /// 1, 2, 3, 4 and 4.
    /// </summary>
    static readonly ReportRow[] Rows = [Row(1, 50, 0, 1), Row(2, 400, 0, 3), Row(3, 20, 1, 6), Row(4, 900, 1, 10), Row(5, 60, 1, 14)];

    /// <summary>
    /// Level 0 has 3 take-offs in two minutes, 1.5 each; level 1 has 14 - 3 = 11 in three. A level
    /// with no minutes gives 0 instead of dividing by zero.
    /// </summary>
    [Theory]
    // level → minutes that ended at it, take-offs per minute in them
    [InlineData(0, 2, 1.5)]
    [InlineData(1, 3, 11 / 3.0)]
    [InlineData(2, 0, 0.0)]
    public void Take_offs_per_minute_count_only_the_minutes_that_ended_at_the_level(int level, int minutes, double perMinute)
    {
        (int m, double rate) = ReportSummary.TakeoffRate(Rows, level);
        Assert.Equal(minutes, m);
        Assert.Equal(perMinute, rate, 6);
    }

    [Fact]
    public void The_longest_waits_run_between_purchases_and_the_last_to_the_end_with_the_most_coins_held_inside()
    {
        // Rows close at 60, 120, 180, 240 and 300 seconds. The wait from 150 to 300 covers the
        // last three and peaks at 900; 10 to 130 covers the first two and peaks at 400; 130 to 150
        // contains none, so it holds 0.
        Purchase[] bought = [new(10, "A", 30), new(130, "B", 500), new(150, "C", 0)];
        var waits = ReportSummary.LongestWaits(Rows, bought, 3);
        Assert.Equal(new ReportSummary.Wait[]
        {
            new(150, 300, 900, null),
            new(10, 130, 400, "B"),
            new(130, 150, 0, "C"),
        }, waits);
    }

    [Fact]
    public void The_summary_gives_levels_and_zones_by_game_clock_and_lists_purchases_with_repeats_folded()
    {
        // Times print as minutes and seconds without hours, so 3725 becomes 62:05. The two equal
        // porter hires fold into one line of 500, and the total spent is 300 + 250 + 250 = 800.
        Purchase[] bought = [new(125, "AreaPad_1", 300), new(200, "hired porter", 250), new(200, "hired porter", 250), new(3725, "Unlock_HireDesk", 0)];
        string md = ReportSummary.Write(Rows, bought, [(1, 125.4)]);
        string played = ReportSummary.Write(Rows, bought, [(1, 125.4)], max: 4857.2);

        Assert.Contains("| 1 | 2:05 | 3 | 3.7 |", md);
        Assert.Contains("| 2 | not reached | 0 | – |", md);
        Assert.Contains("| 1 | 2:05 (AreaPad_1) |", md);
        Assert.Contains("| 2 | not opened |", md);
        Assert.Contains("| 3:20 | hired porter ×2 | 500 |", md);
        Assert.Contains("| 62:05 | Unlock_HireDesk | free |", md);
        Assert.Contains("Most coins held at a minute's end: 900 at minute 4 (star level 1).", md);
        Assert.Contains("Coins: 0 earned, 800 spent on what is listed below, 60 held at the end.", md);
        Assert.Contains("The last level's counter never read \"Max\".", md);
        Assert.Contains("The last level's counter read \"Max\" at 80:57", played);
    }

    [Fact]
    public void The_csv_has_a_header_and_one_line_per_row_in_column_order()
    {
        // The first row leaves out its last value, which must still be written as 0 so that both
        // lines have the same number of columns.
        string csv = ReportCsv.Format([new ReportRow(1, 320, 240, 8, 0, 2, 9, 12, 4, 1), new ReportRow(2, 1500, 1200, 30, 1, 7, 20, 60, 6, 3, 5)]);
        Assert.Equal(ReportCsv.Header + "\n1,320,240,8,0,2,9,12,4,1,0\n2,1500,1200,30,1,7,20,60,6,3,5\n", csv);
    }
}
