using Silk.NET.OpenGL;

namespace Keep.Desktop;

/// <summary>The bones of all posed instances of a pass, as a texture that vertex shaders read.</summary>
internal sealed class DeviceBones(Device device)
{
    private readonly uint m_Buffer = device.Gl.GenBuffer();
    private readonly uint m_Texture = device.Gl.GenTexture();

    public void Upload(ReadOnlySpan<PosedBone> bones)
    {
        if (bones.IsEmpty)
            return;
        device.Upload(BufferTargetARB.TextureBuffer, m_Buffer, bones, BufferUsageARB.StreamDraw);
        device.Gl.ActiveTexture(TextureUnit.Texture0 + (int)TextureSlot.Bones);
        device.Gl.BindTexture(TextureTarget.TextureBuffer, m_Texture);
        device.Gl.TexBuffer(TextureTarget.TextureBuffer, SizedInternalFormat.Rgba32f, m_Buffer);
    }
}
