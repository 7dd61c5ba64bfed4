/*
 * Runs the practice server behind real HTTP and socket endpoints and talks to it with the desktop
 * clients and with a JavaScript client under Node. Each test gets its own host, started in
 * InitializeAsync with the Echo feature added and shut down in DisposeAsync. Tests reach the
 * server's state through host.Use, while what the client saw is checked separately, in order,
 * through the probe or the script's output.
 */
using System.Diagnostics;
using System.Net.NetworkInformation;
using Zorbanu.Desktop;
using Zorbanu.Sandbox;
using Zorbanu.Tests.Desktop;

namespace Zorbanu.Tests.Sandbox;

public sealed class SandboxHostTests : IAsyncLifetime
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private SandboxHost host = null!;

    public async Task InitializeAsync()
    {
        host = await SandboxHost.Start();
        host.Use(server => new Echo(server));
    }

    public Task DisposeAsync() => host.DisposeAsync().AsTask();

    [Fact]
    public async Task Tokens_bodies_forms_and_parameters_cross_real_http_on_loopback_only()
    {
        using var web = new HttpWebClient();
        var token = host.Use(server => server.CreatePlayer().Token);
        // The picture's bytes include a carriage return and a line feed, which also delimit the
        // parts of a multipart body, so a careless split would damage them.
        FormPart[] form = [FormPart.Field("amount", "500"), new("picture", [0, 13, 10, 255], "ZB1.jpg", "image/jpg")];

        var upload = await web.Send(new WebCall(host.BaseUrl + "echo") { Form = form, Token = token });
        var word = await web.Send(new WebCall(host.BaseUrl + "echo/two%20words"));
        await web.Send(new WebCall(host.BaseUrl + "api/errorlog") { JsonBody = """{"user":null,"err":"₹"}""" });
        // Logging out makes the token stale, so the next call gets 403 without adding to the
        // violations checked below.
        await web.Send(new WebCall(host.BaseUrl + "auth/logout") { Token = token });
        var expired = await web.Send(new WebCall(host.BaseUrl + "api/games") { Token = token });

        Assert.Equal(("500 ZB1.jpg image/jpg 000D0AFF", "two words", 403), (upload.Text, word.Text, expired.Status));
        Assert.Equal("₹", host.Use(server => server.Feature<ErrorLog>().Reports.Single().Error));
        Assert.Empty(host.Use(server => server.Violations));
        int[] ports = [new Uri(host.BaseUrl).Port, new Uri(host.SocketUrl).Port];
        var listeners = IPGlobalProperties.GetIPGlobalProperties().GetActiveTcpListeners().Where(end => ports.Contains(end.Port));
        Assert.Equal(["127.0.0.1", "127.0.0.1"], listeners.Select(end => end.Address.ToString()));
    }

    [Fact]
    public void The_desktop_socket_gets_acks_before_pushes_and_can_be_sent_away()
    {
        var longWord = new string('x', 20000);
        // Running games would push messages of their own between the ones expected below.
        host.Use(server => server.Feature<TimerGames>().All.ToList().ForEach(game => game.IsPaused = true));
        using var probe = new SocketProbe(host.SocketUrl);
        probe.Expect("connect");

        probe.Emit("echo", $$"""{"word":"{{longWord}}"}""");
        // Echo pushes the word before it returns the ack, yet the ack has to reach the client
        // first.
        probe.Expect($$"""ack {"status":1,"message":"{{longWord}}"}""", $"echoed {longWord}");

        host.Use(server => server.Broadcast("bare", null));
        host.Use(server => server.Disconnect(server.Connections.Single()));
        probe.Expect("bare (none)", "disconnect io server disconnect");
    }

    [Fact]
    public void An_ack_can_be_lost_after_the_server_acted_and_the_transport_cut_under_the_client()
    {
        // The push that follows proves that the server handled the event although its ack never
        // came.
        host.LosesAckOf = name => name == "echo";
        using var probe = new SocketProbe(host.SocketUrl);
        probe.Expect("connect");

        probe.Emit("echo", """{"word":"one"}""");
        probe.Expect("echoed one");
        host.LosesAckOf = null;
        probe.Emit("echo", """{"word":"two"}""");
        probe.Expect("""ack {"status":1,"message":"two"}""", "echoed two");

        // Held from before the cut, so that its closing can be awaited and its client id compared
        // with that of the connection that replaces it.
        var first = host.Use(server => server.Connections.Single());
        host.CutTransports();
        probe.Expect("disconnect transport error", "connect");
        // The server hears of the broken socket in its own time, which may come after the client is back.
        probe.RunUntil(() => host.Use(_ => !first.IsOpen));
        // Single would throw while the old connection was still listed, hence the wait above. The
        // client keeps its id across the reconnect.
        Assert.Equal(first.ClientId, host.Use(server => server.Connections.Single()).ClientId);
    }

    [Fact]
    public async Task The_reference_javascript_client_can_talk_to_it()
    {
        // Shortened before the script connects, so that outliving three pings takes about 4.5
        // seconds and fits well within Patience.
        host.PingInterval = TimeSpan.FromSeconds(1.5);
        var script = Repo.PathOf("tests", "peers", "socket_client.js");
        using var node = Process.Start(new ProcessStartInfo("node", [script, host.SocketUrl]) { RedirectStandardOutput = true })!;
        try
        {
            // Reading ends when the script closes its output, normally by exiting. If it hangs,
            // WaitAsync throws after 60 seconds and the finally block still ends the process.
            var output = await node.StandardOutput.ReadToEndAsync().WaitAsync(Patience);

            Assert.Equal(
                ["connected", "ack 1 नमस्ते", "push नमस्ते", "object 0", "counter number", "outlived 3 pings"],
                output.Split('\n', StringSplitOptions.RemoveEmptyEntries));
            Assert.Single(host.Use(server => server.Violations));
        }
        finally
        {
            node.Kill();
        }
    }
}
