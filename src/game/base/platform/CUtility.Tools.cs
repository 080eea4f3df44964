/*
 * Answers whether a network can be reached by asking Web.
 */
namespace DIRida;

public static partial class CUtility
{
    /// <summary>Questions about the device.</summary>
    public static class Tools
    {
        public static bool HasNetwork() => Web.Current.IsReachable;
    }
}
