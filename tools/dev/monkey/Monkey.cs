using DIRida;

namespace Keep.Dev;

/// <summary>
/// Plays the game with random hands, and checks it after every input: no error line, no negative balance, and no
/// screen that it can not leave. The same seed and profile give the same inputs, so a failure can be played again.
/// </summary>
public sealed partial class Monkey
{
    /// <summary>How many of the inputs that led to a failure it prints.</summary>
    private const int Remembered = 30;

    private readonly Harness m_Game;
    private readonly Random m_Random;
    private readonly Thumb m_Thumb;
    private readonly Queue<string> m_Recent = new();
    private readonly ScreenWatch m_Watch = new();
    private int m_Index;
    private int m_Levels;
    private bool m_WasInLevel;

    private Monkey(Harness game, int seed)
    {
        m_Game = game;
        m_Random = new Random(seed);
        m_Thumb = new Thumb(game);
    }

    /// <summary>Plays a whole run in the image that calls it.</summary>
    /// <returns>What went wrong, or null; and a line about the run.</returns>
    /// <exception cref="InvalidOperationException">The game logged an error while it quit.</exception>
    public static (string? Failure, string Summary) Play(int seed, int inputs, MonkeyProfile profile)
    {
        using var game = new Harness(adjust: options => options with { Seed = seed });
        var monkey = new Monkey(game, seed);
        string? failure = monkey.Run(inputs, profile);
        string summary =
            $"seed {seed} ({profile.ToString().ToLowerInvariant()}): {monkey.m_Index} inputs, "
            + $"{game.Clock.Elapsed / 60:0} game minutes, {monkey.m_Watch.Screens} screens seen, "
            + $"{monkey.m_Levels} levels entered";
        if (failure is not null)
            game.TakeErrors();
        return (failure, summary);
    }

    private string? Run(int inputs, MonkeyProfile profile)
    {
        try
        {
            m_Game.Until(() => ProxyManager.hasInited, limit: 60);
            if (profile == MonkeyProfile.Rich)
                RichProfile.Fill();
            for (m_Index = 0; m_Index < inputs; m_Index++)
            {
                Remember(Act());
                if (Check() is { } fault)
                    return Report(fault);
            }
            m_Thumb.Lift();
            m_Game.Frames();
            return Check() is { } last ? Report(last) : null;
        }
        catch (Exception exception)
        {
            return Report($"the run threw {exception}");
        }
    }

    private void Remember(string input)
    {
        m_Recent.Enqueue($"{m_Index, 8}  {input}");
        if (m_Recent.Count > Remembered)
            m_Recent.Dequeue();
    }

    private string? Check()
    {
        if (m_Game.TakeErrors() is [_, ..] errors)
            return "the game logged an error:\n" + string.Join('\n', errors.Take(5));
        if (NegativeBalance() is { } balance)
            return $"a balance went below nothing: {balance}";
        bool inLevel = GameControl.instance.IsAlive();
        if (inLevel && !m_WasInLevel)
            m_Levels++;
        m_WasInLevel = inLevel;
        return m_Watch.Look() ? $"the screen is stuck:\n{ScreenWatch.Describe()}" : null;
    }

    private static string? NegativeBalance()
    {
        if (ProxyManager.UserProxy?.Model is not { } model)
            return null;
        foreach ((string item, int count) in model.Items)
        {
            if (count < 0)
                return $"item {item} is {count}";
        }
        if (model.Cards.Find(card => card.Count < 0) is { } card)
            return $"card {card.Id} has {card.Count} copies";
        if (
            RscManager.instance.IsAlive()
            && RscManager.GetResourceList().FindIndex(count => count < 0) is >= 0 and int kind
        )
            return $"the level's resource {kind} is {RscManager.GetResourceList()[kind]}";
        return null;
    }

    private string Report(string fault) =>
        $"{fault}\nat input {m_Index}, {m_Game.Clock.Elapsed:0.00} s into the run, {m_Game.Clock.UtcNow:u}\n"
        + $"the last inputs:\n{string.Join('\n', m_Recent)}";
}
