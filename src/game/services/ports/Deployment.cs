namespace DIRida;

/// <summary>Where the game's servers are, without a trailing slash, and the keys for speaking to them.</summary>
/// <param name="Keys">A task, because the first run has to make them.</param>
public sealed record Deployment(string ProductionUrl, string StagingUrl, Task<EnvelopeKeys> Keys)
{
    public static Deployment None { get; } = new("", "", Task.FromResult(new EnvelopeKeys("", "", "", "")));
}

/// <summary>The envelope's secrets: the AES values in Base64, the RSA keys in XML key-value form.</summary>
public sealed record EnvelopeKeys(string AesKey, string AesIv, string ServerPublicKey, string ClientPrivateKey)
{
    public override string ToString() => nameof(EnvelopeKeys);
}
