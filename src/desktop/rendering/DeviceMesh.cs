/*
 * Draws one mesh many times in a single call, with vertices from the mesh and a MeshInstance for
 * each copy from the caller's buffer. DescribeVertex lays out the vertices and marks which inputs
 * step by instance; Draw points those at the wanted run before it draws.
 */
using Silk.NET.OpenGL;

namespace Keep.Desktop;

/// <summary>A mesh on the device, drawn as a run of instances.</summary>
internal sealed unsafe class DeviceMesh(Device device, Mesh source) : DeviceTriangles(device)
{
    /// <summary>
    /// A matrix takes four inputs of four floats each, 4 to 7, so the tint follows at 8.
    /// </summary>
    private const uint MatrixInput = 4;
    private const uint TintInput = 8;
    private const uint FlashInput = 9;
    private const uint FirstBoneInput = 10;
    private const uint BoneInput = 11;

    public void Draw(uint instances, int first, int count)
    {
        Bind<MeshVertex>(source.Version, source.Vertices, source.Indices);

        // GL 3.3 cannot start at an instance other than the first, so the inputs are pointed at ours.
        Device.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, instances);
        // With first = 10 the matrix is read from ten whole instances in, and the tint from 64
        // bytes after that.
        int offset = first * sizeof(MeshInstance);
        for (uint input = MatrixInput; input < TintInput; input++)
            Device.Floats(input, 4, sizeof(MeshInstance), ref offset);
        Device.Color(TintInput, sizeof(MeshInstance), ref offset);
        Device.Color(FlashInput, sizeof(MeshInstance), ref offset);
        Device.Integer(FirstBoneInput, sizeof(MeshInstance), ref offset);

        Device.Gl.DrawElementsInstanced(
            PrimitiveType.Triangles,
            (uint)source.Indices.Length,
            DrawElementsType.UnsignedInt,
            null,
            (uint)count
        );
    }

    protected override void DescribeVertex()
    {
        int offset = 0;
        Device.Floats(0, 3, sizeof(MeshVertex), ref offset);
        Device.Floats(1, 3, sizeof(MeshVertex), ref offset);
        Device.Color(2, sizeof(MeshVertex), ref offset);
        Device.Floats(3, 2, sizeof(MeshVertex), ref offset);
        Device.Integer(BoneInput, sizeof(MeshVertex), ref offset);
        // Inputs 4 to 10 advance once per instance. BoneInput is 11, outside this loop, because it
        // belongs to the vertex.
        for (uint input = MatrixInput; input <= FirstBoneInput; input++)
            Device.Gl.VertexAttribDivisor(input, 1);
    }
}
