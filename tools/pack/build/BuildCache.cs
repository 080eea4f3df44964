using System.Collections.Concurrent;

namespace Keep.Pack;

/// <summary>Keeps slow results between builds, each under the fingerprint of what it was made from.</summary>
/// <param name="salt">What every result depends on.</param>
public sealed class BuildCache(string folder, string salt)
{
    private readonly ConcurrentDictionary<string, Lazy<byte[]>> m_Used = [];
    private int m_Misses;

    /// <summary>How many results this build had to make.</summary>
    public int Misses => m_Misses;

    /// <summary>The result for these inputs: the last build's, or else a new one. Safe on any thread.</summary>
    public byte[] Get(string inputs, Func<byte[]> make) =>
        m_Used.GetOrAdd(Fingerprint.Of(salt, inputs), name => new(() => ReadOrMake(name, make))).Value;

    /// <summary>Deletes what this build did not ask for.</summary>
    public void RemoveUnused()
    {
        foreach (FileInfo file in Directory.CreateDirectory(folder).GetFiles())
        {
            if (!m_Used.ContainsKey(file.Name))
                file.Delete();
        }
    }

    private byte[] ReadOrMake(string name, Func<byte[]> make)
    {
        string path = Path.Combine(folder, name);
        if (File.Exists(path))
            return File.ReadAllBytes(path);

        byte[] result = make();
        Interlocked.Increment(ref m_Misses);
        WholeFile.Write(path, result);
        return result;
    }
}
