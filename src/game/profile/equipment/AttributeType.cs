namespace DIRida;

/// <summary>The values that equipment raises, in the order of every list of them.</summary>
public enum AttributeType
{
    Damage,
    HP,
    CD,
    Speed,
}
