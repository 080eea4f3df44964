using DIRida;

namespace Keep.Host;

/// <summary>Stands in for the phone's host program.</summary>
public sealed class DesktopActivity(EventFile records) : IHostActivity
{
    public void Record(string path, IReadOnlyDictionary<string, string> datas) => records.Write(path, datas);
}
