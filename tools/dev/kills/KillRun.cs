using System.Diagnostics;
using System.Text.Json;
using DIRida;
using Keep.Host;

namespace Keep.Dev;

/// <summary>
/// Kills the real game's process at random moments while it starts, plays, saves and buys, and checks after each
/// death that it starts again, that it has lost no more than the save and patch delays allow, and that every payment
/// that the server has recorded is granted exactly once.
/// </summary>
internal sealed partial class KillRun : IDisposable
{
    private readonly ScratchFolder? m_Scratch;
    private readonly string m_Data;
    private readonly string m_Game;
    private readonly Random m_Random;
    private readonly KillServer m_Server;
    private readonly List<string> m_Faults = [];
    private int m_Handful;

    private KillRun(int seed, string? dataPath)
    {
        m_Data = dataPath is null ? (m_Scratch = new ScratchFolder()).Path : Path.GetFullPath(dataPath);
        Directory.CreateDirectory(m_Data);
        m_Game = Path.Combine(AppContext.BaseDirectory, "..", "..", "Keep.Desktop", Configuration, "Keep.Desktop");
        m_Random = new Random(seed);
        m_Server = new KillServer(m_Data);
    }

    /// <summary>The only product that is bought, and the gems that it grants.</summary>
    private const string Handful = "gems_handful";

    private static string Configuration =>
        Path.GetFileName(Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory));

    private string Preferences => Path.Combine(m_Data, "game", "preferences.json");

    private string GameLog => Path.Combine(m_Data, "game", "current.log");

    /// <param name="rollBack">Puts the profile back once, between a kill and the next start; the run then passes only if that is reported.</param>
    public static int Play(int runs, int seed, string? dataPath, bool asJson, bool rollBack = false)
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is null or "")
        {
            Console.Error.WriteLine("kills needs an X display: run it under xvfb-run -a -s '-screen 0 1920x1200x24'.");
            return 1;
        }
        using DisplayHold? display = DisplayHold.Open();
        if (display is null)
        {
            Console.Error.WriteLine(
                $"The display {Environment.GetEnvironmentVariable("DISPLAY")} could not be opened, or libX11 is missing."
            );
            return 1;
        }
        using var run = new KillRun(seed, dataPath) { m_RollBack = rollBack };
        if (!File.Exists(run.m_Game))
        {
            Console.Error.WriteLine($"Build the game first: {run.m_Game} is missing.");
            return 1;
        }
        run.Prepare();
        run.m_Kills.Add(run.Now);
        if (ProfileOnDisk.Read(run.OpenedText()) is { } prepared)
            run.m_Timeline.Add(new Snapshot(run.Now, 0, prepared));
        for (int cycle = 1; cycle <= runs; cycle++)
            run.Cycle(cycle);
        run.Finish();
        run.Report(runs, asJson);
        if (!rollBack)
            return run.m_Faults.Count == 0 ? 0 : 1;
        Console.Error.WriteLine(
            run.m_RolledBackAfter is null ? "No kill had a version old enough behind it to put back."
            : run.NoticedRollBack ? $"The start after kill {run.m_RolledBackAfter} was reported for the loss."
            : $"The loss made after kill {run.m_RolledBackAfter} was not reported."
        );
        return run.NoticedRollBack ? 0 : 1;
    }

    public void Dispose()
    {
        m_Server.Dispose();
        m_Scratch?.Dispose();
    }

    /// <summary>A player who has won the first levels and spent what they paid, whose profile the server knows.</summary>
    private void Prepare()
    {
        var game = new Harness(m_Data, DateTimeOffset.UtcNow, options => options with { Server = m_Server.Address });
        // The bot plays faster than the wall clock, so the profile's stamps would run ahead of the game's.
        m_Server.Clock.Offset = -TimeSpan.FromHours(1);
        foreach (LevelOutcome outcome in new Campaign(game, BotKind.Good, Fault).Play(1, 2))
        {
            if (!outcome.Won)
                Fault($"The bot lost level {outcome.Level} while the profile was prepared.");
        }
        m_Handful = StoreUtils
            .GetItems(StoreUtils.GetItemIAP(Handful)!.Rewards)
            .Where(item => item.rewardType == RewardType.Item && item.id == (int)ItemType.diamond)
            .Sum(item => item.num);
        game.Dispose();
        m_Server.Clock.Offset = TimeSpan.Zero;
    }

    private void Fault(string what)
    {
        m_Faults.Add(what);
        Console.Error.WriteLine(what);
    }
}
