/*
 * Queues formatted lines in Write and lets one background thread append them to the day's file, so
 * that callers do not wait for that file. WriteMsg runs on the thread: it empties the queue
 * through WritePass, then waits on aEvent until Write or ExitThread signals it. The lock on
 * msgQueue guards both the queue and the decision to go idle, which autoResetEventFlag holds.
 * Lines are queued only after EnableLogWriter(true); echoing them to the game's log is separate.
 */
namespace tavor;

/// <summary>A file log of its own, apart from the game's: a file a day, written by a background thread. Safe from any thread.</summary>
public static class LogUtil
{
    private const string logFormat = "{0} {1}/{2}: {3}";
    private const string dateFormat = "yyyy-MM-dd HH:mm:sss";

    /// <summary>The size in kilobytes past which a day's file is set aside.</summary>
    private const int MAXSIZE = 5120;

    private static readonly Queue<string> msgQueue = new();
    /// <summary>
    /// A signal sent while nobody waits is kept, so one that comes between the writer's unlocking
    /// and its wait is not lost.
    /// </summary>
    private static readonly AutoResetEvent aEvent = new(false);
    private static readonly Thread writeThread = new(WriteMsg) { IsBackground = true, Name = nameof(LogUtil) };
    private static readonly string filePath;

    private static volatile bool autoResetEventFlag;
    private static volatile bool flag = true;
    private static volatile bool enableLog2File;
    private static bool enableLog = true;
    private static bool debug = true;

    static LogUtil()
    {
        filePath = GetFilePath() + "/";
        PrintLog(filePath);
        writeThread.Start();
    }

    private static DateTimeOffset LocalNow => TimeZoneInfo.ConvertTime(Time.UtcNow, Time.Zone);

    public static void LogInfo(string tag, string message) => Write("I", tag, message, echo: debug);

    public static void LogWarn(string tag, string message) => Write("W", tag, message, echo: debug);

    public static void LogError(string tag, string message) => Write("E", tag, message, echo: true);

    public static void EnableLogWriter(bool enable) => enableLog2File = enable;

    public static void EnableLog(bool enable) => enableLog = enable;

    public static void EnableDebug(bool enable) => debug = enable;

    /// <summary>Ends the writer after its current pass.</summary>
    public static void ExitThread()
    {
        // Lowered before the signal, or the woken writer could see it still raised and wait again.
        // Lines queued after the writer's last pass stay unwritten.
        flag = false;
        aEvent.Set();
    }

    public static string GetFilePath()
    {
        string folder = App.Current.DataFolder;
        PrintLog("FilePath: " + folder);
        return folder;
    }

    private static void PrintLog(string line)
    {
        if (enableLog)
            Log.Info(line);
    }

    private static void Write(string level, string tag, string message, bool echo)
    {
        string line = string.Format(logFormat, LocalNow.ToString(dateFormat), level, tag, message);
        if (enableLog2File)
        {
            lock (msgQueue)
            {
                msgQueue.Enqueue(line);
                if (autoResetEventFlag)
                    aEvent.Set();
            }
        }
        if (echo)
            PrintLog(line);
    }

    private static void WriteMsg()
    {
        while (flag)
        {
            autoResetEventFlag = false;
            if (enableLog2File)
                WritePass();

            // Going idle and looking at the queue are one step, or a line queued in between would wait for the next.
            lock (msgQueue)
                autoResetEventFlag = msgQueue.Count == 0 || !enableLog2File;
            if (autoResetEventFlag)
                aEvent.WaitOne();
        }
    }

    private static void WritePass()
    {
        // Fixed for the whole pass, so one that runs past midnight goes on in the earlier day's
        // file.
        string dayFile = $"{filePath}{LocalNow:yyyy-MM-dd}-vexel.log";
        while (NextLine() is { } line)
        {
            try
            {
                Directory.CreateDirectory(filePath);
                File.AppendAllText(dayFile, line + Environment.NewLine);
                // The division drops the remainder, so the file is set aside from 5121 * 1024 =
                // 5243904 bytes on.
                if (new FileInfo(dayFile).Length / 1024 > MAXSIZE)
                    SetAside(dayFile);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // The line has left the queue already, so a failed write loses it, and the pass
                // goes on with the next.
                Log.Warning($"Can not write '{dayFile}': {exception.Message}");
            }
        }
    }

    private static string? NextLine()
    {
        lock (msgQueue)
            return msgQueue.TryDequeue(out string? line) ? line : null;
    }

    private static void SetAside(string dayFile)
    {
        int number = 1;
        // With .1.BAK and .2.BAK there, the copy becomes .3.BAK.
        while (File.Exists($"{dayFile}.{number}.BAK"))
            number++;
        // Copied before the day's file is emptied, so a failed copy leaves that file whole.
        File.Copy(dayFile, $"{dayFile}.{number}.BAK");
        File.WriteAllBytes(dayFile, []);
    }
}
