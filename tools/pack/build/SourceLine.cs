namespace Keep.Pack;

/// <summary>A place in a source file. Line 0 stands for the file as a whole.</summary>
public readonly record struct SourceLine(string File, int Number = 0)
{
    public static implicit operator SourceLine(string file) => new(file);

    /// <summary>The place without its folders, for naming it inside another place's message.</summary>
    public string Short => (this with { File = Path.GetFileName(File) }).ToString();

    public override string ToString() => Number > 0 ? $"{File}({Number})" : File;
}
