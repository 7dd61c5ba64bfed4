/*
 * Follows a player across whole sessions: signing up, being remembered, leaving, and signing in
 * again after being thrown out. The first test runs three clients in turn on one server and one
 * storage, so whatever carries over must lie in those two. SignUp plays the first of them and also
 * checks the requests a new account sends.
 */
using Zorbanu.Sandbox;

namespace Zorbanu.Tests.AccountLobby;

public class JourneyTests
{
    [Theory]
    [InlineData("log out")]
    [InlineData("quit")]
    public void ANewPlayerSignsInIsRememberedAfterAKillAndForgottenAfterLeaving(string leaving)
    {
        var (server, storage) = (new PracticeServer(), new TestStorage());
        // Disposing the client without logging out plays the part of the kill. It must be gone
        // before the next one starts, as the client keeps its records in statics.
        using (var first = new TestApp(server, storage))
            SignUp(first);

        using (var afterKill = new TestApp(server, storage))
        {
            afterKill.Launch();
            afterKill.WaitForScene(SceneIndex.LobbyScene);
            Assert.True(afterKill.Sees("Asha Rao"));
            Assert.False(afterKill.Sees("Welcome to Zorbanu"));
            if (leaving == "quit")
            {
                afterKill.Window.Send(WindowEventKind.CloseRequested);
                afterKill.Until(() => Runtime.HasQuit);
            }
            else
            {
                afterKill.PickFromMenu("Log out");
                afterKill.WaitForScene(SceneIndex.LoginScene);
            }

            // Quitting and logging out must both tell the server, exactly once.
            Assert.Single(afterKill.Network.RequestsTo("auth/logout"));
        }

        using var last = new TestApp(server, storage);
        last.Launch();
        last.WaitForScene(SceneIndex.LoginScene);
        // With no request for the user, the client has not even tried the old sign-in.
        Assert.Empty(last.Network.RequestsTo("api/users/getuser"));
        last.AskForCode();
        last.Confirm();
        last.WaitForScene(SceneIndex.LobbyScene);
        Assert.True(last.CanPress("menu"));
    }

    [Theory]
    [InlineData("token refused", "Logout")]
    [InlineData("offline", "OK")]
    public void APlayerThrownOutOfTheLobbyCanSignInAndPlayAgain(string trouble, string button)
    {
        // AskForCode signs in with this number, so the account has to own it.
        using var app = TestApp.InLobby(arrange: app => app.Player.Phone = Steps.Phone);
        if (trouble == "offline")
            app.Network.IsOnline = false;
        else
            app.Server.Players.ExpireToken(app.Player);
        app.Press("Leaders");
        app.Picture(trouble == "offline" ? "lobby_offline" : "signed_out");
        // The network must be back before the button is pressed, so that the sign-in below can
        // reach the server.
        app.Network.IsOnline = true;
        app.Press(button);

        app.WaitForScene(SceneIndex.LoginScene);
        app.AskForCode();
        app.Confirm();
        app.WaitForScene(SceneIndex.LobbyScene);
        Assert.True(MySocket.socketConnected());
        Assert.True(app.CanPress("Roulette"));
    }

    private static void SignUp(TestApp app)
    {
        // Holding this reply keeps the start screen up for its picture; leaving the block lets the
        // launch go on.
        using (app.Network.HoldReply("api/settings/popup"))
        {
            app.Launch();
            app.Picture("start");
        }

        app.WaitForScene(SceneIndex.LoginScene);
        app.Picture("login_number");
        app.AskForCode();
        app.Picture("login_code");
        app.Confirm();
        app.Fill("Your name", "  Asha Rao ");
        app.Run(3);
        app.Picture("name_prompt");
        app.PressKey(Key.Enter);
        app.WaitForScene(SceneIndex.LobbyScene);
        app.Picture("welcome");
        app.Press("Let's play");
        app.Run(4);
        app.Picture("lobby");

        Assert.Equal(["""{"phone":"9876543210"}"""], app.BodiesTo("api/users/otpsend"));
        // At sign-in the code goes out as a number along with details of the device, unlike the
        // string sent when a number is bound in the lobby.
        Assert.Equal(
            """{"phone":"9876543210","otp":123456,"appversion":"1.0","device_id":"test-device","""
                + "\"os\":\"Test system\",\"deviceName\":\"Test model\"}",
            Assert.Single(app.BodiesTo("api/users/verify-otp")));
        // The spaces typed around the name are cut before it is sent.
        Assert.Equal(["""{"name":"Asha Rao"}"""], app.BodiesTo("api/users/referral_user_info"));
        Assert.Superset(new HashSet<string> { "Asha Rao", "ZB100001", "10000" }, app.Texts().ToHashSet());
        app.ReloadLobby();
        Assert.False(app.Sees("Welcome to Zorbanu"));
    }
}
