/*
 * Runs the two file loggers against the app's data folder and reads back what they leave there.
 * FileLogHelper turns its files over at construction, LogUtil when the day's file has grown too
 * big.
 */
using tavor;

namespace DIRida.Tests;

public class LoggingTests : TestWorld
{
    private static string Folder => App.Current.DataFolder;

    [IsolatedFact]
    public void Each_run_starts_a_new_log_and_keeps_only_the_one_before()
    {
        foreach (string run in new[] { "first", "second", "third" })
        {
            // Disposed before the next pass constructs another, so "second" has moved to
            // previous.log by the time "third" is written.
            using var log = new FileLogHelper(Folder, Clock);
            Log.Warning(run);
        }

        Assert.Equal(
            ["[2030-01-02 12:00:00.000][Warning] third", "<Empty StackTrace>"],
            File.ReadAllLines(System.IO.Path.Combine(Folder, "current.log"))
        );
        Assert.Contains("second", File.ReadAllText(System.IO.Path.Combine(Folder, "previous.log")));
    }

    [IsolatedFact]
    public void A_days_file_that_outgrows_its_limit_is_set_aside_and_begun_again()
    {
        string dayFile = System.IO.Path.Combine(Folder, "2030-01-02-vexel.log");
        LogUtil.EnableLog(false);
        LogUtil.EnableLogWriter(true);

        // 5121 KiB is one KiB over 5 MiB, so this entry alone makes the next one start a new file.
        LogUtil.LogInfo("big", new string('x', 5121 * 1024));
        LogUtil.LogError("net", "lost");
        // The files change some time after the calls return; a length under 100 tells the new file
        // from the big one.
        SpinWait.SpinUntil(
            () => new FileInfo(dayFile) is { Exists: true, Length: > 0 and < 100 } && File.Exists(dayFile + ".1.BAK"),
            10_000
        );
        LogUtil.ExitThread();

        Assert.Equal(["2030-01-02 12:00:00 E/net: lost"], File.ReadAllLines(dayFile));
        Assert.True(File.Exists(dayFile + ".1.BAK"));
    }
}
