using System.Text.Json.Nodes;

namespace DIRida;

// What travels between the registry and the server.
public partial class ProxyManager
{
    /// <summary>The purchase that a full upload claims.</summary>
    public sealed class UserPurchaseRequestBody
    {
        public string? lang;
        public int itemId;
        public int activityId;
        public string? transactionId;

        /// <summary>"1" for a purchase, "2" for a restored one.</summary>
        public string? type;
        public string? productId;
    }

    /// <summary>One document of a full upload.</summary>
    public sealed class UserDataRequestBody
    {
        public bool success;
        public required string key;
        public required string value;
        public long updatedAt;

        /// <summary>When the upload was built, in Unix milliseconds.</summary>
        public long timestamp;
    }

    /// <summary>A full upload.</summary>
    public sealed class UserPostData : RSAAndAESNetworkRequestBodyBase
    {
        public List<UserDataRequestBody> kvs = [];
        public required UserPurchaseRequestBody purchase;
    }

    /// <summary>The changes to one document.</summary>
    public sealed class JsonPatchProxyRequestBody
    {
        public required string key;
        public required JsonArray patch;
        public long timestamp;
    }

    /// <summary>A patch upload.</summary>
    public sealed class UserDataJsonPatchVersionRequestBody : RSAAndAESNetworkRequestBodyBase
    {
        public List<JsonPatchProxyRequestBody> patches = [];
        public UserPurchaseRequestBody? purchase;
    }

    /// <summary>The answer to an upload, or one document of a fetch.</summary>
    public sealed class UserDataResponseBody : RSAAndAESNetworkResponseBodyBase
    {
        public bool success;
        public string? key;
        public string? value;
        public long updatedAt;
    }

    /// <summary>The answer to a reset.</summary>
    public sealed class ResetResponseBody : RSAAndAESNetworkResponseBodyBase
    {
        public bool body;
    }
}
