using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Https;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace LittlePizzeria.Playtest.Backend;

/// <summary>Kestrel on one port of 127.0.0.1.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly WebApplication _server;
    private readonly Func<SeenRequest, Reply> _answer;

    /// <param name="authority">With one, it speaks TLS, and only to the authority's clients.</param>
    /// <param name="port">0 takes a free one.</param>
    public LoopbackServer(Func<SeenRequest, Reply> answer, Authority? authority = null, int port = 0)
    {
        _answer = answer;
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.Services.AddSingleton<IHostLifetime, OwnedLifetime>();
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            // A client on a busy machine may be slow, and is never cut off for it.
            kestrel.Limits.MinRequestBodyDataRate = kestrel.Limits.MinResponseDataRate = null;
            kestrel.Listen(IPAddress.Loopback, port, endpoint => Secure(endpoint, authority));
        });
        _server = builder.Build();
        _server.Run(ServeAsync);

        // On the pool: the caller's thread may be a frame loop, which would never resume these.
        Task.Run(() => _server.StartAsync()).GetAwaiter().GetResult();
        Url = _server.Urls.Single();
    }

    /// <summary>Without a slash at its end.</summary>
    public string Url { get; }

    public void Dispose() => Task.Run(async () =>
    {
        await _server.StopAsync(new CancellationToken(canceled: true));
        await _server.DisposeAsync();
    }).GetAwaiter().GetResult();

    private static void Secure(ListenOptions endpoint, Authority? authority)
    {
        if (authority == null)
            return;

        endpoint.UseHttps(new HttpsConnectionAdapterOptions
        {
            ServerCertificate = authority.IssueForServer(),
            HandshakeTimeout = TimeSpan.FromMinutes(5),
            ClientCertificateMode = ClientCertificateMode.RequireCertificate,
            ClientCertificateValidation = (certificate, _, _) => authority.HasIssued(certificate),
        });
    }

    private async Task ServeAsync(HttpContext http)
    {
        var headers = http.Request.Headers.ToDictionary(header => header.Key, header => header.Value.ToString());
        var body = await new StreamReader(http.Request.Body).ReadToEndAsync();
        var reply = _answer(new SeenRequest(http.Request.Method, http.Request.Path, headers, body));
        if (reply == Reply.Silence)
            await Task.Delay(Timeout.Infinite, http.RequestAborted);

        http.Response.StatusCode = reply.Status;
        http.Response.Headers.SetCookie = reply.SetCookie;
        http.Response.Headers.Location = reply.Location;
        if (reply.Body != "")
            await http.Response.WriteAsync(reply.Body);
    }

    /// <summary>Leaves the process's signals to the server's owner.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
