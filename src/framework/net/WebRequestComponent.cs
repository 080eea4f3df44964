namespace Keep.Framework;

/// <summary>A web request has ended, with either a reply or a failure.</summary>
public sealed record WebRequestEnded(WebExchange Exchange, object? UserData) : GameEvent<WebRequestEnded>;

/// <summary>Sends web requests whose outcome is announced by event.</summary>
public sealed class WebRequestComponent : FrameworkComponent
{
    public void Send(WebCall call, object? userData = null) =>
        Web.Current.Send(call, exchange => Events.Fire(this, new WebRequestEnded(exchange, userData)));
}
