namespace DIRida.Tests;

/// <summary>Takes the place of a form that a level opens, and lets a test answer it.</summary>
public sealed class PlainDialog : CGuiForm
{
    public CGUIParams Parameters => m_Params!;

    /// <summary>Calls one of the opener's actions, such as "OnAdClick", and closes.</summary>
    public void Answer(string action)
    {
        Parameters.GetDelegage(action)!();
        Close();
    }
}
