using System.Collections;

namespace DIRida;

/// <summary>The envelope: a record's JSON under AES, with the AES key and IV beside it under RSA. All three are Base64.</summary>
public sealed class RSAAndAESNetworkData
{
    public string k = "";
    public string iv = "";
    public string s = "";

    /// <summary>Null for a null payload.</summary>
    /// <exception cref="RequestException">The keys are not set up, or the payload can not be written.</exception>
    public static RSAAndAESNetworkData? PackData<T>(T payload, string? keyString, string? ivString)
    {
        if (payload is null)
            return null;
        try
        {
            string text = AESDataEncryptTool.EncryptString(
                Json.Write(payload),
                out byte[] key,
                out byte[] iv,
                keyString,
                ivString
            );
            return new RSAAndAESNetworkData
            {
                k = RSADataEncryptTool.EncryptString(key),
                iv = RSADataEncryptTool.EncryptString(iv),
                s = text,
            };
        }
        catch (Exception exception)
        {
            throw Failure("加密失败", exception);
        }
    }

    /// <exception cref="RequestException">It does not open, or what it holds names another player.</exception>
    public T? GetData<T>()
    {
        try
        {
            string text = AESDataEncryptTool.DecryptString(
                s,
                RSADataEncryptTool.DecryptString(k),
                RSADataEncryptTool.DecryptString(iv)
            );
            T? payload = Json.Read<T>(text);
            IEnumerable records = payload as IEnumerable ?? new[] { payload };
            return records.OfType<RSAAndAESNetworkResponseBodyBase>().All(CheckUserIDIsCorrect)
                ? payload
                : throw new RequestException("数据异常");
        }
        catch (Exception exception)
        {
            throw Failure("解密失败", exception);
        }
    }

    private static bool CheckUserIDIsCorrect(RSAAndAESNetworkResponseBodyBase reply) =>
        reply.myUserId is null || reply.myUserId == RSAAndAESNetworkRequestBodyBase.UserId;

    private static RequestException Failure(string what, Exception cause) =>
        new($"{what} {cause.Message} {cause.StackTrace}", cause);
}
