namespace Keep.Engine;

/// <summary>A component that, while it runs, changes the mesh of the graphic on its object after each fill.</summary>
public interface IMeshModifier
{
    void Modify(VertexBuilder mesh);
}
