namespace DIRida;

/// <summary>A level's waves as a row of segments that turn from red to blue, with a flag at the latest.</summary>
public sealed class UIWaveProcess : Component
{
    private const float FlagY = -20;

    public Image Bg = null!;
    public Image Flag = null!;
    public Image SegmentTemplate = null!;
    public RowLayout Layout = null!;

    /// <summary>The gap between segments, and at both ends.</summary>
    public int Space = 4;

    private readonly SlotList<Image> m_ProcessSlot = new();
    private int m_TotalWave;
    private float m_ProcessSizeX;
    private float m_TemplateSizeY;
    private float m_PixPerCell;

    public void InitWaveProcess(int totalWave)
    {
        m_ProcessSlot.Init(SegmentTemplate, Layout.Transform);
        m_ProcessSizeX = Bg.CanvasRect.Size.X;
        m_TemplateSizeY = SegmentTemplate.CanvasRect.Size.Y;
        m_TotalWave = totalWave;
        m_PixPerCell = (m_ProcessSizeX - Space * (totalWave + 1)) / Math.Max(1, totalWave);

        m_ProcessSlot.SetCount(totalWave);
        Layout.Spacing = Space;
        Layout.Padding = Layout.Padding with { Left = Space, Right = Space };
        for (int i = 0; i < totalWave; i++)
        {
            CanvasRect segment = m_ProcessSlot.GetSlot(i)!.CanvasRect;
            segment.ExtraSize = new Vector2(m_PixPerCell, m_TemplateSizeY);
            segment.LocalScale = Vector3.One;
            Paint(i, i == 0 ? "red_circle" : (IsLast(i) ? "red_circle_r" : "red_rect"));
        }
        OnWaveChange(0);
    }

    /// <summary>A wave, counted from 1, has started. Those that an endless level adds later do not move the bar.</summary>
    public void OnWaveChange(int curWave)
    {
        if (curWave > m_TotalWave)
            return;
        for (int i = 0; i < curWave; i++)
            Paint(i, IsLast(i) ? "blue_circle_r" : (i == 0 ? "blue_circle" : "blue_rect"));
        float x = (m_PixPerCell + Space) * curWave - m_ProcessSizeX / 2 - (2 * Space - 2);
        Flag.CanvasRect.AnchoredPosition = new Vector2(x, FlagY);
    }

    private bool IsLast(int segment) => segment == m_TotalWave - 1;

    private void Paint(int segment, string sprite) =>
        SpriteAtlasManager.Instance.GetSprite(m_ProcessSlot.GetSlot(segment)!, AtlasID.General, sprite);
}
