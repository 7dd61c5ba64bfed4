using System.Net.WebSockets;
using Microsoft.Extensions.Logging.Abstractions;
using SocketIOClient.Protocol.WebSocket;

namespace Zorbanu.Desktop;

/// <summary>Reports the server's closing frame, which the library overlooks while it goes on calling itself connected.</summary>
internal sealed class CloseAwareWebSocket(Action closed)
    : SystemClientWebSocket(NullLogger<SystemClientWebSocket>.Instance, new() { Proxy = TransportRules.Proxy }), IWebSocketClient
{
    async Task<WebSocketReceiveResult> IWebSocketClient.ReceiveAsync(ArraySegment<byte> buffer, CancellationToken cancellation)
    {
        var frame = await ReceiveAsync(buffer, cancellation);
        if (frame.CloseStatus != null)
            closed();
        return frame;
    }
}
