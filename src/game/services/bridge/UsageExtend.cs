namespace Tolvo;

/// <summary>Hooks for a usage service that runs experiments. This game has none, so every player is in group 0.</summary>
public static class UsageExtend
{
    public static void triggerDiversion(string diversion) { }

    public static string GetParamStringValue(string paramname, string defaultvalue) => "0";

    public static void sendSSPEd(int slot, int platform, string searchId, string adUnitId) { }

    public static void sendSSPRequest(int slot, int platform, string searchId, string adUnitId) { }

    public static void sendSSPClick(int slot, int platform, string searchId, string adUnitId) { }

    public static void sendSSPFill(int slot, int platform, string searchId, string adUnitId) { }

    public static void recordExtendADShown(int slot) { }

    public static void recordExtendAdRequest(int slot) { }

    public static void recordExtendADShouldShow(int slot) { }

    public static void recordExtendADClick(int slot) { }
}
