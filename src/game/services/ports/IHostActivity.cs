namespace DIRida;

/// <summary>The program that the game runs inside. No call answers at once.</summary>
public interface IHostActivity
{
    /// <summary>The host's own analytics channel.</summary>
    void Record(string path, IReadOnlyDictionary<string, string> datas);
}
