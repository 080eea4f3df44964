namespace DIRida;

/// <summary>Where a <see cref="PolygonMask"/> takes its outline from.</summary>
public enum MaskType
{
    RegularPolygon,
    Polygon,
}
