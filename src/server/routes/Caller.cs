namespace Keep.Server;

/// <summary>The player behind a request, inside that request's database transaction.</summary>
/// <param name="Now">When the request arrived, in Unix seconds.</param>
internal sealed record Caller(Database Database, string Id, long Now);
