namespace DIRida;

/// <summary>The device's store for credentials. It lies apart from the preferences and outlasts their deletion.</summary>
public interface IProtectedStorage
{
    /// <summary>The empty text when nothing is stored.</summary>
    string Read(string key);

    void Write(string key, string value);
}
