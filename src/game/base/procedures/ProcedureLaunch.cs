/*
 * Applies the stored language, quality and sound settings, then gets the resources ready and moves
 * on to ProcedurePreload. The language must be settled first, because the variant is derived from
 * it. With bundles the flag waits for two callbacks in a row, the resources and then the text
 * settings; otherwise OnEnter sets it itself. OnUpdate polls the flag and makes the change of
 * phase.
 */
namespace DIRida;

/// <summary>The first phase: puts the player's settings into effect and waits for the resources to be ready.</summary>
public sealed class ProcedureLaunch : ProcedureBase
{
    private readonly Language[] supportLanguage = [Language.English];
    private bool m_InitResourcesComplete;

    public override bool UseNativeDialog => true;

    private static bool UsesBundles => GameEntry.Base.ResourceMode == ResourceLoadMode.AssetBundle;

    protected override void OnEnter(StateMachine machine)
    {
        base.OnEnter(machine);
        ProcedurePreload.PrepareLaunchPage();
        GameEntry.BuiltinData.InitBuildInfo();
        InitLanguageSettings();
        InitCurrentVariant();
        InitQualitySettings();
        InitSoundSettings();
        GameEntry.BuiltinData.InitDefaultDictionary();
        if (UsesBundles)
            GameEntry.Resource.InitResources(OnInitResourcesComplete);
        else
        {
            TextSettingsHelper.LoadSetting(null);
            m_InitResourcesComplete = true;
        }
    }

    protected override void OnUpdate(StateMachine machine, float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(machine, elapseSeconds, realElapseSeconds);
        if (m_InitResourcesComplete)
            machine.ChangeState<ProcedurePreload>();
    }

    private static void InitCurrentVariant()
    {
        if (!UsesBundles)
            return;
        // InitLanguageSettings has already narrowed the language to supportLanguage, so with
        // English alone there the result is "en-us". A language added to that list needs its own
        // arm here, or it gets "zh-cn".
        GameEntry.Resource.CurrentVariant = GameEntry.Localization.Language switch
        {
            Language.ChineseTraditional => "zh-tw",
            Language.Korean => "ko-kr",
            Language.English => "en-us",
            _ => "zh-cn",
        };
        Log.Info("Init current variant complete.");
    }

    private static void InitQualitySettings()
    {
        DrawQuality.Level = GameEntry.Setting.GetInt(Constant.Setting.QualityLevel, DrawQuality.Highest);
        Log.Info("Init quality settings complete.");
    }

    private static void InitSoundSettings()
    {
        Restore(SoundExtension.MusicGroup, Constant.Setting.MusicMuted);
        Restore(SoundExtension.SoundGroup, Constant.Setting.SoundMuted);
        // One setting mutes both this group and the one above; music has its own.
        Restore(SoundExtension.UISoundGroup, Constant.Setting.SoundMuted);
        Log.Info("Init sound settings complete.");

        static void Restore(string group, string mutedSetting)
        {
            GameEntry.Sound.Mute(group, GameEntry.Setting.GetBool(mutedSetting));
            GameEntry.Sound.SetVolume(group, 1);
        }
    }

    private void InitLanguageSettings()
    {
        // Without bundles, a language chosen in the editor wins, and the stored setting is neither
        // read nor changed.
        if (!UsesBundles && GameEntry.Base.EditorLanguage != Language.Unspecified)
            return;

        // A missing or unreadable setting falls back to the language that the localization already
        // has.
        if (!Enum.TryParse(GameEntry.Setting.GetString(Constant.Setting.Language), out Language language))
            language = GameEntry.Localization.Language;
        // The replacement is saved, so a stored "Korean" becomes "English" for later starts as
        // well. This also catches a number in the setting, which TryParse accepts even if no
        // language has it.
        if (!supportLanguage.Contains(language))
        {
            language = Language.English;
            GameEntry.Setting.SetString(Constant.Setting.Language, language.ToString());
            GameEntry.Setting.Save();
        }
        GameEntry.Localization.Language = language;
        Log.Info($"Init language settings complete, current language is '{language}'.");
    }

    private void OnInitResourcesComplete()
    {
        // The flag is raised in the inner callback, so the phase does not change before the text
        // settings are loaded.
        TextSettingsHelper.LoadSetting(() =>
        {
            m_InitResourcesComplete = true;
            Log.Info("Init text settings complete.");
        });
        Log.Info("Init resources complete.");
    }
}
