namespace Keep.Engine;

/// <summary>A component that places things when its object's layout is rebuilt: first across, then down.</summary>
public interface ILayoutController
{
    void Arrange(Axis axis);
}
