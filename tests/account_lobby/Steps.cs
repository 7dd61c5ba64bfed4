/*
 * Extension methods on TestApp that carry a test over common ground: reaching login, asking for
 * and confirming a code, using the menu, reloading the lobby, taking pictures and reading sent
 * bodies. AskForCode needs the login scene, and Confirm needs the code form that follows it.
 */
using Zorbanu.Sandbox;

namespace Zorbanu.Tests.AccountLobby;

/// <summary>Stretches of a player's way that several tests walk.</summary>
internal static class Steps
{
    public const string Phone = "9876543210";

    /// <summary>
    /// Reads the answer from the picture itself, so a captcha must be on show; any other kind of
    /// sprite fails the cast.
    /// </summary>
    public static string CaptchaOnShow(this TestApp app) => ((CaptchaArt)app.Find<Image>("captcha").Sprite!).Text;

    /// <summary>
    /// The arrange callback runs before the launch, so its changes already hold for the start
    /// checks. The caller has to dispose the app.
    /// </summary>
    public static TestApp AtLogin(Action<TestApp>? arrange = null, DeviceKind device = DeviceKind.Desktop)
    {
        var app = new TestApp(device: device);
        arrange?.Invoke(app);
        app.Launch();
        app.WaitForScene(SceneIndex.LoginScene);
        return app;
    }

    public static void AskForCode(this TestApp app)
    {
        app.Fill("Mobile number", Phone);
        app.Press("Get code");
        app.WaitForText("otp send sucessfully");
    }

    /// <summary>
    /// Only a null answer is replaced by the right one; an empty string is typed as it is, which
    /// lets a test leave the field blank.
    /// </summary>
    public static void Confirm(this TestApp app, string code = PhoneSignIn.Code, string? answer = null)
    {
        app.Fill("One-time code", code);
        app.Fill("Type the picture", answer ?? app.CaptchaOnShow());
        app.Press("Sign in");
    }

    public static void PickFromMenu(this TestApp app, string entry)
    {
        app.Press("menu");
        // The menu gets time to open before its entry is pressed.
        app.Run(0.6);
        app.Press(entry);
        app.Run(0.6);
    }

    public static void ReloadLobby(this TestApp app)
    {
        Loader.Instance!.LoadGameLobbyScene();
        app.WaitForScene(SceneIndex.LobbyScene);
    }

    /// <summary>Lets panels finish moving, and saves the picture.</summary>
    public static void Picture(this TestApp app, string moment)
    {
        app.Run(0.6);
        app.Snap("account_lobby", moment);
    }

    public static string[] BodiesTo(this TestApp app, string path) =>
        [.. app.Network.RequestsTo(path).Select(request => request.Body!)];
}
