namespace DIRida;

/// <summary>A short message, its user data, that goes away by itself.</summary>
public sealed class GlobalToast : CGuiForm
{
    public const float Seconds = 2;

    /// <summary>How fast a player reads a message that is meant to be read to its end, in letters a second.</summary>
    public const float LettersASecond = 15;

    public Label textLab = null!;

    /// <summary>A message that stays for as long as reading it takes, and never less than a short one.</summary>
    public sealed record ToRead(string Text)
    {
        public float Seconds => MathF.Max(GlobalToast.Seconds, Text.Length / LettersASecond);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        (textLab.Text, float seconds) = userData switch
        {
            ToRead message => (message.Text, message.Seconds),
            string message => (message, Seconds),
            _ => ("", Seconds),
        };
        m_timer = Scheduler.After(seconds, Close);
    }
}
