using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace DIRida;

public sealed partial class RequestManager
{
    /// <summary>Accepts a server whose certificate names the request's host and leads to a root that the system trusts.</summary>
    public sealed class TwCertificateHandler(string requestUri)
    {
        /// <param name="certificateData">The chain in PEM form, the server's own certificate first.</param>
        public bool ValidateCertificate(byte[] certificateData)
        {
            using var chain = new X509Chain { ChainPolicy = { RevocationMode = X509RevocationMode.NoCheck } };
            X509Certificate2Collection presented = chain.ChainPolicy.ExtraStore;
            try
            {
                presented.ImportFromPem(Encoding.ASCII.GetString(certificateData));
                return presented.Count > 0
                    && presented[0].MatchesHostname(new Uri(requestUri).IdnHost)
                    && chain.Build(presented[0]);
            }
            catch (CryptographicException)
            {
                return false;
            }
        }
    }
}
