using System.Collections.Concurrent;
using System.Diagnostics;

namespace Keep.Pack;

/// <summary>Collects everything that is wrong, from any thread, so that one build reports it all.</summary>
public sealed class Problems
{
    private readonly ConcurrentQueue<Problem> m_Found = [];

    public bool Any => !m_Found.IsEmpty;

    public IEnumerable<Problem> All =>
        m_Found
            .Distinct()
            .OrderBy(problem => problem.Where.File, StringComparer.Ordinal)
            .ThenBy(problem => problem.Where.Number);

    public void Add(SourceLine where, string message) => m_Found.Enqueue(new Problem(where, message));

    /// <summary>Whether a file that the game cannot do without is there.</summary>
    public bool Require(string path, string what)
    {
        bool exists = File.Exists(path);
        if (!exists)
            Add(path, $"{what} is missing.");
        return exists;
    }

    /// <summary>Runs work on authored content; whatever it throws becomes a problem of that source.</summary>
    public void Try(SourceLine where, string what, Action work)
    {
        try
        {
            work();
        }
        catch (Exception exception)
        {
            Exception cause = exception.GetBaseException();
            // A builder's fault is known only by its file, but the stack may tell the line.
            StackFrame? frame = Array.Find(
                new StackTrace(cause, true).GetFrames(),
                at => at.GetFileName() == where.File
            );
            Add(where with { Number = frame?.GetFileLineNumber() ?? where.Number }, $"{what}: {cause.Message}");
        }
    }

    /// <summary>The first item of each key. Every later one is reported, with the place of the first.</summary>
    public List<T> Unique<T>(IEnumerable<T> items, Func<T, string> key, Func<T, SourceLine> where)
    {
        var firsts = new OrderedDictionary<string, T>();
        foreach (T item in items)
        {
            if (!firsts.TryAdd(key(item), item))
                Add(where(item), $"{key(item)} is already used in {where(firsts[key(item)]).Short}.");
        }
        return [.. firsts.Values];
    }
}
