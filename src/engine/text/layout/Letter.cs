namespace Keep.Engine;

/// <summary>One character or inline sprite of a text, with the style that the tags around it give.</summary>
/// <param name="Color">Null where no tag sets one.</param>
internal record struct Letter(int CodePoint, float Size, bool Bold, Color? Color, string? Link, Sprite? Sprite)
{
    /// <summary>Null for a sprite and for a control character.</summary>
    public Glyph? Glyph { get; set; }

    /// <summary>How far the pen moves, before any shrinking.</summary>
    public float Advance { get; set; }

    /// <summary>The pen's place on the baseline, once the text is placed.</summary>
    public Vector2 Pen { get; set; }

    public readonly bool IsSpace => CodePoint is ' ' or '\t' or '\n' or '\r';

    /// <summary>Whether a line may end after this letter. Chinese and Japanese break anywhere.</summary>
    public readonly bool MayEndLine => IsSpace || CodePoint is >= 0x2E80 and <= 0x9FFF or >= 0xFF00 and <= 0xFFEF;
}
