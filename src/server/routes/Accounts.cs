/*
 * Turns a device id into a player and a token, and a token back into a player id. Activate finds
 * or makes the player by the device id's digest, clears the build order of that player's
 * documents, then keeps the caller's token or issues a new one. Lookups match only while Digest
 * stays the same: changing it would orphan the stored devices and tokens.
 */
using System.Security.Cryptography;
using System.Text;

namespace Keep.Server;

/// <summary>Activation and tokens. A device id or a token opens an account, so only their digests are stored.</summary>
internal static class Accounts
{
    public static string? PlayerOf(Database database, string? token) =>
        string.IsNullOrEmpty(token)
            ? null
            : database
                .Query("SELECT player FROM tokens WHERE hash = ?1", row => row.GetString(0), Digest(token))
                .SingleOrDefault();

    public static object Activate(Database database, Activation device, string? token)
    {
        if (device.Nickname?.Length > Limits.Name || device.Email?.Length > Limits.Name)
            throw Refusal.Malformed;

        // Insert and conflict both return one row, which [0] takes. For a known device the new
        // random id is dropped and the stored one returned, and an empty nickname or email leaves
        // the stored text alone.
        var user = database.Query(
            """
            INSERT INTO players (id, device_hash, nickname, email) VALUES (?1, ?2, ?3, ?4)
            ON CONFLICT (device_hash) DO UPDATE
            SET nickname = iif(?3 = '', nickname, ?3), email = iif(?4 = '', email, ?4)
            RETURNING id, nickname, email
            """,
            row => new
            {
                id = row.GetString(0),
                deviceId = device.DeviceId,
                nickname = row.GetString(1),
                email = row.GetString(2),
            },
            RandomNumberGenerator.GetHexString(24, lowercase: true),
            Digest(Limits.CheckName(device.DeviceId)),
            device.Nickname ?? "",
            device.Email ?? ""
        )[0];

        Documents.ForgetOrder(database, user.id);

        // A good token is kept: if this reply is lost, the game goes on with the one that it has.
        return new { token = PlayerOf(database, token) == user.id ? token : IssueToken(database, user.id), user };
    }

    private static string IssueToken(Database database, string player)
    {
        string token = RandomNumberGenerator.GetHexString(64, lowercase: true);
        database.Execute("INSERT INTO tokens (hash, player) VALUES (?1, ?2)", Digest(token), player);
        // A new row gets the highest rowid, so the newest tokens sort first and OFFSET skips those
        // to keep: with a limit of 8, a ninth token deletes the oldest.
        database.Execute(
            """
            DELETE FROM tokens WHERE rowid IN
                (SELECT rowid FROM tokens WHERE player = ?1 ORDER BY rowid DESC LIMIT -1 OFFSET ?2)
            """,
            player,
            Limits.TokensOfPlayer
        );
        return token;
    }

    private static byte[] Digest(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));

    public sealed record Activation(string DeviceId, string? Nickname = null, string? Email = null);
}
