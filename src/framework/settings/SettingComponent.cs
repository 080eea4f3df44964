namespace Keep.Framework;

/// <summary>The player's settings: the keys of <see cref="Preferences"/>, with booleans kept as 0 and 1.</summary>
public sealed class SettingComponent : FrameworkComponent
{
    private static Preferences Store => Preferences.Current;

    /// <summary>Set once the player's data has been wiped: whoever would write it back must not.</summary>
    public bool PreventSave { get; set; }

    public bool GetBool(string name, bool fallback = false) => Store.GetInt(name, fallback ? 1 : 0) != 0;

    public int GetInt(string name, int fallback = 0) => Store.GetInt(name, fallback);

    public float GetFloat(string name, float fallback = 0) => Store.GetFloat(name, fallback);

    public string GetString(string name, string fallback = "") => Store.GetString(name, fallback);

    public void SetBool(string name, bool value) => Store.SetInt(name, value ? 1 : 0);

    public void SetInt(string name, int value) => Store.SetInt(name, value);

    public void SetFloat(string name, float value) => Store.SetFloat(name, value);

    public void SetString(string name, string value) => Store.SetString(name, value);

    public void RemoveSetting(string name) => Store.Remove(name);

    public void RemoveAllSettings() => Store.Clear();

    public bool Save() => Store.Save();

    /// <inheritdoc cref="Preferences.SaveInBackground"/>
    public void SaveInBackground() => Store.SaveInBackground();
}
