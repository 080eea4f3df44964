using Silk.NET.OpenGL;

namespace Keep.Desktop;

/// <summary>
/// The depth of the scene as the sun sees it, with a copy of what was drawn of it before anything that moves, which
/// later frames may start from. The map stays bound to its texture slot.
/// </summary>
internal sealed class ShadowMap
{
    private readonly GL m_Gl;
    private readonly uint m_Frame;
    private readonly uint m_Kept;
    private readonly int m_Side;

    public ShadowMap(Device device)
    {
        m_Gl = device.Gl;
        m_Side = ShadowView.Texels * (device.IsSoftware ? 1 : 2);

        // The copy is made first, so that the map is what stays bound.
        m_Kept = NewFrame(device, compares: false);
        m_Frame = NewFrame(device, compares: true);
    }

    /// <summary>Empties the map, or fills it with the copy that <see cref="Keep"/> made, and makes it what is drawn into.</summary>
    public void Begin(bool fromKept)
    {
        if (fromKept)
            Copy(m_Kept, m_Frame);
        m_Gl.BindFramebuffer(GLEnum.Framebuffer, m_Frame);
        m_Gl.Viewport(0, 0, (uint)m_Side, (uint)m_Side);
        if (!fromKept)
            m_Gl.Clear(ClearBufferMask.DepthBufferBit);

        // The rim is left empty, so that whatever lies beyond the map is in the sun.
        m_Gl.Scissor(1, 1, (uint)m_Side - 2, (uint)m_Side - 2);
        m_Gl.Enable(EnableCap.ScissorTest);
    }

    /// <summary>Copies what has been drawn so far, for a later frame to begin with.</summary>
    public void Keep()
    {
        m_Gl.Disable(EnableCap.ScissorTest);
        Copy(m_Frame, m_Kept);
        m_Gl.BindFramebuffer(GLEnum.Framebuffer, m_Frame);
        m_Gl.Enable(EnableCap.ScissorTest);
    }

    public void End() => m_Gl.Disable(EnableCap.ScissorTest);

    // A copy of the same size and kind is a plain copy of memory to a software rasteriser; the scissor must be off.
    private void Copy(uint from, uint to)
    {
        m_Gl.BindFramebuffer(GLEnum.ReadFramebuffer, from);
        m_Gl.BindFramebuffer(GLEnum.DrawFramebuffer, to);
        m_Gl.BlitFramebuffer(
            0,
            0,
            m_Side,
            m_Side,
            0,
            0,
            m_Side,
            m_Side,
            ClearBufferMask.DepthBufferBit,
            GLEnum.Nearest
        );
    }

    private uint NewFrame(Device device, bool compares)
    {
        uint depth = device.NewTexture(
            TextureSlot.ShadowMap,
            m_Side,
            m_Side,
            InternalFormat.DepthComponent16,
            PixelFormat.DepthComponent
        );
        if (compares)
            device.SetSampling(GLEnum.TextureCompareMode, GLEnum.CompareRefToTexture);

        uint frame = m_Gl.GenFramebuffer();
        m_Gl.BindFramebuffer(GLEnum.Framebuffer, frame);
        m_Gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, depth, 0);
        m_Gl.DrawBuffer(GLEnum.None);
        m_Gl.ReadBuffer(GLEnum.None);
        return frame;
    }
}
