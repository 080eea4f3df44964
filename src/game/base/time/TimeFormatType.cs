namespace DIRida;

/// <summary>Which units a formatted duration shows. The largest unit takes all that is above it.</summary>
public enum TimeFormatType
{
    DD_HH_MM_SS,
    HH_MM_SS,
    MM_SS,
    HH_MM,
    DD_HH,
    MM,
    HH,
    SS,
}
