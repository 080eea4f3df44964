/*
 * Tests how Preferences keeps its values through restarts, damaged files and refused writes. Each
 * test works on one path in a temporary folder of its own, and blocks or damages the files there
 * to bring the trouble about. Opening the path again stands for a restart, since the new object
 * knows only what has reached the disk.
 */
namespace Keep.Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly DirectoryInfo m_Folder = Directory.CreateTempSubdirectory();

    private string FilePath => Path.Combine(m_Folder.FullName, "preferences.json");

    public void Dispose() => m_Folder.Delete(recursive: true);

    [Fact]
    public void Values_survive_a_restart_and_the_wrong_kind_reads_as_the_fallback()
    {
        var saved = Preferences.Open(FilePath);
        saved.SetInt("level", 7);
        saved.SetFloat("volume", 0.25f);
        saved.SetString("name", "Rida \"the bold\"");
        Assert.True(saved.Save());

        var read = Preferences.Open(FilePath);
        Assert.Equal(
            (7, 0.25f, "Rida \"the bold\""),
            (read.GetInt("level"), read.GetFloat("volume"), read.GetString("name"))
        );
        // "name" holds text and "level" a number, so each is asked for as the other kind and gives
        // the fallback, not a conversion or an exception.
        Assert.Equal((-1, "none"), (read.GetInt("name", -1), read.GetString("level", "none")));
    }

    [Theory]
    [InlineData("{\"level\": 2")]
    [InlineData("")]
    [InlineData("[]")]
    public void A_damaged_file_falls_back_to_its_backup_and_never_replaces_it(string damage)
    {
        // The second save leaves level 1 in the backup, which is what a damaged file falls back
        // to.
        SaveLevel(1);
        SaveLevel(2);
        File.WriteAllText(FilePath, damage);
        Assert.Equal(1, Preferences.Open(FilePath).GetInt("level"));

        // This save finds the damaged file in place. Had it made that file the new backup, the
        // reading below could not give 1.
        SaveLevel(3);
        File.WriteAllText(FilePath, damage);
        Assert.Equal(1, Preferences.Open(FilePath).GetInt("level"));
    }

    public static TheoryData<string> Refusals =>
        OperatingSystem.IsLinux() ? new TheoryData<string>("full", "in the way") : new TheoryData<string>("in the way");

    /// <param name="refusal">
    /// "full": the temporary file leads to the system's device that is always full, as a full disk would be;
    /// "in the way": a folder stands where the temporary file must go, as on a disk that refuses the write.
    /// </param>
    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_refused_save_keeps_the_last_one_and_the_first_save_after_the_trouble_writes_it_all(string refusal)
    {
        List<string> heard = [];
        void Hear(LogEntry entry)
        {
            // The event is shared by the whole process, so entries about other files are passed
            // over.
            if (entry.Message.Contains(FilePath, StringComparison.Ordinal))
                lock (heard)
                    heard.Add($"{entry.Level}: {entry.Message}");
        }

        SaveLevel(1);
        var preferences = Preferences.Open(FilePath);
        string temporary = FilePath + ".tmp";
        Log.Written += Hear;
        try
        {
            // Two refusals in a row, so that the end can show that only the first is logged.
            foreach (int level in (int[])[2, 3])
            {
                if (refusal == "full")
                    File.CreateSymbolicLink(temporary, "/dev/full");
                else
                    Directory.CreateDirectory(temporary);
                preferences.SetInt("level", level);
                Assert.False(preferences.Save());
                Assert.Equal(1, Preferences.Open(FilePath).GetInt("level"));
                // The refused save has removed the link, so the next round can make it again under
                // the same name.
                if (refusal == "full")
                    Assert.False(File.Exists(temporary));
            }

            if (Directory.Exists(temporary))
                Directory.Delete(temporary);
            // Level 3 was set before a refused save and is not set again, so this save has to
            // write it along with the name.
            preferences.SetString("name", "Rida");
            Assert.True(preferences.Save());
        }
        finally
        {
            Log.Written -= Hear;
        }

        var read = Preferences.Open(FilePath);
        Assert.Equal((3, "Rida", false), (read.GetInt("level"), read.GetString("name"), read.IsFromBackup));
        Assert.Collection(
            heard,
            warning => Assert.StartsWith($"Warning: Can not save '{FilePath}': ", warning),
            info => Assert.Equal($"Info: Saved '{FilePath}' again.", info)
        );
    }

    [Fact]
    public void Saves_in_the_background_land_in_order_and_one_that_is_refused_is_written_by_the_next_save()
    {
        var preferences = Preferences.Open(FilePath);
        for (int level = 1; level <= 20; level++)
        {
            preferences.SetInt("level", level);
            preferences.SaveInBackground();
        }
        // Save has to come after the twenty before it: were an older one to land later, the file
        // would hold less than 20.
        Assert.True(preferences.Save());
        Assert.Equal(20, Preferences.Open(FilePath).GetInt("level"));

        string temporary = FilePath + ".tmp";
        Directory.CreateDirectory(temporary);
        preferences.SetInt("level", 21);
        preferences.SaveInBackground();
        Assert.False(preferences.Save());
        Directory.Delete(temporary);
        // Nothing has changed since the refusal, so 21 is written only because the refused values
        // still count as unsaved.
        Assert.True(preferences.Save());
        Assert.Equal(21, Preferences.Open(FilePath).GetInt("level"));
    }

    [Fact]
    public void Each_save_writes_the_whole_text_afresh_as_indented_json_with_its_characters_as_they_are()
    {
        var preferences = Preferences.Open(FilePath);
        // A long text goes first: if the shorter ones after it only overwrote its start, the rest
        // would show in the file.
        preferences.SetString("name", new string('x', 5000));
        Assert.True(preferences.Save());

        preferences.SetString("name", "Rida \"é\" <b>");
        preferences.SetInt("level", 2);
        preferences.SaveInBackground();
        Assert.True(preferences.Save());
        string text = "{\n  \"name\": \"Rida \\\"é\\\" <b>\",\n  \"level\": 2\n}".ReplaceLineEndings();
        Assert.Equal(text, File.ReadAllText(FilePath));

        preferences.Remove("name");
        Assert.True(preferences.Save());
        Assert.Equal("{\n  \"level\": 2\n}".ReplaceLineEndings(), File.ReadAllText(FilePath));
    }

    /// <summary>
    /// Opens the path anew, so it starts from what a restart would read, the backup's values
    /// included.
    /// </summary>
    private void SaveLevel(int level)
    {
        var preferences = Preferences.Open(FilePath);
        preferences.SetInt("level", level);
        preferences.Save();
    }
}
