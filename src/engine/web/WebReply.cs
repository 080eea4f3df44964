using System.Runtime.ExceptionServices;
using System.Text;

namespace Keep.Engine;

/// <summary>What a server answered.</summary>
public sealed record WebReply(int Status, byte[] Bytes)
{
    private object? m_Opened;
    private ExceptionDispatchInfo? m_OpeningFault;
    private bool m_IsOpened;

    public string Text => Encoding.UTF8.GetString(Bytes);

    /// <summary>What the call's <see cref="WebCall.Open"/> made of the reply, or it read now by the same step.</summary>
    /// <exception cref="Exception">The fault that opening it threw, thrown again.</exception>
    public T? Opened<T>(Func<WebReply, T?> open)
    {
        if (!m_IsOpened)
            return open(this);
        m_OpeningFault?.Throw();
        return (T?)m_Opened;
    }

    internal void OpenWith(Func<WebReply, object?> open)
    {
        try
        {
            m_Opened = open(this);
        }
        catch (Exception exception)
        {
            m_OpeningFault = ExceptionDispatchInfo.Capture(exception);
        }
        m_IsOpened = true;
    }
}
