/*
 * Turns single draw calls into device calls while the passes are walked elsewhere in the class.
 * Meshes, silhouettes and flat geometry each have a method that collects shader features, has
 * Prepare pick the shader and set the common uniforms, adds its own and draws. Prepare leaves its
 * shader in use, so further uniforms must be set after it. Mesh instances come from m_Instances,
 * which has to hold the pass's instances by then. Blending and depth state is the caller's, except
 * that a silhouette sets its own and puts it back.
 */
using Silk.NET.OpenGL;
using Texture = Keep.Engine.Texture;

namespace Keep.Desktop;

internal sealed partial class Renderer
{
    private const int ClipSides = 4;

    /// <summary>
    /// Maps x and y from -1..1 to 0..1, so -1 becomes 0 and 1 stays 1. Depth is left alone, as the
    /// engine's already runs 0..1, like the values stored in the map.
    /// </summary>
    private static readonly Matrix4x4 s_ToTextureSpace =
        Matrix4x4.CreateScale(0.5f, 0.5f, 1) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0);

    private void DrawMesh(DrawPass pass, in DrawCall call)
    {
        Material material = call.Material;
        bool lit = !call.IsOutline && material.Shading is Shading.Lit or Shading.Translucent;
        // Translucent is both lit and blended; an outline is never lit and so takes no shadows
        // either.
        ShaderFeatures features =
            (call.IsOutline ? ShaderFeatures.Outline : 0)
            | (call.IsPosed ? ShaderFeatures.Posed : 0)
            | (lit ? ShaderFeatures.Lit : 0)
            | (lit && pass.Shadows is not null ? ShaderFeatures.Shadows : 0)
            | (material.Shading == Shading.Lit ? 0 : ShaderFeatures.Blended);

        Shader shader = Prepare("mesh", features, call, pass.ViewProjection);
        shader.Set("u_Eye", pass.Eye.Translation);
        if (lit)
            SetLight(shader, pass);
        if (call.IsOutline)
        {
            // Replaces the material's colour, which Prepare has just set.
            shader.Set("u_Color", material.OutlineColor.ToVector());
            // Clip space is two units across, hence the doubling: a width of 3 at a reference size
            // of 1200 gives 0.005.
            shader.Set("u_Outline", new Vector2(2 * material.OutlineWidth) / pass.ReferenceSize);
        }
        DrawInstances(call);
    }

    /// <summary>Tints what the solid meshes drawn so far hide of a mesh, over them, and leaves the depth as it is.</summary>
    private void DrawSilhouette(DrawPass pass, in DrawCall call)
    {
        // Only fragments behind the stored depth pass, so the tint shows just where something
        // drawn earlier covers the mesh.
        m_Gl.DepthFunc(DepthFunction.Greater);
        m_Gl.DepthMask(false);
        m_Gl.Enable(EnableCap.Blend);
        m_Gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrcAlpha);

        ShaderFeatures features =
            ShaderFeatures.Silhouette | ShaderFeatures.Blended | (call.IsPosed ? ShaderFeatures.Posed : 0);
        Shader shader = Prepare("mesh", features, call, pass.ViewProjection);
        shader.Set("u_Eye", pass.Eye.Translation);
        shader.Set("u_Color", (call.Material.SilhouetteColor ?? call.Material.Color).ToVector());
        DrawInstances(call);

        // The solid meshes that follow in the same pass rely on this state.
        m_Gl.Disable(EnableCap.Blend);
        m_Gl.DepthMask(true);
        m_Gl.DepthFunc(DepthFunction.Lequal);
    }

    private void DrawInstances(in DrawCall call)
    {
        // An outline is the inside of a swollen mesh.
        m_Gl.Enable(EnableCap.CullFace);
        // Mirroring reverses the winding and so does wanting the inside, so the two cancel out: a
        // plain mesh and a mirrored outline both take CW, and either one alone takes CCW.
        m_Gl.FrontFace(call.Mirrored == call.IsOutline ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
        m_Meshes[call.Mesh!].Draw(m_Instances, call.First, call.Count);
        Count(call.Count * call.Mesh!.TriangleCount);
    }

    private void DrawFlat(DrawPass pass, in DrawCall call)
    {
        ShaderFeatures features =
            (call.Glyphs is null ? 0 : ShaderFeatures.Glyphs) | (call.Clip is null ? 0 : ShaderFeatures.Clipped);
        // The call's own matrix applies first, then the camera's.
        Shader shader = Prepare("flat", features, call, call.Matrix * pass.ViewProjection);
        if (call.Glyphs is not null)
            m_Textures[call.Glyphs].Bind(TextureSlot.Glyphs);
        if (call.Clip is { } clip)
        {
            shader.Set("u_Clip", new Vector4(clip.Min, clip.Right, clip.Top));
            SwitchClipping(true);
        }

        m_Gl.Disable(EnableCap.CullFace);
        m_Flats[call.Geometry!].Draw(call.First, call.Count);
        // Count is in indices here, three to a triangle, whereas for a mesh it is in instances.
        Count(call.Count / 3);
        // Left on, the clip distances would also apply to later shaders that don't write them.
        if (call.Clip is not null)
            SwitchClipping(false);
    }

    /// <summary>Picks the shader for a call and gives it the call's picture and material.</summary>
    private Shader Prepare(string name, ShaderFeatures features, in DrawCall call, in Matrix4x4 toView)
    {
        Material material = call.Material;
        if (material.Shading == Shading.Grey)
            features |= ShaderFeatures.Grey;
        // White would change nothing when multiplied in, so it goes without a texture and without
        // the Picture feature.
        if (call.Picture is { } picture && picture != Texture.White)
        {
            features |= ShaderFeatures.Picture;
            if (picture is CameraTexture target)
                m_Device.Bind(TextureSlot.Picture, m_Targets[target].Picture);
            else
                m_Textures[picture].Bind(TextureSlot.Picture);
        }

        Shader shader = m_Device.Use(name, features);
        shader.Set("u_ViewProjection", toView * s_ToGlDepth);
        shader.Set("u_Color", material.Color.ToVector());
        shader.Set("u_Tiling", new Vector4(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y));
        return shader;
    }

    private static void SetLight(Shader shader, DrawPass pass)
    {
        // The direction is that of the light, so its opposite points to the sun.
        shader.Set("u_ToSun", -pass.Lighting.Direction);
        shader.Set("u_Sun", pass.Lighting.Sun.ToVector().AsVector3());
        shader.Set("u_Sky", pass.Lighting.Sky.ToVector().AsVector3());
        shader.Set("u_Ground", pass.Lighting.Ground.ToVector().AsVector3());
        if (pass.Shadows is { } shadows)
        {
            shader.Set("u_ToShadowMap", shadows.Matrix * s_ToTextureSpace);
            // On a hardware device the map has twice this many texels to a side, so the step spans
            // two of them there.
            shader.Set("u_ShadowTexel", shadows.Width / ShadowView.Texels);
        }
    }

    /// <summary>
    /// Adds one call however many instances it drew; ten instances of a 200-triangle mesh add 2000
    /// triangles.
    /// </summary>
    private void Count(int triangles) =>
        Counts = Counts with
        {
            Calls = Counts.Calls + 1,
            Triangles = Counts.Triangles + triangles,
            MainTriangles = Counts.MainTriangles + (m_InMainPass && !m_InShadows ? triangles : 0),
        };

    private void SwitchClipping(bool on)
    {
        for (int side = 0; side < ClipSides; side++)
            m_Device.Switch(EnableCap.ClipDistance0 + side, on);
    }
}
