/*
 * Builds the content pack of a repository and tells the caller by exit code how it went: 2 for
 * wrong arguments, 1 when the content has problems, 0 when the pack is up to date.
 */
using System.Diagnostics;
using Keep.Pack;

if (args is not [var repository, var output])
{
    Console.Error.WriteLine("Usage: Keep.Pack REPOSITORY OUTPUT_FOLDER");
    return 2;
}

var watch = Stopwatch.StartNew();
Culture.Install();
var sources = new ContentFolder(Path.Combine(repository, "content"));
var cache = new BuildCache(Path.Combine(output, "work", "cache"), Fingerprint.OfRenderers(repository));
var build = new ContentBuild(sources, Catalog.Discover(sources.DataFiles), cache);
build.Run();

if (build.Problems.Any)
{
    foreach (Problem problem in build.Problems.All)
        Console.WriteLine(problem);
    return 1;
}

// Only a build without problems gets here, so a failed one leaves the last pack in place and
// deletes no cached result.
build.Output.Save(Path.Combine(output, ContentPack.FileName));
cache.RemoveUnused();
Console.WriteLine($"Content: {build.Output.Count} files, {cache.Misses} rendered, {watch.ElapsedMilliseconds} ms");
return 0;
