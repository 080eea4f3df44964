namespace Keep.Content;

/// <summary>Something wrong in a level file. Line 0 stands for the file as a whole.</summary>
public sealed class LevelFault(string path, int line, string reason)
    : FormatException(line > 0 ? $"{path}({line}): {reason}" : $"{path}: {reason}");
