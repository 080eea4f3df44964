namespace DIRida;

/// <summary>A scroll view that stays where a drag leaves it: it does not glide, spring back or report its moves.</summary>
public sealed class LocateScrollRect : ScrollView
{
    public int m_Share = 1;

    protected override void OnLateFrame() { }
}
