using Silk.NET.OpenGL;

namespace Keep.Desktop;

/// <summary>The bones of all posed instances of a pass, as a texture that vertex shaders read.</summary>
internal sealed unsafe class DeviceBones(Device device)
{
    private readonly uint m_Buffer = device.Gl.GenBuffer();
    private readonly uint m_Texture = device.Gl.GenTexture();

    /// <summary>Puts the pages one after another into one buffer, so that a bone's place in it is its place in the list.</summary>
    public void Upload(PagedList<PosedBone> bones)
    {
        if (bones.Count == 0)
            return;
        GL gl = device.Gl;
        gl.BindBuffer(BufferTargetARB.TextureBuffer, m_Buffer);
        gl.BufferData(
            BufferTargetARB.TextureBuffer,
            (nuint)(bones.Count * sizeof(PosedBone)),
            null,
            BufferUsageARB.StreamDraw
        );
        nint offset = 0;
        for (int page = 0; page < bones.PageCount; page++)
        {
            ReadOnlySpan<PosedBone> items = bones.Page(page);
            gl.BufferSubData(BufferTargetARB.TextureBuffer, offset, items);
            offset += items.Length * sizeof(PosedBone);
        }
        gl.ActiveTexture(TextureUnit.Texture0 + (int)TextureSlot.Bones);
        gl.BindTexture(TextureTarget.TextureBuffer, m_Texture);
        gl.TexBuffer(TextureTarget.TextureBuffer, SizedInternalFormat.Rgba32f, m_Buffer);
    }
}
