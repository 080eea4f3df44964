/*
 * Lookups by which rules test that a reference leads somewhere: to a text, a sprite, an asset, a
 * table row or a reward. A miss is reported at the given place and the method returns, so the rule
 * goes on and one run shows its later misses too. Sprites and paths are sought in
 * AssetLibrary.Current, which BuildEverything hands to GameContent.AddTo before the rules run.
 */
namespace Keep.Pack;

public sealed partial class ContentCheck
{
    /// <summary>What a table's text column holds in place of a key when there is no text.</summary>
    public const string NoText = "null";

    public void NeedText(SourceLine where, string key)
    {
        if (!Texts.ContainsKey(key))
            Report(where, $"No dictionary has the text key '{key}'.");
    }

    /// <summary>
    /// For optional texts: NoText and an empty key pass without a lookup.
    /// </summary>
    public void NeedTextIfAny(SourceLine where, string key)
    {
        if (key is not (NoText or ""))
            NeedText(where, key);
    }

    public void NeedSprite(SourceLine where, string folder, string name)
    {
        if (!AssetLibrary.Current.Has($"{AssetTable.ART_RESOURCE_ASSETS_PATH}Sprites/{folder}/{name}"))
            Report(where, $"There is no sprite '{name}' in the folder '{folder}'.");
    }

    /// <summary>The id must belong to an asset of that kind.</summary>
    public void NeedAsset(SourceLine where, int id, AssetExtension kind)
    {
        // The enum member's name serves as the extension, so AssetExtension.prefab matches only a
        // path that ends in ".prefab", in lower case.
        if (!Entries.Any(entry => entry.AssetId == id && Path.GetExtension(entry.ProjectPath) == $".{kind}"))
            Report(where, $"No {kind} asset has the id {id}.");
    }

    public void NeedPath(SourceLine where, string projectPath)
    {
        if (!AssetLibrary.Current.Has(AssetNames.ResourcePath(projectPath)))
            Report(where, $"There is no asset at '{projectPath}'.");
    }

    public void NeedRow<T>(SourceLine where, int id)
        where T : TableRow
    {
        if (!Rows<T>().Any(row => row.Row.Id == id))
            Report(where, $"The table '{TableStep.TableName(typeof(T))}' has no row {id}.");
    }

    /// <summary>The text must be a list of rewards, each of something that exists.</summary>
    public void NeedRewards(SourceLine where, string rewards)
    {
        if (rewards is "" or "-1" or "-1.0")
            return;
        // Each entry has a Try of its own, so a malformed one is reported and the entries after it
        // are still checked.
        foreach (string entry in rewards.Split(';'))
            m_Build.Problems.Try(where, $"The reward '{entry}'", () => NeedReward(where, entry));
    }

    private void NeedReward(SourceLine where, string entry)
    {
        // The order of the cases matters. Exactly two numbers are an item and one more value,
        // whatever the first is: 2 and 7 ask for item 2. From three numbers on, the first is the
        // kind: 2, 7 and 1 ask for card 7.
        switch (DataTableExtension.ParseInt32Array(entry))
        {
            case [var item, _]:
                NeedRow<DRItem>(where, item);
                break;
            case [1, var item, _, ..]:
                NeedRow<DRItem>(where, item);
                break;
            case [2, var card, _, ..]:
                NeedRow<DRCard>(where, card);
                break;
            case [3, var equipment, _, ..]:
                NeedRow<DREquipment>(where, equipment);
                break;
            // Kind 4 has no row to look up, so its range is the whole check; a grade of 9 falls
            // through to the exception, which Try turns into a problem.
            case [4, >= 0 and <= 8, _, ..]:
                break;
            default:
                throw new FormatException("It names no item, card, equipment or grade of random equipment.");
        }
    }
}
