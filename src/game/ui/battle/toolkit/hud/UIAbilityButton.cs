/*
 * Keeps a button and a cooldown slider for each ability, matched by index, so an ability's
 * instanceID must be its place in both lists. OnStart takes the scene's button as the template and
 * fills the bar. A press reaches OnButton, which stops the aiming of an ability already aimed,
 * only selects it on a first tap in touch mode, or passes it to Use, which refuses it, fires it or
 * begins its aiming. Activation, a second press and the clear button all finish in EndAiming.
 */
namespace DIRida;

/// <summary>The bar of abilities, which fires them or begins their aiming, and shows their cooldowns.</summary>
public sealed class UIAbilityButton : UIButtonBar
{
    /// <summary>The scene gives the one that is cloned. Its first child is the cooldown's slider.</summary>
    public List<UIButton> abilityButtons = [];
    public UIButton buttonClearSelect = new();

    private readonly List<Slider> cooldownSlider = [];
    private int pendingTgtSelectIdx = None;

    public static UIAbilityButton? instance { get; private set; }

    protected override List<UIButton> Buttons => abilityButtons;

    protected override bool Drags => UIControl.UseDragNDropTgtMode();

    /// <summary>
    /// Null until the template is set, so calls that come before then are dropped. OnStart lists
    /// the abilities present at that time itself.
    /// </summary>
    private static UIAbilityButton? Started => instance.IfAlive() is { buttonTemplate: not null } bar ? bar : null;

    /// <summary>An ability that replaces another takes over its button.</summary>
    public static void NewAbility(Ability ability) => Started?.ShowAbility(ability.instanceID);

    public static void ClearSelect() => Started?.OnClearSelect();

    public static void ClearTouchModeSelect() => Started?.ClearTouchSelection();

    protected override void OnCreate()
    {
        base.OnCreate();
        instance = this;
    }

    protected override void OnStart()
    {
        if (!AbilityManager.IsEnabled())
        {
            thisObj.Active = false;
            return;
        }
        TakeTemplate();
        for (int i = 0; i < AbilityManager.GetAbilityList().Count; i++)
            ShowAbility(i);
        buttonClearSelect.Bind(OnClearSelect);
        buttonClearSelect.SetActive(false);
        canvasGroup.Alpha = 1;
    }

    protected override void OnEnable() => Orlo.onActivateAbilityE += OnActivated;

    protected override void OnDisable() => Orlo.onActivateAbilityE -= OnActivated;

    protected override void OnFrame()
    {
        for (int i = 0; i < cooldownSlider.Count; i++)
        {
            Ability ability = AbilityManager.GetAbility(i);
            cooldownSlider[i].Value = ability.OnCooldown() ? ability.GetCDRatio() : 1;
            // OnActivated puts this overlay up. It comes off only when the cooldown is over and
            // uses are left, so a used-up ability keeps it.
            if (!ability.OnCooldown() && !ability.UseLimitReached())
                abilityButtons[i].ShowImage2(false);
        }
    }

    protected override void OnHover(int idx)
    {
        Vector3 corner = UI.GetCorner(abilityButtons[idx].rectT, UI.Corner.TopRight);
        UITooltip.Show(AbilityManager.GetAbility(idx), corner, UI.Corner.BottomRight, UITooltip.Gap);
    }

    protected override void OnExit(int idx)
    {
        // While an ability is aimed its tooltip stays, though the pointer has left the button.
        if (!IsAimed(idx))
            UITooltip.Hide();
    }

    protected override void OnButton(int idx)
    {
        if (UIControl.UseDragNDropMode())
            TowerManager.ExitDragNDropPhase();
        UIControl.DeselectTower();
        // Another ability may still be marked from its own aiming. If this press begins a new one,
        // Use sets the mark again.
        DropHighlight();

        if (IsAimed(idx))
        {
            UIControl.ClearSelectedAbility();
            EndAiming();
            // The aiming has just been cleared, so OnExit no longer finds the ability aimed and
            // hides its tooltip.
            if (UIControl.InTouchMode())
                OnExit(idx);
        }
        else if (UIControl.InTouchMode() && !AbilityManager.RequireTargetSelection(idx) && SelectByTouch(idx))
            buttonClearSelect.SetActive(true);
        else
        {
            ClearTouchSelection();
            Use(idx);
        }
    }

    protected override void ClearTouchSelection()
    {
        if (touchModeButtonIdx != None)
            CameraControl.EnableScrollCursorDrag();
        base.ClearTouchSelection();
    }

    /// <summary>
    /// Drag targeting keeps its index in AbilityManager and tap targeting in UIControl, so both
    /// have to be asked.
    /// </summary>
    private static bool IsAimed(int idx) =>
        AbilityManager.GetPendingTargetAbilityIndex() == idx || UIControl.GetPendingAbilityIdx() == idx;

    /// <summary>
    /// Null means that nothing stands in the way, and Use goes on.
    /// </summary>
    private static string? Refusal(Ability._Status status) =>
        status switch
        {
            Ability._Status.OnCooldown => "Ability is on cooldown",
            Ability._Status.InsufficientRsc => "Insufficient resource",
            Ability._Status.UseLimitReached => "Use limit exceeded",
            _ => null,
        };

    private void ShowAbility(int idx)
    {
        // An index just past the end is a new ability, which gets its button and slider together
        // so that the lists stay in step. With three buttons, index 3 adds a fourth, while index 1
        // only repaints the second.
        if (idx == abilityButtons.Count)
            cooldownSlider.Add(AddButton().rootT.Children[0].Require<Slider>());
        Ability ability = AbilityManager.GetAbility(idx);
        abilityButtons[idx].SetImage(ability.icon);
        abilityButtons[idx].SetLabel(ability.GetUseLimitText());
    }

    private void Use(int idx)
    {
        // Readiness comes before targeting, so an ability that cannot be used never begins its
        // aiming.
        if (Refusal(AbilityManager.IsReady(idx)) is { } reason)
            GameControl.InvalidAction(reason);
        else if (!AbilityManager.RequireTargetSelection(idx))
            AbilityManager.ActivateAbility(idx, Vector3.Zero);
        else
        {
            UIControl.SelectAbility(idx);
            // Remembered so that DropHighlight can find the button again, whichever way the aiming
            // ends.
            pendingTgtSelectIdx = idx;
            abilityButtons[idx].SetHighlight(true);
            buttonClearSelect.SetActive(true);
            CameraControl.DisableScrollCursorDrag();
            if (UIControl.InTouchMode())
                OnHover(idx);
        }
    }

    private void OnActivated(Ability ability)
    {
        // Abilities fired without aiming come through here as well; for them EndAiming finds no
        // button to unmark.
        UIButton used = abilityButtons[ability.instanceID];
        used.SetLabel(ability.GetUseLimitText());
        used.ShowImage2(true);
        used.SetHighlight(false);
        UITooltip.Hide();
        EndAiming();
    }

    private void OnClearSelect()
    {
        // A touch selection is not aimed yet, so only the bar's own state is let go. Otherwise the
        // choice lies with UIControl.
        if (touchModeButtonIdx != None)
            ClearTouchSelection();
        else
            UIControl.ClearSelectedAbility();
        EndAiming();
        UITooltip.Hide();
    }

    private void EndAiming()
    {
        DropHighlight();
        buttonClearSelect.SetActive(false);
        CameraControl.EnableScrollCursorDrag();
    }

    private void DropHighlight()
    {
        // None is no place in the list and must not be used as an index. Resetting to it below
        // lets this run again without effect.
        if (pendingTgtSelectIdx != None)
            abilityButtons[pendingTgtSelectIdx].SetHighlight(false);
        pendingTgtSelectIdx = None;
    }
}
