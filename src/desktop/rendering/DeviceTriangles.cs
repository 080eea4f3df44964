using Silk.NET.OpenGL;

namespace Keep.Desktop;

/// <summary>Vertices and indices on the device, with the layout by which shaders read them.</summary>
internal abstract class DeviceTriangles(Device device) : IDisposable
{
    private readonly uint m_Layout = device.Gl.GenVertexArray();
    private readonly uint m_Vertices = device.Gl.GenBuffer();
    private readonly uint m_Indices = device.Gl.GenBuffer();
    private int m_Version = -1;

    protected Device Device => device;

    public void Dispose()
    {
        device.Gl.DeleteVertexArray(m_Layout);
        device.Gl.DeleteBuffer(m_Vertices);
        device.Gl.DeleteBuffer(m_Indices);
    }

    /// <summary>Makes these the triangles to draw, uploading them first if the version is new.</summary>
    protected void Bind<TVertex>(int version, ReadOnlySpan<TVertex> vertices, ReadOnlySpan<int> indices)
        where TVertex : unmanaged
    {
        device.Gl.BindVertexArray(m_Layout);
        if (m_Version == version)
            return;

        bool first = m_Version < 0;
        BufferUsageARB usage = first ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
        device.Upload(BufferTargetARB.ArrayBuffer, m_Vertices, vertices, usage);
        device.Upload(BufferTargetARB.ElementArrayBuffer, m_Indices, indices, usage);
        if (first)
            DescribeVertex();
        m_Version = version;
    }

    protected abstract void DescribeVertex();
}
