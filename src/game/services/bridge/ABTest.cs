using DIRida;

namespace Tolvo;

/// <summary>Draws the player's group in an experiment and keeps it in the preferences, under the experiment's key.</summary>
public sealed class ABTest
{
    private const string Tag = "ABTest";
    private const int NeverDrawn = -1;
    private const int OutsideFlow = 0;

    /// <summary>A player in a group stays in it; one who was left outside the flow is drawn again.</summary>
    public void triggerDiversion(string? diversion, int totalExpNum, int flowPercent)
    {
        if (string.IsNullOrEmpty(diversion))
            TwLog.LogE(Tag, "abtest invalid diversion : " + diversion);
        else if (BelongsToExperiment(diversion))
            TwLog.Log(Tag, "abtest has trigger : " + diversion);
        else if (totalExpNum < 2)
            TwLog.LogE(Tag, "abtest invalid exp num : " + totalExpNum);
        else if (flowPercent is < 0 or > 100)
            TwLog.LogE(Tag, "abtest invalid flow percent : " + flowPercent);
        else
            Draw(diversion, totalExpNum, flowPercent);
    }

    public bool BelongsToExperiment(string diversion) =>
        GetParamValue(diversion, NeverDrawn) is not (NeverDrawn or OutsideFlow);

    public int GetParamValue(string diversion, int defaultValue) => Preferences.Current.GetInt(diversion, defaultValue);

    private static void Draw(string diversion, int groups, int flowPercent)
    {
        // Not the world's generator: taking part in an experiment must not shift the game's own draws.
        int group = Random.Shared.Next(100) < flowPercent ? Random.Shared.Next(groups) + 1 : OutsideFlow;
        Preferences.Current.SetInt(diversion, group);
        TwLog.Log(Tag, "abtest trigger : " + group);
        TOlvo.Instance.Usage.record(
            Consts.GameExp,
            new Dictionary<string, object?> { ["exp_name"] = diversion, ["exp_id"] = group }
        );
    }
}
