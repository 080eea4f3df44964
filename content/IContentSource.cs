namespace Keep.Content;

/// <summary>
/// A class that lists assets: one form, a family of units, the sounds of a battle. Every implementation in this
/// project is found and asked, so adding content never means editing a shared list.
/// </summary>
public interface IContentSource
{
    /// <summary>Names the assets and their builders. It runs at every start, so it must not build anything.</summary>
    void Register(Catalog catalog);
}
