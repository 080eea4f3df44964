namespace DIRida;

/// <summary>Binds materials that came out of a bundle, and only name their shader, to the shaders of this build.</summary>
public sealed class ShaderManager : Singleton<ShaderManager>
{
    private const string ErrorShader = "Hidden/InternalErrorShader";

    /// <summary>The build's shader of a name, or else the standard one.</summary>
    public Shading Find(string shaderName) => (Material.ForShader(shaderName) ?? Material.Lit).Shading;

    public void UseEditorShader(Material? material)
    {
        if (material?.ShaderName is { } name)
            material.Shading = Find(name);
    }

    /// <param name="bundle">The assets of a bundle. One of scenes is left alone.</param>
    public void ResetAllMaterials(IReadOnlyCollection<object>? bundle)
    {
        if (bundle is null || bundle.OfType<SceneAsset>().Any())
            return;
        foreach (Material material in bundle.OfType<Material>().Where(material => material.ShaderName != ErrorShader))
            UseEditorShader(material);
        foreach (SceneObject template in bundle.OfType<SceneObject>())
            template.GetAllBelow<Component>(includeInactive: true).ForEach(part => UseEditorShader(MaterialOf(part)));
    }

    private static Material? MaterialOf(Component part) =>
        part switch
        {
            MeshView view => view.Material,
            SpriteView view => view.Material,
            RibbonView view => view.Material,
            Particles particles => particles.Style.Material,
            Image image => image.Material,
            _ => null,
        };
}
