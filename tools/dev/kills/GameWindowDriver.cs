using System.Diagnostics;

namespace Keep.Dev;

/// <summary>The real game's process in its window on an X display, clicked as a player would with xdotool.</summary>
internal sealed class GameWindowDriver : IDisposable
{
    // The layout that places are given on, counted from its top left.
    private const int LayoutWidth = 750;
    private const int LayoutHeight = 1334;

    private readonly Process m_Game;
    private string m_Window = "";

    private GameWindowDriver(Process game) => m_Game = game;

    public int Id => m_Game.Id;

    public bool HasExited => m_Game.HasExited;

    /// <summary>Starts the game, whose output goes to a file.</summary>
    public static GameWindowDriver Start(string game, string dataPath, Uri server, string output)
    {
        var start = new ProcessStartInfo(game)
        {
            ArgumentList = { "--data", dataPath, "--server", server.ToString() },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var process = Process.Start(start) ?? throw new InvalidOperationException($"{game} did not start.");
        var writer = new StreamWriter(output, append: true) { AutoFlush = true };
        process.OutputDataReceived += (_, line) => Write(line.Data);
        process.ErrorDataReceived += (_, line) => Write(line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return new GameWindowDriver(process);

        void Write(string? line)
        {
            if (line is null)
                return;
            lock (writer)
                writer.WriteLine(line);
        }
    }

    /// <summary>Waits for the window; false if it did not open in time.</summary>
    public bool FindWindow(TimeSpan limit)
    {
        var end = Stopwatch.StartNew();
        while (end.Elapsed < limit && !m_Game.HasExited)
        {
            string found = Xdotool("search", "--onlyvisible", "--pid", Id.ToString(Culture.Fixed)).Trim();
            if (found.Split('\n', StringSplitOptions.RemoveEmptyEntries) is [.., string last])
            {
                m_Window = last;
                return true;
            }
            Thread.Sleep(100);
        }
        return false;
    }

    /// <summary>Presses and releases at a place on the layout, through the letterbox.</summary>
    public void Click(int x, int y)
    {
        if (Point(x, y))
            Xdotool("click", "--delay", "0", "1");
    }

    private bool Point(int x, int y)
    {
        if (m_Window == "")
            return false;
        string shape = Xdotool("getwindowgeometry", "--shell", m_Window);
        int width = Field(shape, "WIDTH"),
            height = Field(shape, "HEIGHT");
        if (width == 0 || height == 0)
            return false;
        int high = Math.Min(width * LayoutHeight / LayoutWidth, height);
        int wx = width / 2 + (x - LayoutWidth / 2) * high / LayoutHeight;
        int wy = height / 2 + (y - LayoutHeight / 2) * high / LayoutHeight;
        Xdotool("mousemove", "--window", m_Window, wx.ToString(Culture.Fixed), wy.ToString(Culture.Fixed));
        return true;
    }

    /// <summary>Turns the wheel over a place on the layout: toward the player scrolls down.</summary>
    public void Wheel(int x, int y, int notches)
    {
        if (!Point(x, y))
            return;
        for (int i = 0; i < Math.Abs(notches); i++)
        {
            Xdotool("click", notches > 0 ? "5" : "4");
            Thread.Sleep(20);
        }
    }

    /// <summary>Holds a key down for a while, as a player steers the hero.</summary>
    public void Hold(string key, TimeSpan time)
    {
        Xdotool("keydown", "--window", m_Window, key);
        Thread.Sleep(time);
        Xdotool("keyup", "--window", m_Window, key);
    }

    /// <summary>Ends it as a crash or a power cut would: no hook runs, nothing is flushed.</summary>
    public void Kill()
    {
        if (!m_Game.HasExited)
            Process.Start("kill", ["-KILL", Id.ToString(Culture.Fixed)])!.WaitForExit();
        m_Game.WaitForExit();
    }

    /// <summary>Asks it to end as the system would, and says whether it ended well in time.</summary>
    public bool Quit(TimeSpan limit)
    {
        Process.Start("kill", ["-TERM", Id.ToString(Culture.Fixed)])!.WaitForExit();
        if (m_Game.WaitForExit(limit))
            return m_Game.ExitCode == 0;
        Kill();
        return false;
    }

    public void Dispose()
    {
        Kill();
        m_Game.Dispose();
    }

    private static int Field(string shape, string name) =>
        shape
            .Split('\n')
            .Where(line => line.StartsWith(name + "=", StringComparison.Ordinal))
            .Select(line => int.Parse(line[(name.Length + 1)..], Culture.Fixed))
            .FirstOrDefault();

    private static string Xdotool(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string argument in arguments)
            start.ArgumentList.Add(argument);
        using Process tool = Process.Start(start)!;
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output;
    }
}
