/*
 * Creates one StaticData object for each data row and fills its public fields by reflection,
 * matching header names to field names. Both table methods go through Record, which hands the
 * filling to ParseCSVData.
 */
namespace DIRida;

/// <summary>Turns the rows of a parsed comma-separated table into records.</summary>
public static class DataParser
{
    /// <summary>The records by their first column if that is named "id", and otherwise by position.</summary>
    public static Dictionary<int, StaticData> ParseCSVToDict(Type type, CSV.Content csvCon)
    {
        // The headers are taken from the first data row, so an empty table has to be refused here.
        if (csvCon.Length == 0)
            throw new FormatException($"The table of {type.Name} has no data rows.");

        string[] headers = csvCon[0].GetHeaders();
        Dictionary<int, StaticData> records = [];
        for (int row = 0; row < csvCon.Length; row++)
        {
            // Going through text lets the id column be declared as int or string. Without an "id"
            // column first, the keys are 0, 1, 2 and so on.
            int id = headers is ["id", ..] ? int.Parse($"{csvCon[row][0].Value}") : row;
            // On a repeated id the earlier record stays and the later one is dropped with an
            // error.
            if (!records.TryAdd(id, Record(type, csvCon[row], headers)))
                Log.Error("重复的key = " + id);
        }
        return records;
    }

    public static List<StaticData> ParseCSVToList(Type type, CSV.Content csvCon) =>
        [.. Enumerable.Range(0, csvCon.Length).Select(row => Record(type, csvCon[row], null))];

    public static void ParseCSVData(StaticData data, CSV.Collection csvData, string[]? headers = null)
    {
        headers ??= csvData.GetHeaders();
        // A column without a public field of exactly its name is skipped.
        for (int column = 0; column < csvData.Length; column++)
            data.GetType().GetField(headers[column])?.SetValue(data, csvData[column].Value);
    }

    private static StaticData Record(Type type, CSV.Collection row, string[]? headers)
    {
        var record = (StaticData)Activator.CreateInstance(type)!;
        ParseCSVData(record, row, headers);
        return record;
    }
}
