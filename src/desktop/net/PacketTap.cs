using System.Text.Json;
using Microsoft.Extensions.DependencyInjection;
using SocketIOClient.Common.Messages;
using SocketIOClient.Serializer;
using SocketIOClient.Serializer.Decapsulation;
using SocketIOClient.Serializer.SystemTextJson;

namespace Zorbanu.Desktop;

/// <summary>Shows every incoming packet to a watcher. It is the only place where the library reveals the ping timings.</summary>
internal sealed class PacketTap(IServiceProvider services, Action<IMessage?> watcher)
    : SystemJsonSerializer(services.GetRequiredService<IDecapsulable>(), services.GetRequiredService<JsonSerializerOptions>()),
        ISerializer
{
    IMessage? ISerializer.Deserialize(string text)
    {
        var packet = Deserialize(text);
        watcher(packet);
        return packet;
    }
}
