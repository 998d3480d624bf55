/*
 * Checks that the text log handler sends plain lines to one writer and warnings, errors, asserts
 * and exceptions to the other, each with its bracketed type in front.
 */
namespace Skyport.Platform.Tests.Core;

public sealed class TextLogHandlerTests
{
    [Fact]
    public void Errors_warnings_and_exceptions_go_to_the_problem_writer_and_plain_lines_to_the_other()
    {
        var lines = new StringWriter();
        var problems = new StringWriter();
        var log = new Logger(new TextLogHandler(lines, problems));

        log.Log(LogType.Log, "started");
        log.LogWarning("slow disk");
        log.LogError("could not save");
        log.Log(LogType.Assert, "odd");
        log.LogException(new InvalidOperationException("boom"));

        Assert.Equal("[info] started", lines.ToString().Trim());
        // An exception may print further lines such as a stack trace, so only lines opening with a
        // bracket are compared; TrimEnd drops the carriage return of Windows line ends.
        Assert.Equal(["[warning] slow disk", "[error] could not save", "[assert] odd", "[exception] InvalidOperationException: boom"],
            problems.ToString().Split('\n').Where(l => l.StartsWith('[')).Select(l => l.TrimEnd()));
    }
}
