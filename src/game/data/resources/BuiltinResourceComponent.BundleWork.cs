/*
 * Refuses the bundle operations of the resource manager for content built into the program. The
 * calls here do no work and touch no state: they throw as soon as they are made. The first group
 * throws the NotSupportedException that Refused builds, and the second throws
 * NotImplementedException directly. Neither type derives from the other, so a caller that catches
 * one does not catch the other.
 */
using System.Runtime.CompilerServices;

namespace DIRida;

// What can be done only to bundled content is refused, so that a caller in the wrong load mode learns of it at once.
public sealed partial class BuiltinResourceComponent
{
    public void SetObjectPoolManager(ObjectPoolComponent pools) => throw Refused();

    public void SetDownloadManager(DownloadComponent downloads) => throw Refused();

    public void SetDecryptResourceCallback(Func<byte[], byte[]> decrypt) => throw Refused();

    public void SetResourceHelper(object helper) => throw Refused();

    public void AddLoadResourceAgentHelper(object helper) => throw Refused();

    public void InitResources(Action complete) => throw Refused();

    public bool CheckVersionList(int latestVersion) => throw Refused();

    public void UpdateVersionList(VersionInfo latest, Action<bool> complete) => throw Refused();

    public void CheckResources(Action complete) => throw Refused();

    public void ApplyResources(string packPath, Action<bool> complete) => throw Refused();

    public void UpdateResources(Action<bool> complete, string? group = null) => throw Refused();

    public bool VerifyResourcePack(string packPath) => throw Refused();

    /// <summary>
    /// Throwing leaves the out arguments unassigned, which the language allows. Only this overload
    /// refuses: the one that takes just a name returns a path under the program's folder.
    /// </summary>
    public bool GetBinaryPath(string name, out bool readOnly, out string path) => throw Refused();

    public bool HasResourceGroup(string group) => throw Refused();

    public object GetResourceGroup(string? group = null) => throw Refused();

    public object[] GetAllLoadAssetInfos() => throw Refused();

    /// <summary>
    /// From here on the exception is NotImplementedException and carries no member name. Overloads
    /// can differ in this: CheckResources(Action) is refused, while CheckResources(bool, Action)
    /// throws this type.
    /// </summary>
    public void SetFileSystemManager(FileSystemComponent files) => throw new NotImplementedException();

    public void VerifyResources(Action<bool> complete) => throw new NotImplementedException();

    public void CheckResources(bool ignoreOtherVariants, Action complete) => throw new NotImplementedException();

    public void StopUpdateResources() => throw new NotImplementedException();

    public void GetAllLoadAssetInfos(List<object> into) => throw new NotImplementedException();

    public bool GetBinaryPath(string name, out bool readOnly, out bool archived, out string path, out string entry) =>
        throw new NotImplementedException();

    public int GetBinaryLength(string name) => throw new NotImplementedException();

    public byte[] LoadBinaryFromFileSystem(string name) => throw new NotImplementedException();

    public int LoadBinaryFromFileSystem(string name, Span<byte> into) => throw new NotImplementedException();

    public byte[] LoadBinarySegmentFromFileSystem(string name, Range segment) => throw new NotImplementedException();

    public int LoadBinarySegmentFromFileSystem(string name, Range segment, Span<byte> into) =>
        throw new NotImplementedException();

    public List<object> GetAllResourceGroups(List<object>? into = null) => throw new NotImplementedException();

    public object GetResourceGroupCollection(params IEnumerable<string> groups) => throw new NotImplementedException();

    public void SetBundleLoadSuccessCallBack(Action<string> loaded) => throw new NotImplementedException();

    /// <summary>
    /// The compiler fills in the name of the calling member, so callers pass nothing, and
    /// InitResources throws with the message "InitResources". Overloads share a name, so the
    /// message does not tell them apart.
    /// </summary>
    private static NotSupportedException Refused([CallerMemberName] string member = "") => new(member);
}
