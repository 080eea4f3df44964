using System.Diagnostics;
using System.Text.Json;
using static Keep.Dev.KillErrands;

namespace Keep.Dev;

// One start, its errands and its death; what each start brings back; and the books of purchases.
internal sealed partial class KillRun
{
    /// <summary>The line that a start logs once the profile is chosen and loaded and its day has begun.</summary>
    private const string Started = "离线时长为";

    /// <summary>From that line until the launch page's bar has filled and the map is in front.</summary>
    private const double MapSeconds = 6;

    /// <summary>The latest moment of a kill, in seconds after the process started.</summary>
    private const double LatestKill = 26;

    /// <summary>
    /// How much older than the last write to the disk a profile may come back: the wait before a patch goes to the
    /// server, and a second for its round trip and the frames around it.
    /// </summary>
    private const double Allowance = 3 + 1;

    private static readonly TimeSpan s_StartLimit = TimeSpan.FromSeconds(60);

    private readonly Stopwatch m_Clock = Stopwatch.StartNew();
    private readonly List<Snapshot> m_Timeline = [];
    private readonly List<double> m_Kills = [];
    private readonly List<double> m_StartSeconds = [];
    private readonly List<double> m_Fallbacks = [];
    private readonly Dictionary<string, int> m_ErrandsDone = [];

    // By start: the moment until which what it wrote is its own doing, before the player's errands could change it.
    private readonly Dictionary<int, double> m_OwnWritesUntil = [];
    private int m_KilledBeforeStarted;
    private int m_ErrorLines;
    private int m_Cycle;

    /// <summary>One version of the preferences file, as it was first seen.</summary>
    private sealed record Snapshot(double Seconds, int Cycle, ProfileOnDisk Profile);

    private double Now => m_Clock.Elapsed.TotalSeconds;

    private void Cycle(int cycle)
    {
        m_Cycle = cycle;
        double killAt = 0.5 + m_Random.NextDouble() * (LatestKill - 0.5);
        var paidBefore = m_Server.Paid();
        double start = Now;
        string output = Path.Combine(m_Data, "game-output.txt");
        using var stop = new CancellationTokenSource();
        Thread watcher = new(() => Watch(cycle, stop.Token)) { IsBackground = true };
        watcher.Start();

        using (GameWindowDriver game = GameWindowDriver.Start(m_Game, m_Data, m_Server.Address, output))
        {
            bool opened = game.FindWindow(s_StartLimit);
            double? started = opened ? AwaitStart(start, killAt) : null;
            if (!opened)
                Fault($"Start {cycle}: no window opened within {s_StartLimit.TotalSeconds} s.");
            else if (started is null && Now - start >= s_StartLimit.TotalSeconds)
                Fault($"Start {cycle}: '{Started}' was not logged within {s_StartLimit.TotalSeconds} s.");
            else if (started is null)
                m_KilledBeforeStarted++;
            else
                m_StartSeconds.Add(started.Value - start);

            if (started is not null)
            {
                m_OwnWritesUntil[cycle] = started.Value + MapSeconds;
                Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, Math.Min(MapSeconds, killAt - (Now - start)))));
            }
            while (started is not null && Now - start < killAt && !game.HasExited)
            {
                (string name, Step[] errand) = All[m_Random.Next(All.Length)];
                m_ErrandsDone[name] = m_ErrandsDone.GetValueOrDefault(name) + 1;
                foreach (Step step in errand)
                {
                    if (Now - start >= killAt || game.HasExited)
                        break;
                    step.Act(game);
                    Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, Math.Min(step.Seconds, killAt - (Now - start)))));
                }
            }
            if (game.HasExited)
                Fault($"Start {cycle}: the game ended by itself.");
            if (started is not null && Now - started.Value > 10)
                ExpectGranted(paidBefore, cycle);
            game.Kill();
            m_Kills.Add(Now);
            m_OwnWritesUntil.TryAdd(cycle, Now);
        }
        stop.Cancel();
        watcher.Join();
        CheckLog(cycle);
        CheckReturn(cycle);
        RollBack(cycle);
    }

    /// <summary>Waits for the start's line until the kill is due; the moment that it was seen, or null.</summary>
    private double? AwaitStart(double start, double killAt)
    {
        while (Now - start < Math.Min(killAt, s_StartLimit.TotalSeconds))
        {
            if (File.Exists(GameLog) && ReadShared(GameLog).Contains(Started, StringComparison.Ordinal))
                return Now;
            Thread.Sleep(50);
        }
        return null;
    }

    /// <summary>
    /// Notes each new version of the profile that a start would open while the game runs, and the one that the next
    /// start will open after the kill: the backup's, between the two moves of a write.
    /// </summary>
    private void Watch(int cycle, CancellationToken stop)
    {
        string last = "";
        while (true)
        {
            bool stopping = stop.IsCancellationRequested;
            string text = OpenedText();
            if (text != last && ProfileOnDisk.Read(text) is { } profile)
            {
                last = text;
                lock (m_Timeline)
                {
                    if (m_Timeline.Count == 0 || m_Timeline[^1].Profile.Text != text)
                        m_Timeline.Add(new Snapshot(Now, cycle, profile));
                }
            }
            if (stopping)
                return;
            Thread.Sleep(30);
        }
    }

    /// <summary>
    /// Compares the last profile that a start wrote of itself, before any errand, with every one that was on the disk before it: it must be one of
    /// them, and none that it lacks may have been written longer ago than the allowance before the kill.
    /// </summary>
    private void CheckReturn(int cycle)
    {
        Snapshot[] before,
            came;
        lock (m_Timeline)
        {
            before = [.. m_Timeline.Where(snapshot => snapshot.Cycle < cycle)];
            came = [.. m_Timeline.Where(snapshot => snapshot.Cycle == cycle)];
        }
        CheckBooks(cycle, before.Length > 0 ? before[^1] : null, came);
        if (came.Length == 0 || before.Length == 0 || m_Kills.Count < 2)
            return;

        Snapshot[] own = [.. came.Where(snapshot => snapshot.Seconds <= m_OwnWritesUntil[cycle])];
        if (own.Length == 0)
            return;
        string back = own[^1].Profile.Lasting;
        int match = Array.FindLastIndex(before, snapshot => snapshot.Profile.Lasting == back);
        if (match < 0)
        {
            Fault($"Start {cycle}: the profile came back as none that had been saved before.");
            return;
        }
        int firstLost = Array.FindIndex(before, match + 1, snapshot => snapshot.Profile.Lasting != back);
        double lost = firstLost < 0 ? 0 : m_Kills[^2] - before[firstLost].Seconds;
        m_Fallbacks.Add(Math.Max(0, lost));
        if (lost > Allowance)
        {
            Fault(
                $"Start {cycle}: the profile came back {lost:0.0} s older than the last one on the disk before the kill."
            );
        }
    }

    /// <summary>
    /// Between one version of the profile and the next, its gems, less what its granted purchases brought, may only
    /// move by a free advertisement's gems and a chest or two: never by a whole purchase.
    /// </summary>
    private void CheckBooks(int cycle, Snapshot? previous, Snapshot[] versions)
    {
        Dictionary<string, string> paid = m_Server.Paid();
        foreach (Snapshot version in versions)
        {
            IReadOnlyList<string> granted = version.Profile.Transactions;
            if (granted.Count != granted.Distinct().Count())
                Fault($"Start {cycle}: a purchase is in the profile twice.");
            foreach (string unknown in granted.Where(id => !paid.ContainsKey(id)))
                Fault($"Start {cycle}: the profile holds a purchase {unknown} that the store never recorded.");
            if (previous is not null)
            {
                int moved = Unexplained(version.Profile) - Unexplained(previous.Profile);
                if (!IsOrdinary(moved))
                    Fault($"Start {cycle}: the gems moved by {moved} more than the purchases account for.");
            }
            previous = version;
        }

        int Unexplained(ProfileOnDisk profile) =>
            profile.Gems - profile.Transactions.Count(paid.ContainsKey) * m_Handful;
    }

    // A free advertisement gives 20 gems, and a wooden chest costs 15; a start may undo what the last seconds did.
    private static bool IsOrdinary(int moved) =>
        Enumerable.Range(-1, 3).Any(ads => Enumerable.Range(-2, 5).Any(chests => moved == 20 * ads - 15 * chests));

    /// <summary>What had been paid before a start is granted once it has run for a while.</summary>
    private void ExpectGranted(Dictionary<string, string> paidBefore, int cycle)
    {
        ProfileOnDisk? now = ProfileOnDisk.Read(OpenedText());
        if (now is null)
            Fault($"Start {cycle}: the preferences could not be read.");
        foreach (string id in paidBefore.Keys.Where(id => now is null || !now.Transactions.Contains(id)))
            Fault($"Start {cycle}: the purchase {id}, paid before the start, was not granted 10 s after it.");
    }

    private void CheckLog(int cycle)
    {
        if (!File.Exists(GameLog))
            return;
        string[] faults =
        [
            .. File.ReadLines(GameLog)
                .Where(line => line.Contains("[Error]") || line.Contains("[Fatal]") || line.Contains("[Exception]")),
        ];
        m_ErrorLines += faults.Length;
        foreach (string line in faults)
            Console.Error.WriteLine($"Start {cycle} logged: {line}");
    }

    /// <summary>A last start that is left to settle and quit as a player would: each payment is then granted exactly once.</summary>
    private void Finish()
    {
        string output = Path.Combine(m_Data, "game-output.txt");
        using (GameWindowDriver game = GameWindowDriver.Start(m_Game, m_Data, m_Server.Address, output))
        {
            if (!game.FindWindow(s_StartLimit) || AwaitStart(Now, s_StartLimit.TotalSeconds) is null)
                Fault("The last start did not reach the map.");
            Thread.Sleep(TimeSpan.FromSeconds(10));
            if (!game.Quit(TimeSpan.FromSeconds(15)))
                Fault("The last start did not quit cleanly.");
        }
        CheckLog(m_Cycle + 1);
        Dictionary<string, string> paid = m_Server.Paid();
        ProfileOnDisk? profile = ProfileOnDisk.Read(OpenedText());
        IReadOnlyList<string> granted = profile?.Transactions ?? [];
        foreach ((string id, string product) in paid)
        {
            int times = granted.Count(grant => grant == id);
            if (times != 1)
                Fault($"The purchase {id} of {product} was granted {times} times.");
        }
        Purchases = paid.Count;
    }

    private int Purchases { get; set; }

    private void Report(int runs, bool asJson)
    {
        double[] starts = [.. m_StartSeconds.Order()];
        double[] fallbacks = [.. m_Fallbacks.Order()];
        var figures = new
        {
            kills = runs,
            killedBeforeStarted = m_KilledBeforeStarted,
            startsMedianSeconds = Median(starts),
            startsSlowestSeconds = starts.LastOrDefault(),
            comparedReturns = fallbacks.Length,
            returnsThatLostNothing = fallbacks.Count(lost => lost == 0),
            fallbackMedianSeconds = Median(fallbacks),
            fallbackLongestSeconds = fallbacks.LastOrDefault(),
            paidPurchases = Purchases,
            errands = m_ErrandsDone,
            errorLines = m_ErrorLines,
            faults = m_Faults,
        };
        Console.WriteLine(JsonSerializer.Serialize(figures, new JsonSerializerOptions { WriteIndented = !asJson }));
    }

    private static double Median(double[] sorted) => sorted.Length == 0 ? 0 : Math.Round(sorted[sorted.Length / 2], 2);

    /// <summary>The preferences' text as a start would open it at this moment.</summary>
    private string OpenedText() => ProfileOnDisk.Opened(ReadShared(Preferences), ReadShared(Preferences + ".bak"));

    /// <summary>Reads a file that the game may be writing or replacing at that moment.</summary>
    private static string ReadShared(string path)
    {
        for (int attempt = 0; ; attempt++)
        {
            try
            {
                using var stream = new FileStream(
                    path,
                    FileMode.Open,
                    FileAccess.Read,
                    FileShare.ReadWrite | FileShare.Delete
                );
                using var reader = new StreamReader(stream);
                return reader.ReadToEnd();
            }
            catch (Exception missing) when (missing is FileNotFoundException or DirectoryNotFoundException)
            {
                return "";
            }
            catch (IOException) when (attempt < 5)
            {
                Thread.Sleep(10);
            }
        }
    }
}
