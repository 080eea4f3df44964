using DIRida;

namespace Keep.Host;

/// <summary>Stands in for the cloud analytics service: what would be sent goes to a file.</summary>
public sealed class CloudAnalyticsSink(EventFile file) : ICloudAnalytics
{
    public void CheckDependencies(Action<string?> answer) => World.Current.Background.Post(() => answer(null));

    public void LogEvent(string name, IReadOnlyDictionary<string, object> parameters) => file.Write(name, parameters);
}
