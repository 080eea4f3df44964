namespace DIRida;

/// <summary>Reads the "--key=value" arguments that follow a method's name on the command line of a build.</summary>
public static class ShellInterface
{
    public static Dictionary<string, string> GetArgs(string methodName) =>
        GetArgs(methodName, Environment.GetCommandLineArgs());

    /// <summary>A key without a value reads as "true"; a key given twice is an error.</summary>
    public static Dictionary<string, string> GetArgs(string methodName, IEnumerable<string> commandLine) =>
        commandLine
            .SkipWhile(argument => argument != methodName)
            .Skip(1)
            .Where(argument => argument.StartsWith("--", StringComparison.Ordinal))
            .Select(argument => argument[2..].Split('=', 2))
            .ToDictionary(pair => pair[0], pair => pair is [_, var value] ? value : "true");

    public static void Build()
    {
        foreach ((string key, string value) in GetArgs("ShellInterface.Build"))
            Log.Error("   key = " + key + "       value= " + value);
    }
}
