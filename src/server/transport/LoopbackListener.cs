using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Extensions;
using Microsoft.Extensions.Hosting;

namespace Keep.Server;

/// <summary>Serves a game server over plain http to this machine alone. Only this type loads the web stack.</summary>
public sealed class LoopbackListener : IDisposable
{
    private readonly WebApplication m_Application;

    private LoopbackListener(WebApplication application) => m_Application = application;

    public Uri Address => new(m_Application.Urls.Single());

    /// <param name="port">0 takes any free port.</param>
    /// <exception cref="IOException">The port is taken.</exception>
    public static LoopbackListener Start(GameServer server, int port)
    {
        // The empty builder reads no environment variable or settings file that could open another address.
        WebApplicationBuilder builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder
            .WebHost.UseKestrelCore()
            .ConfigureKestrel(options =>
            {
                options.Listen(IPAddress.Loopback, port);
                options.AddServerHeader = false;

                // The server has its own limit, and its own uniform answer to a body beyond it.
                options.Limits.MaxRequestBodySize = null;
            });

        WebApplication application = builder.Build();
        application.Run(context => Relay(server, context));
        application.Start();
        return new LoopbackListener(application);
    }

    /// <summary>Blocks until the process is interrupted or told to terminate.</summary>
    public void WaitUntilStopped() => m_Application.WaitForShutdown();

    public void Dispose()
    {
        m_Application.StopAsync().Wait();
        ((IDisposable)m_Application).Dispose();
    }

    private static async Task Relay(GameServer server, HttpContext context)
    {
        HttpRequest request = context.Request;
        byte[] body = await ServerRequest.ReadBody(request.Body, request.ContentLength, context.RequestAborted);
        ServerReply reply = await server.Handle(
            new ServerRequest(request.Method, request.GetEncodedPathAndQuery(), request.Headers.Authorization, body)
        );

        context.Response.StatusCode = reply.Status;
        context.Response.ContentType = ServerReply.ContentType;
        context.Response.ContentLength = reply.Body.Length;
        await context.Response.Body.WriteAsync(reply.Body, context.RequestAborted);
    }
}
