using System.Security.Cryptography;
using System.Text;

namespace Keep.Pack;

/// <summary>Short digests of inputs, which tell whether something must be rendered again.</summary>
public static class Fingerprint
{
    public static string Of(params IEnumerable<string> texts) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\0', texts))), 0, 16);

    public static string OfFiles(IEnumerable<string> paths) => Of(paths.Select(File.ReadAllText));

    /// <summary>The code and packages that turn sources into pixels and samples. A change to them renders everything.</summary>
    public static string OfRenderers(string repository) =>
        OfFiles([
            Path.Combine(repository, "Directory.Packages.props"),
            .. Directory.GetFiles(Path.Combine(repository, "tools/pack/sprites")).Order(StringComparer.Ordinal),
        ]);
}
