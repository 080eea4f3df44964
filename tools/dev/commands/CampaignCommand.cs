/*
 * Builds the command that lets the bot play a range of levels in one harness and reports an
 * outcome per level. The parser turns the level text into a pair of bounds, the action passes them
 * on, and Play prints rows as outcomes arrive or one JSON array at the end. Progress goes to the
 * error stream, so standard output holds only the table or the JSON.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Text.Json;

namespace Keep.Dev;

/// <summary>"campaign [--levels A-B] [--seed N] [--bot good|idle] [--json]": the bot plays from a fresh profile.</summary>
public static class CampaignCommand
{
    public static Command Create()
    {
        var levels = new Option<(int First, int Last)>("--levels")
        {
            HelpName = "A-B",
            Description = "The first and the last level, or just one. By default, all.",
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = ParseLevels,
        };
        var seed = new Option<int>("--seed")
        {
            HelpName = "N",
            Description = "The same seed gives the same result.",
            DefaultValueFactory = _ => 1,
        };
        // No default is set, so leaving the option out yields the enum's zero value; the
        // description holds only while that member is good.
        var bot = new Option<BotKind>("--bot") { HelpName = "good|idle", Description = "By default, good." };
        var json = new Option<bool>("--json") { Description = "Print one JSON array in place of the table." };
        var command = new Command("campaign", "Let the bot play without a window. It fails on an error line.")
        {
            levels,
            seed,
            bot,
            json,
        };
        // An absent option would otherwise read as (0, 0), so its missing result is turned into an
        // open range from 1.
        command.SetAction(given =>
            Play(
                given.GetResult(levels) is null ? (1, int.MaxValue) : given.GetValue(levels),
                given.GetValue(seed),
                given.GetValue(bot),
                given.GetValue(json)
            )
        );
        return command;
    }

    /// <summary>
    /// Splits at the first dash only. "2-5" gives (2, 5), and "3" gives (3, 3) because the first
    /// and last piece are then the same. "5-2", "0" and "1-4-6" are refused, the last because "4-6"
    /// is no number. Reading the first token relies on the option's arity of exactly one.
    /// </summary>
    private static (int, int) ParseLevels(ArgumentResult given)
    {
        string[] ends = given.Tokens[0].Value.Split('-', 2);
        if (int.TryParse(ends[0], out int first) && int.TryParse(ends[^1], out int last) && first >= 1 && first <= last)
            return (first, last);
        // The recorded error keeps the action from running, so the default returned next is never
        // played.
        given.AddError("Give the levels as in --levels 1-4.");
        return default;
    }

    // One run to a process needs no fresh image, whose code would be slower.
    private static int Play((int First, int Last) levels, int seed, BotKind kind, bool asJson)
    {
        using var game = new Harness(adjust: options => options with { Seed = seed });
        List<LevelOutcome> outcomes = [];
        if (!asJson)
            Console.WriteLine(
                "level  result  seconds  life  hurt  attempts  errors  waited  coins  gems  worn  grades  cards  levels  attack  health"
            );
        foreach (
            LevelOutcome outcome in new Campaign(game, kind, Console.Error.WriteLine).Play(levels.First, levels.Last)
        )
        {
            outcomes.Add(outcome);
            if (!asJson)
                Console.WriteLine(Row(outcome));
        }

        if (asJson)
            Console.WriteLine(JsonSerializer.Serialize(outcomes, JsonSerializerOptions.Web));
        if (outcomes is [])
            Console.Error.WriteLine($"There is no level {levels.First}.");
        // An empty run fails too, so a range beyond the last level can't pass as a success.
        return outcomes is [] || outcomes.Exists(outcome => outcome.Errors > 0) ? 1 : 0;
    }

    /// <summary>The outcome, how long it waited for energy, and what the bot owned after it.</summary>
    private static string Row(LevelOutcome it) =>
        $"{it.Level, 5}  {(it.Won ? "won" : "lost"), -6}  {it.Seconds, 7}  {it.Life, 4}  {it.Hurt, 4}  {it.Attempts, 8}  {it.Errors, 6}  {it.Waited, 6}"
        + (
            it.Owned is { } owned
                ? $"  {owned.Coins, 5}  {owned.Gems, 4}  {owned.Pieces, 4}  {owned.Grades, 6}  {owned.Cards, 5}  {owned.CardLevels, 6}  {owned.Attack, 6}  {owned.Health, 6}"
                : ""
        );
}
