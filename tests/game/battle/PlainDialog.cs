namespace DIRida.Tests;

/// <summary>Takes the place of a form that a level opens, and lets a test answer it.</summary>
public sealed class PlainDialog : CGuiForm
{
    /// <summary>Above 0, it closes by itself after so many seconds.</summary>
    public float lifetime;

    public CGUIParams Parameters => m_Params!;

    /// <summary>Calls one of the opener's actions, such as "OnAdClick", and closes.</summary>
    public void Answer(string action)
    {
        Parameters.GetDelegage(action)!();
        Close();
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        if (lifetime > 0)
            m_timer = Scheduler.After(lifetime, Close);
    }
}
