namespace Keep.Framework;

/// <summary>The languages that a dictionary can be in. The names are stored in settings and in file names.</summary>
public enum Language
{
    Unspecified,
    Arabic,
    ChineseSimplified,
    ChineseTraditional,
    Dutch,
    English,
    French,
    German,
    Hindi,
    Indonesian,
    Italian,
    Japanese,
    Korean,
    Polish,
    Portuguese,
    Russian,
    Spanish,
    Thai,
    Turkish,
    Vietnamese,
}
