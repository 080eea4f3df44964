using System.Runtime.InteropServices;
using DIRida;
using Keep.Framework;

namespace Keep.Host;

/// <summary>The facts of the machine that the game runs on.</summary>
public static class ThisDevice
{
    private static readonly string[] s_LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    public static DeviceFacts Describe() =>
        new()
        {
            Model = RuntimeInformation.RuntimeIdentifier,
            Name = Environment.MachineName,
            OperatingSystem = RuntimeInformation.OSDescription,
            MemoryInMB = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20),
            Language = SystemLanguage(),
        };

    // The process runs on one fixed culture, which leaves the environment as the only one to ask.
    private static Language SystemLanguage() =>
        s_LocaleVariables
            .Select(Environment.GetEnvironmentVariable)
            .FirstOrDefault(locale => !string.IsNullOrEmpty(locale))
            ?.Split('_', '.', '-')[0] switch
        {
            "de" => Language.German,
            "es" => Language.Spanish,
            "fr" => Language.French,
            "id" => Language.Indonesian,
            "ja" => Language.Japanese,
            "ko" => Language.Korean,
            "pt" => Language.Portuguese,
            "ru" => Language.Russian,
            "th" => Language.Thai,
            "vi" => Language.Vietnamese,
            _ => Language.English,
        };
}
