namespace DIRida;

// The menu as a ring around its node. The buttons' parent must have its origin at the screen's bottom-left corner.
public sealed partial class UIBuildButton
{
    private const float PieCutoff = 120;
    private const float PieSize = 70;

    private readonly List<Vector3> m_PiePoints = [];
    private Transform? piePosDummyT;

    private bool UsesPie => !Drags && UIControl.UsePieMenuForBuild();

    /// <summary>Places on a ring that is open for some degrees at the bottom. The list holds until the next call.</summary>
    public List<Vector3> GetPieMenuPos(int num, Vector3 screenPos, float cutoff = PieCutoff, float size = PieSize)
    {
        float scale = UI.GetScaleFactor();
        m_PiePoints.Clear();
        if (num == 1)
            m_PiePoints.Add(screenPos + new Vector3(0, size, 0) * scale);
        else if (num <= 2)
        {
            m_PiePoints.Add(screenPos + new Vector3(size, 10, 0) * scale);
            m_PiePoints.Add(screenPos + new Vector3(-size, 10, 0) * scale);
        }
        else
        {
            piePosDummyT ??= new SceneObject("PiePosDummy").Spawn(Transform).Transform;
            piePosDummyT.LocalPosition = screenPos;
            float spacing = (360 - cutoff) / (cutoff == 0 ? num : num - 1);
            for (int i = 0; i < num; i++)
            {
                piePosDummyT.LocalEuler = new Vector3(0, 0, cutoff / 2 + i * spacing);
                m_PiePoints.Add(Vector3.Transform(new Vector3(0, -num * 0.35f * size, 0), piePosDummyT.LocalMatrix));
            }
        }
        return m_PiePoints;
    }

    protected override void OnFrame()
    {
        if (!UsesPie || sInfo is null)
            return;
        buttonLayoutGroup.Enabled = false;
        List<Vector3> points = GetPieMenuPos(Offered.Count, UI.WorldToCanvas(sInfo.GetPos() + Vector3.Up));
        for (int i = 0; i < Offered.Count; i++)
            buildButtons[i].rootT.LocalPosition = points[i];
    }
}
