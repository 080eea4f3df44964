namespace DIRida;

/// <summary>The game's calls into its host.</summary>
public sealed partial class NativeSample
{
    public static void Record(string path, Dictionary<string, string> datas) => Ports.Current.Host?.Record(path, datas);
}
