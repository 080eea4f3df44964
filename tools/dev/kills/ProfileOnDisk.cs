using System.Text.Json.Nodes;

namespace Keep.Dev;

/// <summary>The player's two documents as the preferences file holds them at one moment.</summary>
internal sealed record ProfileOnDisk(string Text, JsonObject User, JsonObject Tasks)
{
    // What a start changes by itself, or what the books of purchases account for on their own.
    private static readonly string[] s_Passing =
    [
        "updatedAt",
        "EnergyRefillEndTS",
        "EnergyRefillStartTS",
        "EnergyRefilling",
        "transactions",
        "PurchasingList",
    ];

    private static readonly string[] s_PassingItems = ["1", "2", "4"];

    private static readonly string[] s_Keys = ["UserProxy", "TaskProxy"];

    private const string PurchaseCount = "purchaseCount";

    public int Gems => Item("2");

    /// <summary>The two documents' texts as the file holds them, by key.</summary>
    public Dictionary<string, string> Documents =>
        JsonNode.Parse(Text) is JsonObject preferences
            ? s_Keys.ToDictionary(key => key, key => preferences[key]!.GetValue<string>())
            : [];

    public IReadOnlyList<string> Transactions =>
        User["transactions"] is JsonArray list ? [.. list.Select(id => id!.GetValue<string>())] : [];

    /// <summary>What must come back after a crash: all but energy, gems and the purchases' books and grants.</summary>
    public string Lasting
    {
        get
        {
            var user = (JsonObject)User.DeepClone();
            foreach (string key in s_Passing)
                user.Remove(key);
            if (user["Items"] is JsonObject items)
                foreach (string key in s_PassingItems)
                    items.Remove(key);
            var tasks = (JsonObject)Tasks.DeepClone();
            tasks.Remove("updatedAt");
            // A purchase's grant counts for the tasks, and a start may grant one: what they counted beside the grants lasts.
            int granted = Transactions.Count;
            foreach (JsonObject period in tasks.Select(pair => pair.Value).OfType<JsonObject>())
            {
                if (period[PurchaseCount] is JsonValue count)
                    period[PurchaseCount] = count.GetValue<int>() - granted;
            }
            return user.ToJsonString() + "\n" + tasks.ToJsonString();
        }
    }

    /// <summary>What a start opens: the file's text, or its backup's when the file is missing or holds no JSON object.</summary>
    public static string Opened(string file, string backup)
    {
        try
        {
            return JsonNode.Parse(file) is JsonObject ? file : backup;
        }
        catch (System.Text.Json.JsonException)
        {
            return backup;
        }
    }

    /// <summary>Null while the file or a document is missing or half written.</summary>
    /// <param name="text">The preferences file's text.</param>
    public static ProfileOnDisk? Read(string text)
    {
        try
        {
            if (JsonNode.Parse(text) is not JsonObject preferences)
                return null;
            return Document(preferences, "UserProxy") is { } user && Document(preferences, "TaskProxy") is { } tasks
                ? new ProfileOnDisk(text, user, tasks)
                : null;
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }

    private static JsonObject? Document(JsonObject preferences, string key) =>
        preferences[key]?.GetValue<string>() is { } text ? JsonNode.Parse(text) as JsonObject : null;

    private int Item(string id) => User["Items"]?[id]?.GetValue<int>() ?? 0;
}
