namespace DIRida;

/// <summary>The yellow rim that shows the hero can not be hurt.</summary>
internal static class InvincibleOutline
{
    private const float Width = 5;

    /// <summary>The view must have a material of its own.</summary>
    public static void Show(MeshView? view, bool invincible)
    {
        view?.Material.OutlineWidth = invincible ? Width : 0;
        view?.Material.OutlineColor = invincible ? Color.Hex(0xfffa0a) : Color.White;
    }
}
