/*
 * Runs the random player once for each seed, side by side, and sums up the results. Each run is a
 * task that plays in a fresh image, since the game keeps its state in statics that runs in one
 * image would share. The results are then read in seed order, a failure or a crash is printed with
 * the command that repeats it, and the exit code is 0 only if no seed failed.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Keep.Dev;

/// <summary>
/// "monkey [--seed N] [--inputs N] [--profile fresh|rich] [--seeds N]": random hands on the game without a window.
/// Several seeds play side by side, each in an image of its own.
/// </summary>
public static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed")
        {
            HelpName = "N",
            Description = "The same seed and profile give the same inputs. With --seeds, the first of them.",
            DefaultValueFactory = _ => 1,
        };
        var inputs = new Option<int>("--inputs")
        {
            HelpName = "N",
            Description = "Inputs for each seed.",
            DefaultValueFactory = _ => 10_000,
        };
        var profile = new Option<MonkeyProfile>("--profile")
        {
            HelpName = "fresh|rich",
            Description = "A new player, or one with plenty of everything and every level open. By default, fresh.",
        };
        var seeds = new Option<int>("--seeds")
        {
            HelpName = "N",
            Description = "Seeds to play side by side, from --seed on.",
            DefaultValueFactory = _ => 1,
        };
        var command = new Command(
            "monkey",
            "Play with random inputs. It fails on an error line, a debt or a stuck screen."
        )
        {
            seed,
            inputs,
            profile,
            seeds,
        };
        command.SetAction(given =>
            Play(given.GetValue(seed), given.GetValue(inputs), given.GetValue(profile), given.GetValue(seeds))
        );
        return command;
    }

    private static int Play(int first, int inputs, MonkeyProfile profile, int seeds)
    {
        var watch = Stopwatch.StartNew();
        // The array is filled at once, so the tasks are all queued before the first result is
        // awaited. With --seed 5 --seeds 3 they play 5, 6 and 7; a count below 1 still plays one.
        // The lambda may capture only plain values and our enums, which the image can rebuild, and
        // returns a tuple of strings, which both images share.
        Task<(string? Failure, string Summary)>[] runs =
        [
            .. Enumerable
                .Range(first, Math.Max(1, seeds))
                .Select(seed => Task.Run(() => FreshImage.Run(() => Monkey.Play(seed, inputs, profile)))),
        ];
        int failed = 0;
        // Waits for each run in turn, so a later seed that finishes early is still reported in its
        // place.
        foreach ((Task<(string? Failure, string Summary)> run, int seed) in runs.Select((run, i) => (run, first + i)))
        {
            (string? failure, string summary) = Outcome(run, seed);
            Console.WriteLine(summary);
            if (failure is null)
                continue;
            failed++;
            // The repeat command leaves out --seeds, whose default of 1 plays just this seed.
            Console.Error.WriteLine(
                $"\nSeed {seed} failed: {failure}\nPlay it again with: monkey --seed {seed} --inputs {inputs} --profile {profile.ToString().ToLowerInvariant()}\n"
            );
        }
        Console.WriteLine($"{runs.Length - failed} of {runs.Length} runs clean in {watch.Elapsed.TotalSeconds:0} s.");
        return failed == 0 ? 0 : 1;
    }

    private static (string? Failure, string Summary) Outcome(Task<(string?, string)> run, int seed)
    {
        // Reading the result blocks until the run ends and wraps what it threw. Turning the inner
        // exception into a failure text makes a crashed run count as failed while the other seeds
        // are still reported.
        try
        {
            return run.Result;
        }
        catch (AggregateException trouble) when (trouble.InnerException is { } cause)
        {
            return ($"the run ended with {cause}", $"seed {seed}: broken off");
        }
    }
}
