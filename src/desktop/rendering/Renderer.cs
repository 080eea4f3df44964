using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Keep.Engine.Texture;

namespace Keep.Desktop;

/// <summary>Carries out draw lists with OpenGL 3.3. What it holds on the device goes with its context.</summary>
internal sealed partial class Renderer
{
    // The engine's depth runs 0..1 and GL's -1..1.
    private static readonly Matrix4x4 s_ToGlDepth =
        Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    private readonly Device m_Device;
    private readonly GL m_Gl;
    private readonly ShadowMap m_ShadowMap;
    private readonly StillShadows m_StillShadows = new();
    private readonly DeviceCache<Mesh, DeviceMesh> m_Meshes;
    private readonly DeviceCache<FlatGeometry, DeviceFlat> m_Flats;
    private readonly DeviceCache<Texture, DeviceTexture> m_Textures;
    private readonly DeviceCache<CameraTexture, Surface> m_Targets;
    private readonly DeviceBones m_Bones;
    private readonly uint m_Instances;
    private Surface? m_Screen;
    private bool m_InMainPass;
    private bool m_InShadows;

    public Renderer(GL gl)
    {
        m_Gl = gl;
        m_Device = new Device(gl);
        if (m_Device.IsSoftware)
            NativeHeap.KeepFreedMemory();
        m_ShadowMap = new ShadowMap(m_Device);
        m_Meshes = new(mesh => new DeviceMesh(m_Device, mesh));
        m_Flats = new(geometry => new DeviceFlat(m_Device, geometry));
        m_Targets = new(target => new Surface(m_Device, target.Width, target.Height, smooth: true));

        // An atlas that rests between two waves must not have to be uploaded again in the middle of the next.
        m_Textures = new(
            texture => new DeviceTexture(m_Device, texture),
            secondsToKeep: 180,
            keepOnlyDrawnAfterTurnover: true
        );
        m_Bones = new DeviceBones(m_Device);
        m_Instances = gl.GenBuffer();
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    /// <summary>What the last frame asked of the device.</summary>
    public RenderCounts Counts { get; private set; }

    /// <summary>Draws a frame. The surface is good until the next one.</summary>
    public Surface Draw(DrawList list, int width, int height)
    {
        Counts = default;
        if (
            m_Screen is null
            || (m_Screen.Width, m_Screen.Height, m_Screen.IsSmooth) != (width, height, list.SmoothEdges)
        )
        {
            m_Screen?.Dispose();
            m_Screen = new Surface(m_Device, width, height, list.SmoothEdges);
        }

        m_Screen.Begin();
        Clear(Color.Black);
        foreach (DrawPass pass in list.Passes)
        {
            if (pass.Camera.Target is { } target)
            {
                Draw(pass, m_Targets[target], pass.Camera.Background ?? Color.Clear);
                m_Targets[target].End();
            }
            else
            {
                Draw(pass, m_Screen, pass.Camera.Background?.WithAlpha(1));
            }
        }
        m_Screen.End();

        m_Meshes.EndFrame();
        m_Flats.EndFrame();
        m_Textures.EndFrame();
        m_Targets.EndFrame();
        return m_Screen;
    }

    private void Draw(DrawPass pass, Surface surface, Color? background)
    {
        m_InMainPass = pass.Camera is { Target: null, Orthographic: false };
        MakeShownTargets(pass.SolidCalls);
        MakeShownTargets(pass.BlendedCalls);
        m_Bones.Upload(pass.Bones);
        if (pass.Instances.Count > 0)
            m_Device.Upload<MeshInstance>(
                BufferTargetARB.ArrayBuffer,
                m_Instances,
                CollectionsMarshal.AsSpan(pass.Instances),
                BufferUsageARB.StreamDraw
            );

        m_Gl.DepthMask(true);
        m_Gl.Disable(EnableCap.Blend);
        m_Gl.Enable(EnableCap.DepthTest);
        if (pass.Shadows is { } shadows)
            DrawShadows(pass, shadows);

        surface.Begin();
        if (background is { } color)
            Clear(color);

        ReadOnlySpan<DrawCall> blended = CollectionsMarshal.AsSpan(pass.BlendedCalls);
        if (pass.SolidCalls.Count == 0)
        {
            DrawBlended(pass, blended, hasDepth: false);
            return;
        }

        m_Gl.Clear(ClearBufferMask.DepthBufferBit);
        foreach (DrawCall call in pass.SolidCalls)
        {
            if (call.IsSilhouette)
                DrawSilhouette(pass, call);
            else
                DrawMesh(pass, call);
        }

        // A software rasteriser starts on what it has been given only when it is flushed: handed the solid meshes now,
        // its threads draw them while the blended calls are still being prepared.
        if (m_Device.IsSoftware)
            m_Gl.Flush();

        // Smoothing would blur text, so it takes in only what is drawn before any.
        int firstText = pass.BlendedCalls.FindIndex(static call => call.Glyphs is not null);
        int smoothed = firstText < 0 ? blended.Length : firstText;
        DrawBlended(pass, blended[..smoothed], hasDepth: true);
        surface.SmoothEdges();
        DrawBlended(pass, blended[smoothed..], hasDepth: true);
    }

    // Making a surface switches what is drawn into, which must not happen in the middle of a pass.
    private void MakeShownTargets(List<DrawCall> calls)
    {
        foreach (DrawCall call in calls)
        {
            if (call.Picture is CameraTexture target)
                _ = m_Targets[target];
        }
    }

    private void DrawShadows(DrawPass pass, ShadowView shadows)
    {
        // Only the main camera's still shadows are kept: they are what lasts from frame to frame.
        ReadOnlySpan<DrawCall> calls = CollectionsMarshal.AsSpan(pass.ShadowCalls);
        int still = m_InMainPass ? pass.StillShadowCalls : 0;
        bool fromKept = still > 0 && m_StillShadows.AreKept(pass, shadows);
        bool keep = m_InMainPass && m_StillShadows.ShouldKeep(shadows) && still > 0 && !fromKept;

        m_ShadowMap.Begin(fromKept);
        m_InShadows = true;
        m_Gl.Enable(EnableCap.PolygonOffsetFill);
        m_Gl.PolygonOffset(1, 2);
        if (!fromKept)
            DrawCasters(calls[..still], shadows);
        if (keep)
        {
            m_ShadowMap.Keep();
            m_StillShadows.Keep(pass, shadows);
        }
        DrawCasters(calls[still..], shadows);
        m_Gl.Disable(EnableCap.PolygonOffsetFill);
        m_ShadowMap.End();
        m_InShadows = false;
    }

    private void DrawCasters(ReadOnlySpan<DrawCall> calls, in ShadowView shadows)
    {
        foreach (DrawCall call in calls)
        {
            Shader shader = m_Device.Use("shadow", call.IsPosed ? ShaderFeatures.Posed : 0);
            shader.Set("u_ViewProjection", shadows.Matrix * s_ToGlDepth);
            DrawInstances(call);
        }
    }

    private void DrawBlended(DrawPass pass, ReadOnlySpan<DrawCall> calls, bool hasDepth)
    {
        m_Gl.DepthMask(false);
        m_Gl.Enable(EnableCap.Blend);
        m_Device.Switch(EnableCap.DepthTest, hasDepth);

        // Roads and rings may lie exactly on the ground.
        m_Device.Switch(EnableCap.PolygonOffsetFill, hasDepth);
        m_Gl.PolygonOffset(-1, -4);
        bool tested = hasDepth;
        foreach (DrawCall call in calls)
        {
            bool tests = hasDepth && !call.InFront;
            if (tests != tested)
                m_Device.Switch(EnableCap.DepthTest, tested = tests);
            if (call.Material.Shading == Shading.Additive)
                m_Gl.BlendFuncSeparate(GLEnum.One, GLEnum.One, GLEnum.Zero, GLEnum.One);
            else
                m_Gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrcAlpha);

            if (call.Mesh is null)
                DrawFlat(pass, call);
            else
                DrawMesh(pass, call);
        }
        m_Gl.Disable(EnableCap.PolygonOffsetFill);
    }

    private void Clear(Color color)
    {
        m_Gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        m_Gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
