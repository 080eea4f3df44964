namespace DIRida;

/// <summary>Keeps a level's abilities and the energy that pays for them.</summary>
public sealed partial class AbilityManager : Component
{
    public static AbilityManager? instance;

    /// <summary>Whether abilities are paid for from the wallet instead of with energy.</summary>
    public bool useRscManagerForCost;
    public List<int> unavailablePrefabIDList = [];

    /// <summary>The level's own copies; an ability's instance id is its index here.</summary>
    public List<Ability> abilityList = [];

    private static AbilityManager Live =>
        GetInstance() ?? throw new InvalidOperationException("The level has no abilities.");

    public static bool IsEnabled() => instance.IsAlive();

    public static AbilityManager? GetInstance() => instance.IfAlive();

    public static bool UseRscManagerForCost() => Live.useRscManagerForCost;

    public static List<Ability> GetAbilityList() => Live.abilityList;

    public static Ability GetAbility(int idx) => Live.abilityList[idx];

    public static bool RequireTargetSelection(int idx) => GetAbility(idx).requireTargetSelection;

    public static Ability._Status IsReady(int idx) => GetAbility(idx).IsReady();

    /// <summary>Adds an ability from the database, in the place of another if the level has that one.</summary>
    public static void AddAbility(int prefabID, int replacePrefabID = -1)
    {
        if (
            GetInstance() is not { abilityList: var abilities }
            || Ability_DB.GetPrefab(prefabID)?.Clone() is not { } ability
        )
            return;

        int index = replacePrefabID < 0 ? -1 : abilities.FindIndex(old => old.prefabID == replacePrefabID);
        if (index < 0)
            abilities.Add(ability);
        else
            abilities[index] = ability;
        ability.Init(abilities.IndexOf(ability), Live.Transform);
        Orlo.OnNewAbility(ability);
    }

    protected override void OnCreate()
    {
        instance = this;
        foreach (Ability ability in Ability_DB.GetList())
        {
            if (!ability.hideInInspector && !unavailablePrefabIDList.Contains(ability.prefabID))
                abilityList.Add(ability.Clone());
        }
        tgtSelectIndicator = HiddenCopy(tgtSelectIndicator, Transform);
        pendingTgtAbilityIdx = None;
    }

    // A frame later, so that the screens are listening.
    protected override void OnStart() => StartRoutine(YieldHepler.CallAfterOnFrameIE(Begin));

    protected override void OnStep()
    {
        Regenerate();
        foreach (Ability ability in abilityList)
            ability.IterateCooldown();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            (instance, pendingTgtAbilityIdx) = (null, None);
    }

    private void Begin()
    {
        SetRsc(startWithFullRsc ? rscCap : rsc);
        for (int i = 0; i < abilityList.Count; i++)
            abilityList[i].Init(i, Transform);
    }
}
