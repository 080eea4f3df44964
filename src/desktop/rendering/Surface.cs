using Silk.NET.OpenGL;
using Texture = Keep.Engine.Texture;

namespace Keep.Desktop;

/// <summary>
/// A picture that passes draw into, with its depth. It has a draft and a final sheet: a graphics card draws on a
/// multisampled draft, while a software rasteriser, for which that is too slow, filters the draft's edges.
/// </summary>
internal sealed class Surface : IDisposable
{
    private const uint Samples = 4;

    // Four strips of two triangles.
    private const uint SideCorners = 4 * 6;

    private readonly Device m_Device;
    private readonly GL m_Gl;
    private readonly List<uint> m_Buffers = [];
    private readonly uint m_EmptyLayout;
    private Sheet m_Draft;
    private Sheet m_Final;

    public Surface(Device device, int width, int height, bool smooth)
    {
        (m_Device, m_Gl) = (device, device.Gl);
        (Width, Height, IsSmooth) = (width, height, smooth);
        m_EmptyLayout = m_Gl.GenVertexArray();

        uint depth = NewBuffer(InternalFormat.DepthComponent24);
        m_Final = NewSheet(multisampled: false, IsMultisampled ? 0 : depth);
        if (smooth)
            m_Draft = NewSheet(IsMultisampled, depth);
    }

    public int Width { get; }
    public int Height { get; }
    public bool IsSmooth { get; }

    /// <summary>The finished picture.</summary>
    public uint Picture => m_Final.Picture;

    private bool IsMultisampled => IsSmooth && !m_Device.IsSoftware;

    /// <summary>Makes this what is drawn into.</summary>
    public void Begin()
    {
        m_Gl.BindFramebuffer(GLEnum.Framebuffer, IsMultisampled ? m_Draft.Frame : m_Final.Frame);
        m_Gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Filters what has been drawn so far, unless the draft is multisampled.</summary>
    public void SmoothEdges()
    {
        if (!IsSmooth || IsMultisampled)
            return;
        (m_Draft, m_Final) = (m_Final, m_Draft);
        Begin();
        m_Device.Use("smooth");
        m_Device.Bind(TextureSlot.Picture, m_Draft.Picture);
        m_Gl.Disable(EnableCap.Blend);
        m_Gl.Disable(EnableCap.DepthTest);
        m_Gl.Disable(EnableCap.CullFace);
        m_Gl.BindVertexArray(m_EmptyLayout);
        m_Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);

        // Flushed, the smoothing is drawn while what comes on top of it is being prepared.
        if (m_Device.IsSoftware)
            m_Gl.Flush();
    }

    /// <summary>Finishes the <see cref="Picture"/>.</summary>
    public void End()
    {
        if (IsMultisampled)
            Copy(m_Draft.Frame, m_Final.Frame, 0, 0);
    }

    /// <summary>
    /// Puts the picture into the window where the letterbox places it, with the sides filled around it under the shade
    /// that the picture's edges lie under, so that a dialog dims the whole window.
    /// </summary>
    public void Show(Letterbox box, ScreenSides sides, ScreenShade shade)
    {
        m_Gl.BindFramebuffer(GLEnum.Framebuffer, 0);

        // A picture that fills the window leaves no sides, and a software rasteriser pays for every pixel it fills.
        if ((box.X, box.Y, Width, Height) != (0, 0, (int)box.WindowPixels.X, (int)box.WindowPixels.Y))
            FillSides(box, sides, shade);
        Copy(m_Final.Frame, 0, box.X, box.Y);
    }

    public Texture Read()
    {
        var texture = new Texture(Width, Height);
        m_Gl.BindFramebuffer(GLEnum.Framebuffer, m_Final.Frame);
        m_Gl.ReadPixels(
            0,
            0,
            (uint)Width,
            (uint)Height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            texture.Pixels.AsSpan()
        );
        return texture;
    }

    public void Dispose()
    {
        m_Gl.DeleteFramebuffers([m_Draft.Frame, m_Final.Frame]);
        m_Gl.DeleteTextures([m_Draft.Picture, m_Final.Picture]);
        m_Gl.DeleteRenderbuffers([.. m_Buffers]);
        m_Gl.DeleteVertexArray(m_EmptyLayout);
    }

    // One call for the strips around the picture, so that no pixel is filled twice.
    private void FillSides(Letterbox box, ScreenSides sides, ScreenShade shade)
    {
        m_Gl.Viewport(0, 0, (uint)box.WindowPixels.X, (uint)box.WindowPixels.Y);
        Shader shader = m_Device.Use("sides");
        shader.Set("u_Window", box.WindowPixels);
        shader.Set("u_Area", new Vector4(box.X, box.Y, Width, Height));
        shader.Set("u_Top", sides.Top.ToVector().AsVector3());
        shader.Set("u_Bottom", sides.Bottom.ToVector().AsVector3());
        shader.Set("u_Edge", sides.Edge.ToVector().AsVector3());
        shader.Set("u_Shade", new Vector4(shade.Light, shade.Strength));
        m_Gl.Disable(EnableCap.Blend);
        m_Gl.Disable(EnableCap.DepthTest);
        m_Gl.Disable(EnableCap.CullFace);
        m_Gl.BindVertexArray(m_EmptyLayout);
        m_Gl.DrawArrays(PrimitiveType.Triangles, 0, SideCorners);
    }

    private void Copy(uint from, uint to, int x, int y)
    {
        m_Gl.BindFramebuffer(GLEnum.ReadFramebuffer, from);
        m_Gl.BindFramebuffer(GLEnum.DrawFramebuffer, to);
        m_Gl.BlitFramebuffer(
            0,
            0,
            Width,
            Height,
            x,
            y,
            x + Width,
            y + Height,
            ClearBufferMask.ColorBufferBit,
            GLEnum.Nearest
        );
    }

    private Sheet NewSheet(bool multisampled, uint depth)
    {
        uint frame = m_Gl.GenFramebuffer();
        uint picture = 0;
        m_Gl.BindFramebuffer(GLEnum.Framebuffer, frame);
        m_Gl.FramebufferRenderbuffer(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Renderbuffer, depth);
        if (multisampled)
        {
            m_Gl.FramebufferRenderbuffer(
                GLEnum.Framebuffer,
                GLEnum.ColorAttachment0,
                GLEnum.Renderbuffer,
                NewBuffer(InternalFormat.Rgba8)
            );
        }
        else
        {
            picture = m_Device.NewTexture(TextureSlot.Picture, Width, Height, InternalFormat.Rgba8, PixelFormat.Rgba);
            m_Gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, picture, 0);
        }
        m_Gl.ClearColor(0, 0, 0, 0);
        m_Gl.Clear(ClearBufferMask.ColorBufferBit);
        return new Sheet(frame, picture);
    }

    private uint NewBuffer(InternalFormat format)
    {
        uint buffer = m_Gl.GenRenderbuffer();
        m_Buffers.Add(buffer);
        m_Gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        m_Gl.RenderbufferStorageMultisample(
            GLEnum.Renderbuffer,
            IsMultisampled ? Samples : 0,
            format,
            (uint)Width,
            (uint)Height
        );
        return buffer;
    }

    private readonly record struct Sheet(uint Frame, uint Picture);
}
