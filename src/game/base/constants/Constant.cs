namespace DIRida;

/// <summary>The keys and ids that many parts of the game share, in one nested table for each kind.</summary>
public static partial class Constant
{
    /// <summary>The publisher's addresses. Each page is a setting of the program's runtime configuration.</summary>
    public static class ConstValue
    {
        public const string AdminEmail = "admin@ridaskeep.invalid";
        public const string KEY_NON_ORGANIC_CAMPAINUSER = "KEY_NON_ORGANIC_CAMPAINUSER";

        public static string PrivacyPolicyUrl => Address("Keep.PrivacyPolicyUrl", "privacy.html");
        public static string TermsOfUseUrl => Address("Keep.TermsOfUseUrl", "terms.html");
        public static string FeedbackUrl => Address("Keep.FeedbackUrl", "contact.html");

        private static string Address(string setting, string shippedPage) =>
            AppContext.GetData(setting) as string
            ?? new Uri(System.IO.Path.Combine(AppContext.BaseDirectory, "pages", shippedPage)).AbsoluteUri;
    }
}
