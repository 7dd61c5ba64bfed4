/*
 * Runs a bare Kestrel server for one test, with HTTPS when a certificate is given. Each request is
 * read whole and queued in Visits before the test's own delegate answers it, so it counts even if
 * that answer aborts or hangs.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Zorbanu.Tests.Desktop;

/// <summary>A real web server on a free loopback port, which remembers what it was sent.</summary>
public sealed class LoopbackSite(WebApplication app) : IAsyncDisposable
{
    public ConcurrentQueue<Visit> Visits { get; } = new();

    /// <summary>
    /// Port 0 asks the system for a free port, so the real address is known only once Start has
    /// awaited StartAsync.
    /// </summary>
    public string Url => app.Urls.Single();

    public static async Task<LoopbackSite> Start(RequestDelegate answer, X509Certificate2? certificate = null)
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(server => server.Listen(IPAddress.Loopback, 0, endpoint =>
        {
            if (certificate != null)
                endpoint.UseHttps(certificate);
        }));
        var app = builder.Build();
        var site = new LoopbackSite(app);
        app.Run(async context =>
        {
            var request = context.Request;
            using var body = new MemoryStream();
            await request.Body.CopyToAsync(body);
            // The body can be read only once from the wire, so the delegate gets a rewound copy.
            body.Position = 0;
            request.Body = body;
            var headers = request.Headers.ToDictionary(h => h.Key, h => $"{h.Value}", StringComparer.OrdinalIgnoreCase);
            site.Visits.Enqueue(new Visit(request.Method, headers, body.ToArray()));
            await answer(context);
        });
        await app.StartAsync();
        return site;
    }

    public ValueTask DisposeAsync() => app.DisposeAsync();

    public sealed record Visit(string Method, Dictionary<string, string> Headers, byte[] Body)
    {
        /// <summary>
        /// Gives null for a header that was not sent, which tests use to prove its absence.
        /// </summary>
        public string? Header(string name) => Headers.GetValueOrDefault(name);
    }
}
