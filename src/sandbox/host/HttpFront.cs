/*
 * Kestrel calls in here for each request: it creates a context, has it processed and disposes of
 * it. Paths under "/socket.io" pass through the WebSocket middleware to a peer, which holds the
 * request open for as long as the socket lives. Other requests are read in full, handled under the
 * host's lock and then answered. One instance serves all requests at once, so it keeps nothing
 * about a single one.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.WebSockets;
using Microsoft.AspNetCore.WebUtilities;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;
using Microsoft.Net.Http.Headers;

namespace Zorbanu.Sandbox;

/// <summary>Turns Kestrel's requests into the server's, and hands WebSockets to a <see cref="SocketIoPeer"/>.</summary>
internal sealed class HttpFront : IHttpApplication<HttpContext>
{
    private readonly SandboxHost host;
    private readonly WebSocketMiddleware upgrades;

    public HttpFront(SandboxHost host)
    {
        this.host = host;
        // There is no pipeline: ServeSocket stands as the middleware's next step, and relies on
        // the WebSocket feature that the middleware puts on the context.
        upgrades = new WebSocketMiddleware(ServeSocket, Options.Create(new WebSocketOptions()), NullLoggerFactory.Instance);
    }

    public HttpContext CreateContext(IFeatureCollection contextFeatures) => new DefaultHttpContext(contextFeatures);

    public Task ProcessRequestAsync(HttpContext context) =>
        context.Request.Path.StartsWithSegments("/socket.io") ? upgrades.Invoke(context) : ServeRest(context);

    public void DisposeContext(HttpContext context, Exception? exception)
    {
        // A client that breaks off is ordinary, so a cancelled or broken transfer is not recorded.
        if (exception is not (null or OperationCanceledException or IOException))
            host.Use(server => server.Violations.Add($"The server failed: {exception}"));
    }

    private async Task ServeSocket(HttpContext context)
    {
        // This comes before any answer, because a network that is down would not give a status
        // either.
        if (host.IsCut)
        {
            context.Abort();
            return;
        }
        if (!context.WebSockets.IsWebSocketRequest || context.Request.Query["EIO"] != "4")
        {
            await Write(RestReply.OfText("Only Engine.IO 4 over WebSocket is served.", status: 400), context.Response);
            return;
        }
        // Returning ends the request and disposes of the socket, so this waits until the peer is
        // done.
        using var socket = await context.WebSockets.AcceptWebSocketAsync();
        await new SocketIoPeer(host, socket, $"{context.Connection.RemoteIpAddress}").Run(context.RequestAborted);
    }

    private async Task ServeRest(HttpContext context)
    {
        // The body is read before the host's lock is taken, so a slow upload does not hold up the
        // clock or other clients.
        var request = await Read(context.Request);
        await Write(host.Use(server => server.Handle(request)), context.Response);
    }

    private static async Task<RestRequest> Read(HttpRequest http)
    {
        var path = http.Path.Value?.TrimStart('/') ?? "";
        var request = new RestRequest(http.Method, path) { Token = http.Headers["x-auth-token"] };
        if (!MediaTypeHeaderValue.TryParse(http.ContentType, out var type))
            return request;
        // A boundary may be quoted in the header, but the quotes are no part of the delimiter in
        // the body.
        if (type.MediaType == "multipart/form-data")
            return request with { Form = await ReadForm(HeaderUtilities.RemoveQuotes(type.Boundary).ToString(), http.Body) };
        if (type.MediaType != "application/json")
            return request;
        using var reader = new StreamReader(http.Body);
        return request with { Json = await reader.ReadToEndAsync() };
    }

    private static async Task<List<FormField>> ReadForm(string boundary, Stream body)
    {
        var fields = new List<FormField>();
        var reader = new MultipartReader(boundary, body);
        while (await reader.ReadNextSectionAsync() is { } section)
        {
            // Each part is copied before the next is asked for, since the reader moves on through
            // one stream. The order is kept, because RestCall.Form checks it.
            using var data = new MemoryStream();
            await section.Body.CopyToAsync(data);
            var header = section.GetContentDispositionHeader();
            fields.Add(new FormField(header?.Name.Value ?? "", data.ToArray(), header?.FileName.Value, section.ContentType));
        }
        return fields;
    }

    private static async Task Write(RestReply reply, HttpResponse response)
    {
        response.StatusCode = reply.Status;
        response.ContentType = reply.ContentType;
        response.ContentLength = reply.Body.Length;
        await response.Body.WriteAsync(reply.Body);
    }
}
