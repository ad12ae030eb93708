/*
 * Runs a Kestrel server that passes the body of each POST on the gateway's path to
 * FriendsGateway.Answer and sends back its status and JSON. The constructor returns only once the
 * server listens, so Port can be read straight after it. Dispose stops the server, but leaves the
 * gateway and the certificate to the caller.
 */
using System.Net;
using System.Net.Security;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Server.Kestrel.Https;

namespace Lumo.Gateway;

/// <summary>Serves a gateway over HTTPS.</summary>
public sealed class HttpsHost : IDisposable
{
    readonly FriendsGateway gateway;
    readonly WebApplication server;

    /// <param name="address">With port 0, any free port is taken.</param>
    public HttpsHost(FriendsGateway gateway, IPEndPoint address, X509Certificate2 certificate)
    {
        this.gateway = gateway;
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(options =>
        {
            // Kestrel stops reading a larger body, so Serve never gathers more than this in
            // memory.
            options.Limits.MaxRequestBodySize = FriendsGateway.LargestRequest;
            options.Listen(address, listener => listener.UseHttps(Tls(certificate)));
        });
        server = builder.Build();
        server.Run(Serve);
        // Task.Run leaves the caller's synchronization context behind, so that blocking here
        // cannot deadlock with a continuation that waits for it.
        Task.Run(() => server.StartAsync()).GetAwaiter().GetResult();
    }

    /// <summary>
    /// Taken from the running server, whose address holds the real port even when port 0 was asked
    /// for.
    /// </summary>
    public int Port => new Uri(server.Urls.First()).Port;

    /// <summary>Returns when the process is asked to end.</summary>
    public void WaitForShutdown() => server.Lifetime.ApplicationStopping.WaitHandle.WaitOne();

    public void Dispose() => Task.Run(async () =>
    {
        await server.StopAsync();
        await server.DisposeAsync();
    }).GetAwaiter().GetResult();

    static TlsHandshakeCallbackOptions Tls(X509Certificate2 certificate) =>
        new() { OnConnection = _ => new(new SslServerAuthenticationOptions { ServerCertificate = certificate }) };

    async Task Serve(HttpContext exchange)
    {
        if (!HttpMethods.IsPost(exchange.Request.Method) || exchange.Request.Path != GatewayAddress.Path)
        {
            exchange.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }
        using var body = new MemoryStream();
        await exchange.Request.Body.CopyToAsync(body, exchange.RequestAborted);
        // Kestrel may serve several requests at once, so Answer can be called from more than one
        // thread.
        var reply = gateway.Answer(body.ToArray(), DateTimeOffset.UtcNow);
        exchange.Response.StatusCode = reply.Status;
        exchange.Response.ContentType = "application/json; charset=utf-8";
        await exchange.Response.Body.WriteAsync(reply.Body, exchange.RequestAborted);
    }
}
