namespace DIRida;

/// <summary>The reply to an activation: the token for every later request, and the player.</summary>
public sealed class ActiveModel<U>
{
    public string token = "";
    public U? user;
}
