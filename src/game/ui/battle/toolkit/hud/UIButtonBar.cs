namespace DIRida;

/// <summary>A row of buttons that are clones of the scene's one, and explain themselves under the pointer.</summary>
public abstract class UIButtonBar : UIScreen
{
    protected const int None = -1;

    /// <summary>Missing until the bar has started; what is announced before then is in the lists that it starts from.</summary>
    protected SceneObject? buttonTemplate;

    /// <summary>The button that a first tap has selected on a touch screen.</summary>
    protected int touchModeButtonIdx = None;

    protected abstract List<UIButton> Buttons { get; }

    /// <summary>Whether a button's tower or ability follows the pointer onto the field.</summary>
    protected abstract bool Drags { get; }

    protected abstract void OnButton(int idx);

    protected abstract void OnHover(int idx);

    protected abstract void OnExit(int idx);

    protected virtual void OnPress(int idx) => OnButton(idx);

    protected void TakeTemplate()
    {
        buttonTemplate = Buttons[0].rootObj;
        buttonTemplate.Active = false;
        Buttons.Clear();
    }

    protected UIButton AddButton()
    {
        int idx = Buttons.Count;
        var added = UIButton.Clone(buttonTemplate!, $"Button{idx}");
        Buttons.Add(added);
        added.SetActive(true);

        // A finger drags from the moment that it comes down, and hovers only while it does.
        if (UIControl.InTouchMode() && Drags)
            added.SetClickCallback(_ => OnPress(idx));
        else
            added.button.Clicked += () => OnButton(idx);
        if (!UIControl.InTouchMode() || Drags)
            added.SetCallback(_ => OnHover(idx), _ => OnExit(idx));
        return added;
    }

    /// <summary>Selects and explains a button, unless it is selected already. Returns whether this was that first tap.</summary>
    protected bool SelectByTouch(int idx)
    {
        bool first = touchModeButtonIdx != idx;
        ClearTouchSelection();
        if (first)
        {
            touchModeButtonIdx = idx;
            Buttons[idx].SetHighlight(true);
            OnHover(idx);
        }
        return first;
    }

    protected virtual void ClearTouchSelection()
    {
        if (touchModeButtonIdx == None)
            return;
        Buttons[touchModeButtonIdx].SetHighlight(false);
        OnExit(touchModeButtonIdx);
        touchModeButtonIdx = None;
    }
}
