namespace DIRida;

/// <summary>One step of a guide.</summary>
public sealed class DRGuide : TableRow
{
    public int FormType { get; private set; }

    /// <summary>The object to highlight, by its path below the form's root.</summary>
    public string MaskPath { get; private set; } = "";
    public string BtnPath { get; private set; } = "";

    /// <summary>Whether the player must press the button at <see cref="BtnPath"/>, or just continues.</summary>
    public bool ShowFinger { get; private set; }
    public bool FingerMirror { get; private set; }
    public int HighLightType { get; private set; }

    /// <summary>A text key, or "null" for no text.</summary>
    public string Content { get; private set; } = "";
    public int GuideLog { get; private set; }
    public int NextId { get; private set; }
    public int ContentY { get; private set; }

    protected override void ReadColumns(RowReader row)
    {
        FormType = row.Int();
        MaskPath = row.Text();
        BtnPath = row.Text();
        ShowFinger = row.Bool();
        FingerMirror = row.Bool();
        HighLightType = row.Int();
        Content = row.Text();
        GuideLog = row.Int();
        NextId = row.Int();
        ContentY = row.Int();
    }
}
