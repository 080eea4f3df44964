namespace Keep.Engine;

/// <summary>A piece of content that many objects use at once. Copying an object shares its assets.</summary>
[Shared]
public abstract class Asset
{
    public string Name { get; set; } = "";

    public override string ToString() => $"{GetType().Name} '{Name}'";
}
