/*
 * Pairs a scene's asset name with its music id, read in that order after the row's id.
 */
namespace DIRida;

/// <summary>A scene and its music.</summary>
public sealed class DRScene : TableRow
{
    public string AssetName { get; private set; } = "";
    public int BackgroundMusicId { get; private set; }

    protected override void ReadColumns(RowReader row)
    {
        AssetName = row.Text();
        BackgroundMusicId = row.Int();
    }
}
