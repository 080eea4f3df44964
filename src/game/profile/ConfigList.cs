namespace DIRida;

/// <summary>A configuration value that is a list of numbers between commas, parsed on first use.</summary>
internal sealed class ConfigList<T>(string key)
    where T : IParsable<T>
{
    public T[] Values =>
        field ??= Array.ConvertAll(GameEntry.Config.GetString(key).Split(','), text => T.Parse(text, Culture.Fixed));

    /// <summary>The entry at a position; the last one stands for every position beyond it.</summary>
    public T AtOrLast(int position) => Values[Math.Clamp(position, 0, Values.Length - 1)];
}
