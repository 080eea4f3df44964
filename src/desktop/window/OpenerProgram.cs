using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.Versioning;

namespace Keep.Desktop;

/// <summary>
/// The Linux desktop's own opener program, run by us so that its exit code tells whether a browser took the address:
/// the system's open call only starts the opener and answers before it has found out.
/// </summary>
[SupportedOSPlatform("linux")]
public static class OpenerProgram
{
    public const string Name = "xdg-open";

    /// <summary>
    /// An opener that has not ended by then is waiting on the browser that it started, which is showing the page.
    /// </summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    /// <summary>
    /// Hands the address to the opener found on the search path, as its one argument and through no shell, and ends
    /// with whether it was shown: not when there is no opener or it exits with an error.
    /// </summary>
    public static async Task<bool> Open(string address, string? searchPath)
    {
        // An address that began with a dash would be read as one of the opener's options.
        if (address.StartsWith('-') || Find(searchPath) is not { } program)
            return false;

        var start = new ProcessStartInfo(program) { UseShellExecute = false };
        start.ArgumentList.Add(address);
        Process opener;
        try
        {
            opener = Process.Start(start)!;
        }
        catch (Win32Exception failure)
        {
            // A program by that name that the system can not run shows no page either.
            Log.Warning($"The opener '{program}' could not be started: {failure.Message}");
            return false;
        }
        Task exited = opener.WaitForExitAsync();
        if (await Task.WhenAny(exited, Task.Delay(Patience)) != exited)
        {
            _ = exited.ContinueWith(_ => opener.Dispose(), TaskScheduler.Default);
            return true;
        }
        using (opener)
            return opener.ExitCode == 0;
    }

    /// <summary>The opener in the first folder of the path that has one, passing over folders given relative to where the game was started.</summary>
    private static string? Find(string? searchPath) =>
        (searchPath ?? "")
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Where(Path.IsPathFullyQualified)
            .Select(folder => Path.Combine(folder, Name))
            .FirstOrDefault(IsProgram);

    private static bool IsProgram(string path) =>
        File.Exists(path)
        && (
            File.GetUnixFileMode(path)
            & (UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute)
        ) != 0;
}
