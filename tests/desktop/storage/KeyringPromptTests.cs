/*
 * Checks what a store does when a locked keyring asks for an unlock and nobody replies. Each test
 * locks a TestKeyring, puts an UnansweredPrompter on the same bus address, and only then opens
 * preferences through a SecretService whose patience is cut to three seconds. One test follows the
 * wait on the app's start screen; the other follows it on the store itself, and then shows that
 * the secret written earlier is still there after an unlock.
 */
using Zorbanu.Desktop;

namespace Zorbanu.Tests.Desktop;

public sealed class KeyringPromptTests : IDisposable
{
    private static readonly Uri Server = new("https://games.example/");

    private readonly TempFolder temp = new();
    private readonly LogRecorder log = new();
    private readonly UserFolder folder;

    public KeyringPromptTests() => folder = UserFolder.For(Server, temp.Root);

    public void Dispose()
    {
        log.Dispose();
        temp.Dispose();
    }

    [LinuxFact]
    public void TheStartScreenSaysWhatItWaitsForAndGoesOnToTheLoginAtTheTimeLimit()
    {
        using var keyring = new TestKeyring();
        keyring.Lock();
        using var prompter = new UnansweredPrompter(keyring.Address);
        var service = new SecretService(keyring.Address) { PromptPatience = TimeSpan.FromSeconds(3) };
        using var preferences = new FilePreferences(UserFolder.For(null, temp.Root), FilePreferences.AccountSecrets, service);
        using var app = new TestApp(preferences: preferences);
        app.Launch();

        // The keyring answers on the wall's clock, while the app's frames go on.
        Patience.Until(() => Frames(app, () => app.Sees("Waiting for the keyring to unlock…")), () => string.Join(" | ", app.Texts()));
        Assert.Equal(SceneIndex.Init, Scenes.ActiveIndex);
        app.Snap("desktop", "keyring_wait");
        // The login scene has to come by itself: nothing here unlocks the keyring or cancels the
        // prompt.
        Patience.Until(() => Frames(app, () => Scenes.ActiveIndex == SceneIndex.LoginScene), () => string.Join(" | ", app.Texts()));
        Assert.False(app.Sees("Waiting for the keyring to unlock…"));
    }

    [LinuxFact]
    public void AnUnansweredPromptIsLeftToThePersonAtTheTimeLimitAndTheStoreGoesOnWithoutTheKeyring()
    {
        using var keyring = new TestKeyring();
        using (var first = new FilePreferences(folder, FilePreferences.AccountSecrets, keyring.Service))
        {
            Assert.True(first.Opened.Wait(Patience.Limit));
            first.Write("token", "kept");
        }

        keyring.Lock();
        using var prompter = new UnansweredPrompter(keyring.Address);
        var service = new SecretService(keyring.Address) { PromptPatience = TimeSpan.FromSeconds(3) };
        using (var waiting = new FilePreferences(folder, FilePreferences.AccountSecrets, service))
        {
            // The waiting text appears some time after the constructor returns, so it is polled
            // for, and the time limits below count from the moment it is seen.
            Patience.Until(() => waiting.Waiting != null, () => string.Join(", ", prompter.Calls));
            Assert.Equal("Waiting for the keyring to unlock…", waiting.Waiting);
            // The two waits bracket the patience of three seconds: not open after 2.5, open by
            // 4.5.
            Assert.False(waiting.Opened.Wait(TimeSpan.FromSeconds(2.5)));
            Assert.True(waiting.Opened.Wait(TimeSpan.FromSeconds(2)));
            Assert.Equal((null, null), (waiting.Waiting, waiting.Read("token")));
        }

        // Dismissing an unlock prompt that is on show ends this keyring, and with it every program's secrets.
        Assert.DoesNotContain("Dismiss", prompter.Said);
        // Cancelled only after the check above, so a dismissal by the store could not be confused
        // with the test's own step.
        prompter.Cancel();
        Patience.Until(() => prompter.Calls.Contains("StopPrompting"), () => string.Join(", ", prompter.Calls));
        Assert.True(keyring.IsRunning);
        Assert.Contains(
            $"The stored secrets in {folder.Location} are sealed by a master key that the secret service did not give " +
            "(the keyring was left locked), so they are neither read nor kept in this run.",
            log.Lines.Select(line => line.Text));
        keyring.Run();
        using var unlocked = new FilePreferences(folder, FilePreferences.AccountSecrets, keyring.Service);
        Assert.True(unlocked.Opened.Wait(Patience.Limit));
        Assert.Equal("kept", unlocked.Read("token"));
    }

    private static bool Frames(TestApp app, Func<bool> condition)
    {
        // The app moves only when it is run, so each poll plays a tenth of a second before it
        // looks.
        app.Run(0.1);
        return condition();
    }
}
