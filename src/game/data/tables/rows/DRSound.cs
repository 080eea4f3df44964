/*
 * Describes the playback settings of one sound, read in file order after the id that TableRow
 * takes; values are stored just as they are parsed.
 */
namespace DIRida;

/// <summary>How a sound is played.</summary>
public sealed class DRSound : TableRow
{
    public int AssetId { get; private set; }
    public string SoundGroup { get; private set; } = "";

    /// <summary>From 0, flat, to 1, fully positional.</summary>
    public float SpatialBlend { get; private set; }

    /// <summary>The second of the clip at which it starts.</summary>
    public float Time { get; private set; }
    public float Volume { get; private set; }
    public int Priority { get; private set; }
    public float MaxDistance { get; private set; }
    public float DopplerLevel { get; private set; }
    public float Pitch { get; private set; }
    public bool Loop { get; private set; }

    protected override void ReadColumns(RowReader row)
    {
        AssetId = row.Int();
        SoundGroup = row.Text();
        SpatialBlend = row.Float();
        // Five of the next six columns are floats, so a swap among them would go unnoticed by the
        // parser.
        Time = row.Float();
        Volume = row.Float();
        Priority = row.Int();
        MaxDistance = row.Float();
        DopplerLevel = row.Float();
        Pitch = row.Float();
        // In text rows this must be "true" or "false" in any letter case; "1" throws.
        Loop = row.Bool();
    }
}
