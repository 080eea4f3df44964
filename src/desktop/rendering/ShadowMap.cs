using Silk.NET.OpenGL;

namespace Keep.Desktop;

/// <summary>The depth of the scene as the sun sees it. It stays bound to its texture slot.</summary>
internal sealed class ShadowMap
{
    private readonly GL m_Gl;
    private readonly uint m_Frame;
    private readonly int m_Side;

    public ShadowMap(Device device)
    {
        m_Gl = device.Gl;
        m_Side = ShadowView.Texels * (device.IsSoftware ? 1 : 2);
        uint depth = device.NewTexture(
            TextureSlot.ShadowMap,
            m_Side,
            m_Side,
            InternalFormat.DepthComponent16,
            PixelFormat.DepthComponent
        );
        device.SetSampling(GLEnum.TextureCompareMode, GLEnum.CompareRefToTexture);

        m_Frame = m_Gl.GenFramebuffer();
        m_Gl.BindFramebuffer(GLEnum.Framebuffer, m_Frame);
        m_Gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, depth, 0);
        m_Gl.DrawBuffer(GLEnum.None);
        m_Gl.ReadBuffer(GLEnum.None);
    }

    /// <summary>Empties the map and makes it what is drawn into.</summary>
    public void Begin()
    {
        m_Gl.BindFramebuffer(GLEnum.Framebuffer, m_Frame);
        m_Gl.Viewport(0, 0, (uint)m_Side, (uint)m_Side);
        m_Gl.Clear(ClearBufferMask.DepthBufferBit);

        // The rim is left empty, so that whatever lies beyond the map is in the sun.
        m_Gl.Scissor(1, 1, (uint)m_Side - 2, (uint)m_Side - 2);
        m_Gl.Enable(EnableCap.ScissorTest);
    }

    public void End() => m_Gl.Disable(EnableCap.ScissorTest);
}
