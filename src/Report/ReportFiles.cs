/*
 * Creates the folder when it is missing, then renders one recorder's data three ways in turn,
 * replacing text files of the same names; an exception part-way leaves the files already written
 * in place.
 */
namespace Skyport.Report;

/// <summary>Writes a recorder's report into a folder: report.csv, summary.md and report.png.</summary>
public static class ReportFiles
{
    public const string Csv = "report.csv", Summary = "summary.md", Png = "report.png";

    public static void Write(string dir, ReportRecorder recorder)
    {
        Directory.CreateDirectory(dir);
        File.WriteAllText(Path.Combine(dir, Csv), ReportCsv.Format(recorder.Rows));
        File.WriteAllText(Path.Combine(dir, Summary), ReportSummary.Write(recorder.Rows, recorder.Purchases, recorder.LevelReached, recorder.MaxSeconds));
        ReportPlot.Save(Path.Combine(dir, Png), recorder.Rows, recorder.LevelReached, recorder.MaxSeconds);
    }
}
