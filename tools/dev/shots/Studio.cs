using System.Collections.Concurrent;
using System.Diagnostics;

namespace Keep.Dev;

/// <summary>Takes the shots, several at a time, each in a process of its own: a process has one GL context to give.</summary>
public static class Studio
{
    private static IEnumerable<(Shot Shot, bool IsOnRequest)> AllShots =>
        from type in typeof(Studio).Assembly.GetTypes()
        where type.IsClass && type.IsAssignableTo(typeof(IShotSource))
        let source = (IShotSource)Activator.CreateInstance(type)!
        from shot in source.Shots
        orderby shot.Name
        select (shot, source.IsOnRequest);

    /// <param name="names">Each picks the shot of that name and those that go on with a dash; none picks all.</param>
    /// <returns>The exit code: 0 when every name found a shot and every shot was taken without an error.</returns>
    public static int Take(string folder, string[] names)
    {
        (string Name, bool IsOnRequest)[] known = [.. AllShots.Select(it => (it.Shot.Name, it.IsOnRequest))];
        if (names.FirstOrDefault(name => !known.Any(shot => Picks(name, shot.Name))) is { } unknown)
        {
            Console.Error.WriteLine(
                $"There is no shot '{unknown}'. There are: {string.Join(", ", known.Select(shot => shot.Name))}"
            );
            return 2;
        }

        Directory.CreateDirectory(folder);
        int failures = 0;
        Parallel.ForEach(
            Partitioner.Create(
                known
                    .Where(shot => names is [] ? !shot.IsOnRequest : names.Any(name => Picks(name, shot.Name)))
                    .Select(shot => shot.Name),
                EnumerablePartitionerOptions.NoBuffering
            ),
            new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount * 3 / 4) },
            shot =>
            {
                if (!TakeElsewhere(folder, shot))
                    Interlocked.Increment(ref failures);
            }
        );
        return failures == 0 ? 0 : 1;
    }

    /// <summary>Takes one shot in this process, which is then spent.</summary>
    public static int TakeHere(string folder, string name)
    {
        string path = Path.Combine(folder, name + ".png");
        try
        {
            Shot shot = AllShots.Select(it => it.Shot).Single(shot => shot.Name == name);
            using (var game = new Harness(adjust: shot.Adjust))
            {
                shot.Play(game);
                game.Screenshot(path);
            }
            Console.WriteLine(path);
            return 0;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{name} failed: {exception}");
            return 1;
        }
    }

    private static bool Picks(string name, string shot) =>
        shot == name || shot.StartsWith(name + "-", StringComparison.Ordinal);

    private static bool TakeElsewhere(string folder, string name)
    {
        string program = Path.Combine(AppContext.BaseDirectory, typeof(Studio).Assembly.GetName().Name!);
        using var taker = Process.Start(program, ["shots", folder, name, ShotsCommand.HereOption]);
        taker.WaitForExit();
        if (taker.ExitCode > 1)
            Console.Error.WriteLine($"{name} ended with exit code {taker.ExitCode}.");
        return taker.ExitCode == 0;
    }
}
