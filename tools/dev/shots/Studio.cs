namespace Keep.Dev;

/// <summary>Takes the shots, each in a run of its own.</summary>
public static class Studio
{
    private static IEnumerable<Shot> AllShots =>
        typeof(Studio)
            .Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotSource)))
            .SelectMany(type => ((IShotSource)Activator.CreateInstance(type)!).Shots)
            .OrderBy(shot => shot.Name, StringComparer.Ordinal);

    /// <param name="names">Each picks the shot of that name and those that go on with a dash; none picks all.</param>
    /// <returns>The exit code: 0 when every name found a shot and every shot was taken without an error.</returns>
    public static int Take(string folder, string[] names)
    {
        string[] known = [.. AllShots.Select(shot => shot.Name)];
        if (names.FirstOrDefault(name => !known.Any(shot => Picks(name, shot))) is { } unknown)
        {
            Console.Error.WriteLine($"There is no shot '{unknown}'. There are: {string.Join(", ", known)}");
            return 2;
        }

        Directory.CreateDirectory(folder);
        int failures = known
            .Where(shot => names is [] || names.Any(name => Picks(name, shot)))
            .Count(shot => !TryTake(folder, shot));
        return failures == 0 ? 0 : 1;
    }

    private static bool Picks(string name, string shot) =>
        shot == name || shot.StartsWith(name + "-", StringComparison.Ordinal);

    private static bool TryTake(string folder, string name)
    {
        string path = Path.Combine(folder, name + ".png");
        try
        {
            FreshImage.Run(() =>
            {
                Shot shot = AllShots.Single(shot => shot.Name == name);
                using var game = new Harness(adjust: shot.Adjust);
                shot.Play(game);
                game.Screenshot(path);
            });
            Console.WriteLine(path);
            return true;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{name} failed: {exception}");
            return false;
        }
    }
}
