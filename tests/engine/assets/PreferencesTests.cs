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
        Assert.Equal((-1, "none"), (read.GetInt("name", -1), read.GetString("level", "none")));
    }

    [Theory]
    [InlineData("{\"level\": 2")]
    [InlineData("")]
    [InlineData("[]")]
    public void A_damaged_file_falls_back_to_its_backup_and_never_replaces_it(string damage)
    {
        SaveLevel(1);
        SaveLevel(2);
        File.WriteAllText(FilePath, damage);
        Assert.Equal(1, Preferences.Open(FilePath).GetInt("level"));

        SaveLevel(3);
        File.WriteAllText(FilePath, damage);
        Assert.Equal(1, Preferences.Open(FilePath).GetInt("level"));
    }

    private void SaveLevel(int level)
    {
        var preferences = Preferences.Open(FilePath);
        preferences.SetInt("level", level);
        preferences.Save();
    }
}
