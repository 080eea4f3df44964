namespace DIRida;

/// <summary>
/// The tint in which the hero shows through keeps, gates, towers and whatever else stands between her and the camera,
/// so that the player always sees where she is.
/// </summary>
internal static class HeroSilhouette
{
    // Her gold rather than her blue, which the roofs of her own keeps share; bright against stone, gates and grass, and a
    // little see-through, so that it reads as her behind the cover rather than on top of it.
    private static readonly Color s_Tint = Color.Hex(0xffdc4d, alpha: 0.85f);

    /// <summary>Gives each mesh of her body and of what she wears a material of its own that shows through cover.</summary>
    public static void Show(SceneObject hero)
    {
        foreach (MeshView view in hero.GetAllBelow<MeshView>(includeInactive: true))
        {
            view.Material = view.Material.Copy();
            view.Material.SilhouetteColor = s_Tint;
        }
    }
}
