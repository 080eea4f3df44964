using Tolvo;

namespace DIRida;

/// <summary>The game's registry of A/B tests, with the values that a developer can force from the debug console.</summary>
public static class ABTestManager
{
    public const int NoOverride = -1;

    private const string OverridePrefix = "TEST_";

    private static int bitCount;

    /// <summary>The bits of the tests whose diversion has been triggered in this run.</summary>
    private static int abInitState;

    public static Dictionary<string, ABData> abMap { get; } = [];

    public static SmallLevelType GetSmallLevelType => (SmallLevelType)GetValue("DIV_SMALL_LEVEL");

    /// <summary>Where the game's tests are registered. None is running at present.</summary>
    public static void InitAB() { }

    public static void AddABTest(string diversion, string param, string name, int expCount) =>
        abMap.Add(diversion, new ABData(1 << ++bitCount, diversion, param, name, expCount));

    /// <summary>The player's group; 0, the control group, for a test that is not registered.</summary>
    public static int GetValue(string divKey)
    {
        if (!abMap.TryGetValue(divKey, out ABData? test))
            return 0;
        if (test.TEST_VALUE >= 0)
            return test.TEST_VALUE;

        if ((abInitState & test.div_bit) == 0)
        {
            UsageExtend.triggerDiversion(test.diversion);
            abInitState |= test.div_bit;
        }
        return int.Parse(UsageExtend.GetParamStringValue(test.paramname1, "0"));
    }

    /// <summary>Forces a value for this run. It is stored only for the console to show.</summary>
    public static void SetDebugABTEST(string key, int value)
    {
        if (!abMap.TryGetValue(key, out ABData? test))
            return;
        test.TEST_VALUE = value;
        Preferences.Current.SetInt(OverridePrefix + key, value);
        Preferences.Current.Save();
    }

    public static int GetDebugABTEST(string key) =>
        abMap.ContainsKey(key) ? Preferences.Current.GetInt(OverridePrefix + key, NoOverride) : NoOverride;

    /// <summary>One registered test.</summary>
    public sealed record ABData(int div_bit, string diversion, string paramname1, string name, int expGroupCount)
    {
        public int TEST_VALUE { get; set; } = NoOverride;
    }
}
