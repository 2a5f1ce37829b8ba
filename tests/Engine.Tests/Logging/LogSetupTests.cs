/*
 * Checks the installed log file and the passing of lines to several sinks. LogSetup.Install
 * returns an object whose disposal ends the writing, so the file is read only after that. Log is
 * static, so a sink added by hand has to be removed again, even when a test fails.
 */
using FarmShop.Engine.Logging;
using FarmShop.Engine.Tests.Storage;

namespace FarmShop.Engine.Tests.Logging;

public sealed class LogSetupTests
{
    [Fact]
    public void Lines_reach_the_daily_file_verbatim_until_the_installation_is_disposed()
    {
        using var temp = new TempFolder();

        using (LogSetup.Install(temp.Path, console: false))
        {
            Log.Info("{0} {Name} braces stay as they are");
            Log.Error("load failed", new InvalidDataException("bad bytes"));
        }

        // Logging with nothing installed must not throw, and this line must not turn up in the
        // file.
        Log.Info("after dispose");

        var file = Assert.Single(Directory.GetFiles(Path.Combine(temp.Path, "logs")));
        // The name carries the day as eight digits, yyyyMMdd.
        Assert.Matches(@"farm-shop-\d{8}\.log$", file);
        var text = File.ReadAllText(file);
        Assert.Contains("[INF] {0} {Name} braces stay as they are", text);
        Assert.Contains("[ERR] load failed", text);
        Assert.Contains("bad bytes", text);
        Assert.DoesNotContain("after dispose", text);
    }

    [Fact]
    public void A_log_file_that_can_no_longer_be_written_does_not_make_the_final_flush_throw()
    {
        using var temp = new TempFolder();
        var logs = Directory.CreateDirectory(Path.Combine(temp.Path, "logs")).FullName;
        // today's file stands on a device that is always full, as the data folder's disk is when it fills up
        var today = Path.Combine(logs, $"farm-shop-{DateTime.Now:yyyyMMdd}.log");
        // On Linux every write to /dev/full fails for lack of space. The link only works under the
        // name the installation will open, so it is built from today's date in the same pattern.
        File.CreateSymbolicLink(today, "/dev/full");

        var installation = LogSetup.Install(temp.Path, console: false);
        Log.Info("a line that never reaches the disk");
        Log.Error("and another one", new IOException("the disk is full"));

        // Disposal flushes what is still pending, so a disk error could surface here and has to be
        // swallowed.
        var error = Record.Exception(installation.Dispose);

        Assert.Null(error);
        Log.Info("after dispose");
    }

    [Fact]
    public void A_failing_sink_does_not_stop_the_line_or_the_other_sinks()
    {
        // the broken sink comes first, so the line must get past it
        var broken = new BrokenSink();
        Log.AddSink(broken);
        try
        {
            using var log = new LogCapture();
            Log.Warning("still written");
            // The line arrives once, although the sink before this one threw on it.
            Assert.Equal("still written", Assert.Single(log.Warnings).Message);
        }
        finally
        {
            Log.RemoveSink(broken);
        }
    }

    private sealed class BrokenSink : ILogSink
    {
        public void Write(LogLevel level, string message, Exception? error) => throw new IOException("disk gone");
    }
}
