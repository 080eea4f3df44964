namespace Keep.Dev;

// A loss made on purpose, to show that the checks report one: between a kill and the next start, the profile is put
// back, on the disk and on the server alike, to a version saved long before the kill, as if the saves since had never
// reached either.
internal sealed partial class KillRun
{
    private bool m_RollBack;
    private int? m_RolledBackAfter;

    /// <summary>With the damage asked for, whether the checks reported it at the start that came after it.</summary>
    private bool NoticedRollBack =>
        m_RolledBackAfter is { } cycle
        && m_Faults.Any(fault =>
            fault.StartsWith($"Start {cycle + 1}: the profile came back", StringComparison.Ordinal)
        );

    /// <summary>Once, after the first kill that has a version old enough behind it.</summary>
    private void RollBack(int cycle)
    {
        if (!m_RollBack || m_RolledBackAfter is not null)
            return;
        Snapshot[] timeline;
        lock (m_Timeline)
            timeline = [.. m_Timeline];
        // A version that gave way for good to another long before the kill: a start that brings it back has lost
        // all that was saved since then.
        double killed = m_Kills[^1];
        Snapshot? old = timeline
            .Where(snapshot =>
                Array.FindLastIndex(timeline, other => other.Profile.Lasting == snapshot.Profile.Lasting) is var last
                && last + 1 < timeline.Length
                && timeline[last + 1].Seconds < killed - 2 * Allowance
            )
            .LastOrDefault();
        if (old is null)
            return;

        File.WriteAllText(Preferences, old.Profile.Text);
        m_Server.PutBack(old.Profile.Documents);
        m_RolledBackAfter = cycle;
        Console.Error.WriteLine(
            $"After kill {cycle}: the profile was put back to the version of {killed - old.Seconds:0.0} s before the kill."
        );
    }
}
