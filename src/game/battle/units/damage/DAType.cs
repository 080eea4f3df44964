namespace DIRida;

/// <summary>A row or a column of the damage table.</summary>
public class DAType
{
    public string name = "";
}

/// <summary>A column of the damage table.</summary>
public class DamageType : DAType;

/// <summary>A row of the damage table.</summary>
public class ArmorType : DAType
{
    /// <summary>The share of each type of damage that gets through.</summary>
    public List<float> modifiers = [];
}
