/*
 * Errands around signing in, the lobby's panels and the player's account. Trial runs Arrive over a
 * sound line and only then begins to damage messages, so whatever a Play method triggers is what
 * gets tested. Most steps ignore their result, because Walker notes a miss and the errand goes on.
 */
using Zorbanu.Sandbox;
using Zorbanu.Tests.AccountLobby;

namespace Zorbanu.Tests.Whole;

internal static class AccountErrands
{
    /// <summary>
    /// "start" enters the lobby in Play rather than in Arrive, so that the replies to the launch
    /// itself can be damaged.
    /// </summary>
    public static IEnumerable<Errand> All =>
    [
        new("start", walker => walker.EnterLobby()) { Arrive = walker => walker.App.Phone.PushToken = "device" },
        new("sign up", SignUp) { Arrive = OpenLogin },
        new("lobby", UseLobby),
        new("account", ChangeAccount) { Arrive = EnterWithoutNumber },
    ];

    private static void OpenLogin(Walker walker)
    {
        walker.App.Launch();
        walker.Reaches(SceneIndex.LoginScene);
    }

    private static void SignUp(Walker walker)
    {
        AskForCode(walker);
        // Without the captcha there is no picture to read, so the errand ends here.
        if (!walker.Until(() => walker.App.CanPress("Type the picture"), "the captcha"))
            return;
        walker.Fill("Type the picture", walker.App.CaptchaOnShow());
        walker.Press("Sign in");
        walker.Fill("Your name", "Asha Rao");
        walker.App.PressKey(Key.Enter);
        walker.Reaches(SceneIndex.LobbyScene);
    }

    private static void AskForCode(Walker walker)
    {
        walker.Fill("Mobile number", Steps.Phone);
        walker.Press("Get code");
        walker.Fill("One-time code", PhoneSignIn.Code);
    }

    private static void UseLobby(Walker walker)
    {
        walker.Press("Leaders");
        // Paints while the panel is open, so that drawing also has to cope with what the reply put
        // there.
        Runtime.Paint();
        walker.Press("close");
        walker.Press("Gulak");
        walker.Wait(4);
        walker.PickFromMenu("Feedback");
        walker.Fill("Write to us", "The tables are fine, but the music could be quieter.");
        walker.Press("Send");
        walker.Wait(1);
        // Asks first, because a panel that has already closed would otherwise be noted as a missed
        // step.
        if (walker.App.CanPress("close"))
            walker.Press("close");
        walker.PickFromMenu("Log out");
        walker.Reaches(SceneIndex.LoginScene);
    }

    private static void EnterWithoutNumber(Walker walker)
    {
        walker.App.SignIn(Walker.Coins);
        // Must come after SignIn, which provides the player, and before Launch, so that the app
        // starts with an account that has no number. ChangeAccount then begins by supplying one.
        walker.App.Player.Phone = "";
        walker.App.Launch();
        walker.Reaches(SceneIndex.LobbyScene);
    }

    private static void ChangeAccount(Walker walker)
    {
        AskForCode(walker);
        walker.Press("Confirm");
        walker.Press("player");
        walker.Fill("Your name", "Meera");
        walker.App.PressKey(Key.Enter);
        walker.Press("change avatar", "avatar 7", "Save", "close");
        walker.PickFromMenu("Change password");
        walker.Fill("Current password", "old secret");
        walker.Fill("New password", "new secret");
        walker.Fill("Confirm new password", "new secret");
        walker.Press("Update password");
    }
}
