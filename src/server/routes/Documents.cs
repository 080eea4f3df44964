using System.Text.Json.Nodes;

namespace Keep.Server;

/// <summary>A player's saved documents: fetch, full upload, patch and reset.</summary>
internal static class Documents
{
    /// <summary>
    /// How late a request can plausibly be. An upload that claims to be older still comes from a clock that was set
    /// back, and must not be shut out until that clock has caught up.
    /// </summary>
    private const int LongestDelaySeconds = 60;

    public static object Fetch(Caller caller, IEnumerable<string> keys)
    {
        Dictionary<string, Stored> documents = Load(caller);
        return keys.Distinct()
            .Where(documents.ContainsKey)
            .Select(key => new
            {
                myUserId = caller.Id,
                success = true,
                key,
                value = documents[key].Value,
                updatedAt = documents[key].UpdatedAt,
            })
            .ToList();
    }

    public static object Upload(Caller caller, FullUpload upload)
    {
        Dictionary<string, Stored> documents = Load(caller);
        foreach (Entry? entry in upload.Kvs)
        {
            if (entry is null || entry.Value.Length > Limits.Document)
                throw Refusal.Malformed;
            WireJson.ReadDocument(entry.Value);
            Store(caller, documents, Limits.CheckName(entry.Key), entry.Value, entry.Timestamp);
        }

        // The documents are the player's progress whatever the purchase is worth, so an unknown id does not stop them.
        if (upload.Purchase?.TransactionId is { } transaction)
            Purchases.Claim(caller, transaction);
        return Acknowledgement(caller);
    }

    public static object Patch(Caller caller, PatchUpload upload)
    {
        Dictionary<string, Stored> documents = Load(caller);
        foreach (PatchEntry? entry in upload.Patches)
        {
            if (entry is null)
                throw Refusal.Malformed;
            Stored stored = documents.GetValueOrDefault(entry.Key) ?? throw Refusal.BadPatch;
            if (!stored.WrittenBefore(entry.Timestamp))
                throw Refusal.NotNewer;
            string patched = DocumentPatch.Apply(stored.Value, entry.Patch);
            Store(caller, documents, entry.Key, patched, entry.Timestamp);
        }
        return Acknowledgement(caller);
    }

    /// <summary>Payments stay: one that is still unclaimed is granted to the new profile.</summary>
    public static object Reset(Caller caller)
    {
        caller.Database.Execute("DELETE FROM documents WHERE player = ?1", caller.Id);
        return new { myUserId = caller.Id, body = true };
    }

    /// <summary>Build times order the uploads of one run of the game; the next run may have another clock.</summary>
    public static void ForgetOrder(Database database, string player) =>
        database.Execute("UPDATE documents SET built_at = NULL WHERE player = ?1", player);

    private static Dictionary<string, Stored> Load(Caller caller) =>
        caller
            .Database.Query(
                "SELECT key, value, updated_at, built_at FROM documents WHERE player = ?1",
                row =>
                    (
                        row.GetString(0),
                        new Stored(row.GetString(1), row.GetInt64(2), row.IsDBNull(3) ? null : row.GetInt64(3))
                    ),
                caller.Id
            )
            .ToDictionary();

    private static void Store(
        Caller caller,
        Dictionary<string, Stored> documents,
        string key,
        string value,
        long builtAt
    )
    {
        if (documents.TryGetValue(key, out Stored? stored) && stored.Overtook(builtAt, caller.Now))
            throw Refusal.Overtaken;

        documents[key] = new Stored(value, Stamp(caller), builtAt);
        if (documents.Count > Limits.DocumentsOfPlayer)
            throw Refusal.Malformed;
        caller.Database.Execute(
            "REPLACE INTO documents (player, key, value, updated_at, built_at) VALUES (?1, ?2, ?3, ?4, ?5)",
            caller.Id,
            key,
            value,
            Stamp(caller),
            builtAt
        );
    }

    /// <summary>The game takes a stamp of 0 or less to mean that there is no document.</summary>
    private static long Stamp(Caller caller) => Math.Max(1, caller.Now);

    private static object Acknowledgement(Caller caller) =>
        new
        {
            myUserId = caller.Id,
            success = true,
            updatedAt = Stamp(caller),
        };

    public sealed record FullUpload(List<Entry?> Kvs, Purchase? Purchase = null);

    public sealed record Entry(string Key, string Value, long Timestamp = 0);

    public sealed record Purchase(string? TransactionId = null);

    public sealed record PatchUpload(List<PatchEntry?> Patches);

    public sealed record PatchEntry(string Key, JsonArray Patch, long Timestamp = 0);

    /// <param name="BuiltAt">When the game built the upload that wrote this, in Unix milliseconds of its own clock.</param>
    private sealed record Stored(string Value, long UpdatedAt, long? BuiltAt)
    {
        public bool Overtook(long builtAt, long now) =>
            builtAt < BuiltAt
            && (Int128)BuiltAt.Value - builtAt <= LongestDelaySeconds * 1000
            && Math.Abs(now - UpdatedAt) <= LongestDelaySeconds;

        /// <summary>
        /// A patch fits only the document that it was made from. One built no later than the last write, patch or full
        /// upload, has been applied already or was made from an older document, and the game answers its refusal with
        /// a full upload; so, unlike a full upload, a patch is never let through for a clock that was set back. An
        /// order forgotten at an activation holds no patch back, since the activation can land after the run's first
        /// upload.
        /// </summary>
        public bool WrittenBefore(long builtAt) => BuiltAt is not { } written || written < builtAt;
    }
}
