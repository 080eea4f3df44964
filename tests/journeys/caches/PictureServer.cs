using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Keep.Journeys;

/// <summary>
/// A web server on loopback that answers "/7.png" with a picture seven pixels wide. "/gif" gets a GIF, and anything
/// under "/junk" or "/down" gets no picture or an error the first time that it is asked for.
/// </summary>
internal sealed class PictureServer : IDisposable
{
    private readonly TcpListener m_Listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<string> m_Asked = [];

    public PictureServer()
    {
        m_Listener.Start();
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public string Address => $"http://{m_Listener.LocalEndpoint}";

    public int Requests => m_Asked.Count;

    public void Dispose() => m_Listener.Dispose();

    private void Serve()
    {
        try
        {
            while (true)
                Answer(m_Listener.AcceptTcpClient());
        }
        catch (Exception exception) when (exception is SocketException or InvalidOperationException)
        {
            // The listener has been closed.
        }
    }

    private void Answer(TcpClient client)
    {
        using (client)
        {
            using var reader = new StreamReader(client.GetStream());
            if (reader.ReadLine()?.Split(' ') is not [_, var path, ..])
                return;
            while (reader.ReadLine() is { Length: > 0 }) { }
            bool isFirst = !m_Asked.Contains(path);
            m_Asked.Enqueue(path);

            (int status, byte[] body) = path.Split('/')[1] switch
            {
                "gif" => (200, [.. "GIF89a"u8]),
                "junk" when isFirst => (200, [1, 2, 3]),
                "down" when isFirst => (503, []),
                _ => (200, TextureCodec.EncodePng(new Texture(int.Parse(Path.GetFileNameWithoutExtension(path)), 1))),
            };
            string head = $"HTTP/1.1 {status} -\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
            reader.BaseStream.Write([.. Encoding.ASCII.GetBytes(head), .. body]);
        }
    }
}
