/*
 * Draws part of a FlatGeometry: Draw passes its lists and version to Bind, then draws count
 * indices from first on, while DescribeVertex tells the shader how a vertex is laid out.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Keep.Desktop;

/// <summary>Flat geometry on the device, drawn a run of indices at a time.</summary>
internal sealed unsafe class DeviceFlat(Device device, FlatGeometry source) : DeviceTriangles(device)
{
    public void Draw(int first, int count)
    {
        Bind<FlatVertex>(
            source.Version,
            CollectionsMarshal.AsSpan(source.Vertices),
            CollectionsMarshal.AsSpan(source.Indices)
        );
        // The start is given in bytes, so first = 6 becomes 24.
        Device.Gl.DrawElements(
            PrimitiveType.Triangles,
            (uint)count,
            DrawElementsType.UnsignedInt,
            (void*)(first * sizeof(int))
        );
    }

    protected override void DescribeVertex()
    {
        // Each call moves the offset on, so their order must follow FlatVertex's fields: the
        // colour starts at byte 12.
        int offset = 0;
        Device.Floats(0, 3, sizeof(FlatVertex), ref offset);
        Device.Color(1, sizeof(FlatVertex), ref offset);
        Device.Floats(2, 2, sizeof(FlatVertex), ref offset);
        Device.Floats(3, 1, sizeof(FlatVertex), ref offset);
    }
}
