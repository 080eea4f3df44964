/*
 * Carries whether an update is forced, where to get it, and the version list's sizes and hash
 * codes; whatever is not set stays false, zero or empty.
 */
namespace DIRida;

/// <summary>The answer to a version check.</summary>
public sealed class VersionInfo
{
    public bool ForceGameUpdate { get; set; }
    public string LatestGameVersion { get; set; } = "";
    public int InternalGameVersion { get; set; }
    public int InternalResourceVersion { get; set; }
    public string GameUpdateUrl { get; set; } = "";
    public int VersionListLength { get; set; }
    public int VersionListHashCode { get; set; }
    public int VersionListZipLength { get; set; }
    public int VersionListZipHashCode { get; set; }
}
