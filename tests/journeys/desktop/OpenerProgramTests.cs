/*
 * Tests how a link is handed to an external opener program, with small shell scripts in a scratch
 * folder playing that program. StandIn writes each script under OpenerProgram.Name. One test finds
 * it through the PATH variable and DesktopSystem.OpenLink, the other gives the folder straight to
 * OpenerProgram.Open.
 */
using System.Runtime.Versioning;
using Keep.Desktop;

namespace Keep.Journeys;

[SupportedOSPlatform("linux")]
public sealed class OpenerProgramTests
{
    /// <summary>
    /// Null leaves the folder without an opener, and the missing shell gives a file that can not be
    /// started. The last script would fail after nine seconds, yet true is expected, so the answer
    /// must not wait for its end. It sets its own PATH because the test narrows PATH to the scratch
    /// folder, where there is no sleep.
    /// </summary>
    [IsolatedTheory]
    [InlineData("exit 0", true)]
    [InlineData("exit 1", false)]
    [InlineData(null, false)]
    [InlineData("#!/no/such/shell", false)]
    [InlineData("PATH=/usr/bin:/bin; sleep 9; exit 1", true)]
    public async Task A_link_is_opened_only_when_the_opener_ends_well_or_stays_with_the_browser_that_it_started(
        string? opener,
        bool opened
    )
    {
        using var folder = new ScratchFolder();
        if (opener is not null)
            StandIn(folder.Path, opener);
        Environment.SetEnvironmentVariable("PATH", folder.Path);

        Assert.Equal(opened, await DesktopSystem.OpenLink("https://example.org/page"));
    }

    [IsolatedFact]
    public async Task The_address_reaches_the_opener_whole_as_its_one_argument_and_never_as_an_option()
    {
        using var folder = new ScratchFolder();
        string heard = Path.Combine(folder.Path, "heard");
        // Writes the argument count and then the first argument, so "1" followed by the unchanged
        // address shows that nothing was split or expanded.
        StandIn(folder.Path, $"printf '%s\\n' \"$#\" \"$1\" > '{heard}'");

        const string address = "https://example.org/a b;$(touch gone) `id` *";
        Assert.True(await OpenerProgram.Open(address, folder.Path));
        Assert.Equal(["1", address], File.ReadAllLines(heard));

        // With the old record gone, a missing file proves that the script did not run.
        File.Delete(heard);
        Assert.False(await OpenerProgram.Open("--help", folder.Path));
        Assert.False(File.Exists(heard));

        // A folder of the path given relative to where the game happens to be is nobody's choice of opener.
        Directory.SetCurrentDirectory(Directory.GetParent(folder.Path)!.FullName);
        Assert.False(await OpenerProgram.Open(address, Path.GetFileName(folder.Path)));
        Assert.False(File.Exists(heard));
    }

    private static void StandIn(string folder, string body)
    {
        string program = Path.Combine(folder, OpenerProgram.Name);
        File.WriteAllText(program, body.StartsWith("#!") ? body : $"#!/bin/sh\n{body}\n");
        File.SetUnixFileMode(program, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }
}
