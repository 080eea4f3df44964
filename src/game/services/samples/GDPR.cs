namespace DIRida;

/// <summary>Opens the privacy policy and the user agreement, for buttons that a scene binds to it.</summary>
public sealed class GDPR : Component
{
    public string urlPrivacyPolicy = "";
    public string urlUserAgreement = "";

    public void OnClickPrivacyPolicy() => App.Current.OpenLink(urlPrivacyPolicy);

    public void OnClickEULA() => App.Current.OpenLink(urlUserAgreement);
}
