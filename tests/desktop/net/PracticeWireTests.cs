/*
 * Runs the real HTTP and socket clients against one practice server, which must recognise the
 * player's token and report the same coins.
 */
using Zorbanu.Desktop;
using Zorbanu.Sandbox;

namespace Zorbanu.Tests.Desktop;

public sealed class PracticeWireTests
{
    [Fact]
    public async Task TheDesktopPortsAndThePracticeServerUnderstandEachOther()
    {
        await using var host = await SandboxHost.Start();
        var player = host.Use(server => server.CreatePlayer(coins: 1250));
        using var web = new HttpWebClient();

        var reply = await web.Send(new WebCall(host.BaseUrl + "api/users/getuser") { Token = player.Token });
        Assert.Contains(player.Id, reply.Text);

        using var socket = new SocketProbe(host.SocketUrl);
        socket.Expect("connect");
        string? wallet = null;
        socket.Client.Emit("usercoinson", $$"""{"userid":"{{player.Id}}"}""", answer => wallet = answer);
        // The acknowledgement is queued in the probe and sets wallet only while this loop runs.
        socket.RunUntil(() => wallet != null);

        Assert.Contains("1250", wallet);
        Assert.Empty(host.Use(server => server.Violations.ToArray()));
    }
}
