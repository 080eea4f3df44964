using System.Runtime.CompilerServices;

namespace Keep.Content;

/// <summary>Lists sound effects in the catalog.</summary>
internal static class EffectListing
{
    /// <summary>Lists an effect under the name of the method that makes it.</summary>
    public static void Effect(this Catalog catalog, int id, Func<Signal> recipe, [CallerFilePath] string source = "") =>
        catalog.Sound(recipe.Method.Name, id, () => recipe().ToEffect(), source);
}
