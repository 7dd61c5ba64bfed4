/*
 * Replays over real HTTP what the client's screens posted to the test network. RecordPosts makes
 * one claim and three withdrawals and returns their POST calls, which the test sends to a freshly
 * started host. That server must then report no violations and hold the same four entries.
 */
using Zorbanu.Desktop;
using Zorbanu.Sandbox;

namespace Zorbanu.Tests.Wallet;

public class WalletWireTests
{
    [Fact]
    public async Task WhatTheScreensPostIsAcceptedOverRealHttp()
    {
        var (calls, token) = RecordPosts();
        await using var host = await SandboxHost.Start(new PracticeServer());
        var player = host.Use(server => server.CreatePlayer());
        using var web = new HttpWebClient();
        // The calls were recorded under the other app's player, so the replay only works if this
        // server gives its first player the same token.
        Assert.Equal(token, player.Token);

        // Only the base address is swapped; the rest of the call goes out as recorded.
        foreach (var call in calls)
            await web.Send(call with { Url = call.Url.Replace(TestNetwork.BaseUrl, host.BaseUrl) });

        host.Use(server =>
        {
            Assert.Empty(server.Violations);
            Assert.Equal(
                [("Offline", 700), ("Bank", 500), ("UPI", 500), ("Wallet", 500)],
                server.Feature<Deposits>().All.Concat(server.Feature<Withdrawals>().All)
                    .Select(entry => (entry.Mode, entry.Amount)));
        });
    }

    private static (List<WebCall> Calls, string Token) RecordPosts()
    {
        using var app = WalletApp.Open("Add cash");
        app.Claim("700");
        app.Press("back");
        app.Press("back");
        // The amount's field stays shut after a withdrawal until the screen is opened again.
        foreach (var kind in (string[])["Bank", "UPI", "Wallet"])
        {
            app.Press("Withdraw");
            app.WaitForScene(SceneIndex.WithdrawScene);
            app.Press(app.AskToWithdraw(kind));
            app.Press("OK");
            app.Press("back");
            app.WaitForScene(SceneIndex.LobbyScene);
        }

        return ([.. app.Network.RequestsTo("api/payment/").Select(request => request.Call).Where(call => call.Method == "POST")],
            app.Player.Token);
    }
}
