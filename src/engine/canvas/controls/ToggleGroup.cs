namespace Keep.Engine;

/// <summary>Keeps at most one of its toggles on. They lie below it and name it as their <see cref="Toggle.Group"/>.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether a click may switch off the one that is on.</summary>
    public bool AllowsNone { get; set; }

    /// <summary>Switches the toggles off, and tells their listeners.</summary>
    public void SwitchOff(Toggle? except = null)
    {
        foreach (Toggle toggle in SceneObject.GetAllBelow<Toggle>(includeInactive: true))
        {
            if (toggle.Group == this && toggle != except)
                toggle.IsOn = false;
        }
    }
}
