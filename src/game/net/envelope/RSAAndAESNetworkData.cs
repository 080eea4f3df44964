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

    // What an earlier opening found: the payload read as its type, or why it could not be.
    private (Type Type, object? Payload, Exception? Fault)? m_Opened;

    /// <summary>
    /// Opens the envelope ahead, on any thread, so that <see cref="GetData{T}"/> only hands over what it held. Why it
    /// does not open is kept for that call too.
    /// </summary>
    public void Prepare<T>()
    {
        try
        {
            m_Opened = (typeof(T), Open<T>(), null);
        }
        catch (Exception exception)
        {
            m_Opened = (typeof(T), null, exception);
        }
    }

    /// <exception cref="RequestException">It does not open, or what it holds names another player.</exception>
    public T? GetData<T>()
    {
        try
        {
            T? payload =
                m_Opened is ({ } type, var opened, var fault) && type == typeof(T)
                    ? fault is null
                        ? (T?)opened
                        : throw fault
                    : Open<T>();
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

    private T? Open<T>() =>
        Json.Read<T>(
            AESDataEncryptTool.DecryptString(
                s,
                RSADataEncryptTool.DecryptString(k),
                RSADataEncryptTool.DecryptString(iv)
            )
        );

    private static bool CheckUserIDIsCorrect(RSAAndAESNetworkResponseBodyBase reply) =>
        reply.myUserId is null || reply.myUserId == RSAAndAESNetworkRequestBodyBase.UserId;

    private static RequestException Failure(string what, Exception cause) =>
        new($"{what} {cause.Message} {cause.StackTrace}", cause);
}
