/*
 * Shows the player's counters and keeps them current. OnStart decides which counters this scene
 * and the settings call for, hides the rest with their spacers, and fills the shown ones by
 * calling the same handlers that Orlo's events call later. The text of a counter is therefore
 * formed in one place, whether it comes from the start or from a change.
 */
namespace DIRida;

/// <summary>The toolkit's counters: wave, life, resources, ability energy and perk points.</summary>
public sealed class UIHUD : Component
{
    public UIObject waveItem = new();
    public SceneObject? spaceObjWave;
    public UIObject lifeItem = new();
    public SceneObject? spaceObjLife;

    /// <summary>The scene gives the first; the others are its clones.</summary>
    public List<UIObject> rscItemList = [];
    public SceneObject? spaceObjRsc;
    public Slider sliderAbilityRsc = null!;
    public Label lbAbilityRsc = null!;
    public Image imgAbilityRsc = null!;
    public SceneObject? spaceObjAbility;
    public UIObject perkRscItem = new();
    public UIButton buttonPerk = new();
    public UIButton buttonFF = new();
    public UIButton buttonPause = new();

    public void OnPerkButton(SceneObject butObj, int pointerID = -1) => UIPerkScreen.Show();

    /// <summary>
    /// The speed itself is global, but only the label of the button passed in changes.
    /// </summary>
    public void OnFFButton(SceneObject butObj, int pointerID = -1) => UIHUDButton.ToggleSpeed(buttonFF);

    public void OnPauseButton(SceneObject butObj, int pointerID = -1) => UIPauseScreen.Show();

    protected override void OnStart()
    {
        bool inGame = UIControl.IsGameScene();
        // The spacer of the last counter shown so far. Keep updates it, so the order of the calls
        // below must follow the order of the counters on screen.
        SceneObject? lastSpace = null;
        if (Keep(inGame, waveItem.rootObj, spaceObjWave))
        {
            waveItem.Init();
            // No wave event has to come first: the counter starts at wave 1.
            OnNewWave(1);
        }
        if (Keep(inGame, lifeItem.rootObj, spaceObjLife))
        {
            lifeItem.Init();
            OnLifeChanged(GameControl.GetLife());
        }
        // Outside a game the resources still matter if perks are paid with them.
        if (Keep(inGame || PerkManager.UseRscManagerForCost(), rscItemList[0].rootObj, spaceObjRsc))
        {
            UIObject.ListResources(rscItemList);
            OnRscChanged(RscManager.GetResourceList());
        }

        // Energy has a counter only when abilities draw on their own pool; otherwise their price
        // comes out of the resources shown above.
        bool usesEnergy = inGame && AbilityManager.IsEnabled() && !AbilityManager.UseRscManagerForCost();
        if (Keep(usesEnergy, sliderAbilityRsc.SceneObject, spaceObjAbility))
        {
            imgAbilityRsc.Sprite = Ability_DB.GetRscIcon();
            OnAbilityRscChanged(AbilityManager.GetRsc());
        }

        // The perk counter has no spacer of its own. When it is left out, the spacer after the
        // last shown counter would separate nothing, so that one goes too. With wave, life and
        // resources shown but no energy, this is spaceObjRsc.
        if (PerkManager.IsEnabled() && !PerkManager.UseRscManagerForCost())
        {
            perkRscItem.Init();
            perkRscItem.SetImage(Perk_DB.GetRscIcon());
            OnPerkRscChanged(PerkManager.GetRsc());
        }
        else
            Keep(false, perkRscItem.rootObj, lastSpace);

        // Switches a counter and its spacer together and returns the flag, so that a call can
        // serve as the condition for filling the counter.
        bool Keep(bool shown, SceneObject? counter, SceneObject? space)
        {
            counter?.Active = shown;
            space?.Active = shown;
            lastSpace = shown ? space : lastSpace;
            return shown;
        }
    }

    protected override void OnEnable()
    {
        Orlo.onLifeChangedE += OnLifeChanged;
        Orlo.onRscChangedE += OnRscChanged;
        Orlo.onAbilityRscChangedE += OnAbilityRscChanged;
        Orlo.onPerkRscChangedE += OnPerkRscChanged;
        Orlo.onNewWaveE += OnNewWave;
    }

    protected override void OnDisable()
    {
        // Mirrors OnEnable line for line; a handler missing here would be added a second time at
        // the next enabling.
        Orlo.onLifeChangedE -= OnLifeChanged;
        Orlo.onRscChangedE -= OnRscChanged;
        Orlo.onAbilityRscChangedE -= OnAbilityRscChanged;
        Orlo.onPerkRscChangedE -= OnPerkRscChanged;
        Orlo.onNewWaveE -= OnNewWave;
    }

    /// <summary>
    /// With a cap the text reads like 7/10, without one just 7.
    /// </summary>
    private void OnLifeChanged(int life) =>
        lifeItem.SetLabel(GameControl.CapLife() ? $"{life}/{GameControl.GetLifeCap()}" : $"{life}");

    /// <summary>
    /// An endless game has no total to set the wave against.
    /// </summary>
    private void OnNewWave(int wave) =>
        waveItem.SetLabel(SpawnManager.IsEndlessMode() ? $"{wave}" : $"{wave}/{SpawnManager.GetTotalWaveCount()}");

    private void OnRscChanged(List<int> amounts)
    {
        // The shorter list sets the end: 3 amounts and 2 items fill two labels and leave the third
        // amount out.
        for (int i = 0; i < Math.Min(amounts.Count, rscItemList.Count); i++)
            rscItemList[i].SetLabel($"{amounts[i]}");
    }

    private void OnAbilityRscChanged(int rsc)
    {
        // Amount, cap and ratio are all read from the manager, so the text and the slider agree;
        // the argument is not used.
        lbAbilityRsc.Text = $"{AbilityManager.GetRsc()}/{AbilityManager.GetRscCap()}";
        sliderAbilityRsc.Value = AbilityManager.GetRscRatio();
    }

    private void OnPerkRscChanged(int rsc) => perkRscItem.SetLabel($"{rsc}");
}
