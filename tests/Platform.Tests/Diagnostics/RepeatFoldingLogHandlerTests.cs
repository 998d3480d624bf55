/*
 * Tests a log handler that wraps another and folds runs of the same line into one line and a
 * count. Lines stands in as the inner handler and records what gets through, so the test can
 * compare the full output in order.
 */
using Skyport.Platform;
using Xunit;

namespace Skyport.Platform.Tests.Diagnostics;

public class RepeatFoldingLogHandlerTests
{
    sealed class Lines : ILogHandler
    {
        public readonly List<string> All = new();
        public void LogFormat(LogType logType, EngineObject? context, string message) => All.Add($"{logType}:{message}");
        public void LogException(Exception exception, EngineObject? context) => All.Add("exception:" + exception.Message);
    }

    [Fact]
    public void A_run_of_one_line_is_written_once_with_its_count_and_other_lines_pass()
    {
        var inner = new Lines();
        var fold = new RepeatFoldingLogHandler(inner);
        for (int i = 0; i < 5; i++) fold.LogFormat(LogType.Log, null, "poll");
        // The text is the same but the type differs, so this ends the first run: five calls give
        // one line plus "4 more".
        fold.LogFormat(LogType.Warning, null, "poll");
        fold.LogFormat(LogType.Warning, null, "poll");
        fold.LogException(new InvalidOperationException("boom"), null);
        // The exception broke the run, so this warning is written in full again.
        fold.LogFormat(LogType.Warning, null, "poll");
        fold.LogFormat(LogType.Log, null, "end");
        fold.LogFormat(LogType.Log, null, "end");
        // No different line follows to end the last run, so Flush has to write its count; the
        // second Flush must add nothing.
        fold.Flush();
        fold.Flush();

        Assert.Equal(new[]
        {
            "Log:poll", "Log:(the line above came 4 more times)",
            "Warning:poll", "Warning:(the line above came once more)",
            "exception:boom",
            "Warning:poll",
            "Log:end", "Log:(the line above came once more)",
        }, inner.All);
    }
}
