using System.Text;

namespace DIRida;

// Multipart uploads. Their parts never travel in the envelope, though a reply may.
public sealed partial class RequestManager
{
    private const int UploadTimeout = 60;

    /// <summary>Without bytes, nothing is sent and neither callback runs.</summary>
    public static void Upload<T>(
        string url,
        string fileName,
        byte[]? bytes,
        Action<T?>? onResolved,
        Action<Exception>? onRejected,
        int retries = 0
    )
        where T : class
    {
        if (bytes is { Length: > 0 })
            Send(Form(url, retries, FormPart.File("image", fileName, bytes)), null, false, onResolved, onRejected);
    }

    /// <inheritdoc cref="Upload"/>
    public static void UploadImages<T>(
        string url,
        string fileName,
        byte[]? bytes,
        Action<T?>? onResolved,
        Action<Exception>? onRejected,
        int retries = 0
    )
        where T : class
    {
        if (bytes is { Length: > 0 })
            Send(Form(url, retries, FormPart.File("images", fileName, bytes)), null, false, onResolved, onRejected);
    }

    public static void UploadMessage<T>(
        string url,
        string msg,
        Action<T?>? onResolved,
        Action<Exception>? onRejected,
        int retries = 0,
        bool? compressData = null
    )
        where T : class =>
        Send(Form(url, retries, FormPart.Json("message", msg)), null, compressData, onResolved, onRejected);

    public static void UploadPostWithImage<T>(
        string url,
        string content,
        string fileName,
        byte[] bytes,
        Action<T?>? onResolved,
        Action<Exception>? onRejected,
        int retries = 0,
        bool? compressData = null
    )
        where T : class
    {
        WebCall call = Form(url, retries, FormPart.File("image", fileName, bytes), FormPart.Json("feed", content));
        Send(call, null, compressData, onResolved, onRejected);
    }

    private static WebCall Form(string url, int retries, params FormPart[] parts) =>
        Prepare(HttpMethod.Post, url, retries, UploadTimeout) with
        {
            Body = () =>
            {
                var form = new MultipartFormDataContent();
                foreach (FormPart part in parts)
                    form.Add(part.ToContent());
                return form;
            },
        };

    private sealed record FormPart(string Name, string? FileName, byte[] Bytes, string ContentType)
    {
        public static FormPart File(string name, string fileName, byte[] bytes) =>
            new(name, fileName, bytes, "multipart/form-data");

        public static FormPart Json(string name, string text) =>
            new(name, null, Encoding.UTF8.GetBytes(text), "application/json");

        public HttpContent ToContent() =>
            new ByteArrayContent(Bytes)
            {
                Headers =
                {
                    ContentType = new(ContentType),
                    ContentDisposition = new("form-data") { Name = Name, FileName = FileName },
                },
            };
    }
}
