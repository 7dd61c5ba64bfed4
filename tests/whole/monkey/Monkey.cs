/*
 * Drives the whole client with seeded random input and collects whatever goes wrong. Play starts
 * an app on a server and storage that outlive it, then loops: Arrive sets the terms of a new
 * scene, Act makes one move, the app runs for a random pause, and TakeStock notes dialogs and
 * faults. Most moves go to UseControl, which may fill in the form and then picks a control by a
 * weighted draw. ScenesSeen, Dialogs and Faults add up over all calls of Play, and the first fault
 * ends the play.
 */
using Zorbanu.Look;
using Zorbanu.Sandbox;
using Zorbanu.Tests.AccountLobby;
using Zorbanu.Tests.Wallet;

namespace Zorbanu.Tests.Whole;

/// <summary>
/// Uses the app at random, and starts it again whenever it has quit. It prefers the controls it has pressed least and mostly
/// fills forms in properly, or it would never get past the first of them.
/// </summary>
internal sealed class Monkey(int seed)
{
    private static readonly double[] FrameTimes = [1 / 30.0, 0.1, 0.1, 0.25];
    /// <summary>
    /// Controls that lead out of a scene. Reluctance makes them twenty times less likely until the
    /// stay there is over.
    /// </summary>
    private static readonly string[] WaysOut = ["back", "close", "Yes", "leave table", "Log out"];

    private static readonly string[] Scribbles =
    [
        "0", "-1", "1e9", "99999999999999999999", "12.5", " ", "\"}\\", "{0}", "<b>", "श्रीमती अनुराधा",
        "😀\u200d", "१२३", "a\nb\t",
        new('W', 300),
    ];

    /// <summary>
    /// The seed feeds both this and the server, and each fault quotes it, so a failing run can be
    /// tried again. An added or removed draw changes all the choices after it.
    /// </summary>
    private readonly Random random = new(seed);
    private readonly PracticeServer server = new(seed: seed);
    private readonly TestStorage storage = new();
    private readonly Dictionary<(int Scene, string Control), int> presses = [];
    private readonly PickedFile screenshot = WalletApp.Screenshot();
    private TestApp app = null!;
    private double staysUntil;

    public HashSet<int> ScenesSeen { get; } = [];

    /// <summary>Every dialog of the scenes it has been in, and whether it has had it open. The shell's have scene -1.</summary>
    public Dictionary<(int Scene, string Title), bool> Dialogs { get; } = [];

    public List<string> Faults { get; } = [];

    /// <summary>Plays on until the server has been running for this long.</summary>
    public void Play(double seconds)
    {
        // The limit is a point on the server's clock, not a further stretch: after Play(18000),
        // Play(21600) adds one hour. Once there is a fault, later calls do nothing.
        while (server.Time < seconds && Faults.Count == 0)
        {
            using var started = app = new TestApp(server, storage) { ExpectsErrors = true };
            (app.Desk.FileToPick, app.Window.LongSide) = (screenshot, 160);
            // Added before the launch, so that the first scene to load is counted as well.
            Scenes.Loaded.Add(scene => ScenesSeen.Add(scene));
            app.Launch();
            // TakeStock stands in the loop's last clause, so it also runs after the move that quit
            // the app or ran out the time, and no fault of that move is lost.
            for (var scene = -1; !Runtime.HasQuit && server.Time < seconds && Faults.Count == 0; TakeStock())
            {
                if (scene != Scenes.ActiveIndex)
                    Arrive(scene = Scenes.ActiveIndex);
                Act();
                app.FrameTime = Pick(FrameTimes);
                // Of 40 draws, 6 give no pause, 30 give half a second and 4 give 2 or 15 seconds,
                // depending on the scene. In the Tambola game one of those 4 gives 300.
                app.Run(PauseIn(scene));
            }
        }
    }

    private static IEnumerable<T> Live<T>() => Stage.Root.Walk(liveOnly: true).OfType<T>();

    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    // The long ones let a round, or a whole Tambola draw, come to its end.
    private double PauseIn(int scene) => random.Next(40) switch
    {
        < 6 => 0,
        < 36 => 0.5,
        39 when scene == SceneIndex.TambolaGameScene => 300,
        _ => scene > SceneIndex.TambolaTicketBuy ? 15 : 2,
    };

    private void Arrive(int scene)
    {
        staysUntil = Clock.Now + random.Next(scene > SceneIndex.TambolaLobby ? 200 : 30);
        app.Network.Latency = Pick([0, 0, 0.05, 0.4]);
        if (scene != SceneIndex.LobbyScene || random.Next(4) > 0)
            return;

        // Some dialogs are only for the poor, or for a player without a number.
        foreach (var player in server.Players.All)
        {
            // Three of the six choices are 10,000, so about half the players keep an ordinary
            // balance. A phone number once blanked stays blank, as the other branch only writes
            // back what is there.
            server.Ledger.SetBalance(player, Pick([5, 120, 10_000, 10_000, 10_000, 12_345_678]));
            player.Phone = random.Next(10) == 0 ? "" : player.Phone;
        }
    }

    private void TakeStock()
    {
        foreach (var dialog in Live<Dialog>())
        {
            var name = (dialog.Parent!.Get<DontDestroy>() == null ? Scenes.ActiveIndex : -1, dialog.Name);
            // Once true it stays true. A dialog that has not been open is still entered, as false,
            // which is how MonkeyTests finds those left to visit.
            Dialogs[name] = Dialogs.GetValueOrDefault(name) || dialog.Panel.Active;
        }

        if (random.Next(40) == 0)
            Runtime.Paint();
        // This query is lazy and reads the log and the violations only when AddRange runs through
        // it, so both must be cleared after that and not before.
        var faults = app.Lines
            .Where(line => line.Level == LogLevel.Exception || line.Text.StartsWith("catch error", StringComparison.Ordinal))
            .Select(line => $"{line.Text}\n{line.StackTrace}").Concat(server.Violations);
        Faults.AddRange(faults.Select(fault => $"Seed {seed}, at {server.Time:0.0} s in scene {Scenes.ActiveIndex}: {fault}"));
        app.Lines.Clear();
        server.Violations.Clear();
    }

    private void Act()
    {
        // The cases are tried in order, so each share is the gap to the bound before: 62 in 100
        // use a control, 10 press anywhere, 6 press the right button, and the last 2 look away.
        switch (random.Next(100))
        {
            case < 62:
                UseControl();
                break;
            case < 72:
                app.PressAt(AnyPoint());
                break;
            case < 78:
                app.PressAt(random.Next(2) == 0 ? Input.PointerPosition : AnyPoint(), PointerButton.Right);
                break;
            case < 83:
                app.Drag(AnyPoint(), AnyPoint(), random.Next(1, 5));
                break;
            case < 88:
                app.Scroll(AnyPoint(), random.Next(-9, 6));
                break;
            case < 92:
                app.Type(Pick(Scribbles));
                break;
            case < 98:
                app.PressKey(Pick(Enum.GetValues<Key>()), control: random.Next(2) == 0, shift: random.Next(4) == 0);
                break;
            default:
                LookAway();
                break;
        }
    }

    // A little beyond the canvas, where a drag can end.
    private Vector2 AnyPoint() => Stage.Root.Extent * new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * 1.05f;

    private void LookAway()
    {
        // Drawn once and kept, so that the window is restored if it was minimised and focused
        // again if it had lost the focus.
        var minimises = random.Next(2) == 0;
        app.Window.Send(minimises ? WindowEventKind.Minimised : WindowEventKind.FocusLost);
        app.Run(random.Next(5));
        app.Window.Send(minimises ? WindowEventKind.Restored : WindowEventKind.FocusGained);
    }

    private void UseControl()
    {
        var isDone = Clock.Now > staysUntil && Scenes.ActiveIndex > SceneIndex.LobbyScene;
        if (isDone && random.Next(8) == 0)
            app.PressKey(Key.Escape);
        if (random.Next(3) > 0)
            FillForm();

        // The drawer hides many dialogs behind a single button.
        if (Scenes.ActiveIndex == SceneIndex.LobbyScene && random.Next(5) == 0 && app.CanPress("menu"))
        {
            app.Press("menu");
            app.Run(0.6);
        }

        // Held as a list because trying the candidates may scroll the stage, and because Pick
        // needs an index.
        var controls = Live<Control>().Where(control => control.Interactable && control is not ScrollView).ToList();
        var crowds = controls.CountBy(KindOf).ToDictionary();
        // OrderBy draws one reluctance per control and sorts by it; the first that can be reached
        // wins. Trying one may scroll to it.
        if (controls.OrderBy(Reluctance).FirstOrDefault(ComesWithinReach) is not { } chosen)
            return;
        presses[KindOf(chosen)] = presses.GetValueOrDefault(KindOf(chosen)) + 1;

        // Now and then a second click, on the same control or another, falls into the same frame.
        if (random.Next(6) == 0)
        {
            var first = (random.Next(2) == 0 ? chosen : Pick(controls)).CanvasCentre;
            app.SendPointer(WindowEventKind.PointerDown, first);
            app.SendPointer(WindowEventKind.PointerUp, first);
        }

        app.Press(chosen);

        // An exponential draw times a weight: the chance of coming first falls in proportion to
        // the weight. Each of 100 like cells weighs 100, so together they count as one control,
        // and a kind pressed 3 times weighs 16 times one never pressed. Taking the draw from 1
        // keeps the logarithm finite.
        double Reluctance(Control control) => -Math.Log(1 - random.NextDouble()) * crowds[KindOf(control)]
            * Math.Pow(1 + presses.GetValueOrDefault(KindOf(control)), 2) * (!isDone && WaysOut.Contains(control.Name) ? 20 : 1);
    }

    /// <summary>
    /// A control that is shown but cannot be reached is passed over; scrolling is tried only for
    /// one that is not shown.
    /// </summary>
    private static bool ComesWithinReach(Control control) =>
        TestApp.IsReachable(control) || (!TestApp.IsShown(control) && TestApp.ScrollTo(control));

    // The thousand cells of a board count as one control.
    private static (int, string) KindOf(Control control) =>
        (Scenes.ActiveIndex, control.Name.TrimEnd("0123456789 -,".ToCharArray()));

    private void FillForm()
    {
        foreach (var field in Live<TextField>().Where(TestApp.IsReachable).ToList())
        {
            if (ProperTextOf(field) is var text && field.Text == text)
                continue;
            app.Press(field);
            // Selects the old text, so that typing replaces it rather than adding to it.
            app.PressKey(Key.A, control: true);
            app.Type(text);
        }
    }

    private string ProperTextOf(TextField field) => field.Name switch
    {
        "Mobile number" or "Phone number" or "Phone number again" => Steps.Phone,
        "One-time code" => PhoneSignIn.Code,
        "Type the picture" when Live<Image>().Any(image => image.Sprite is CaptchaArt) => app.CaptchaOnShow(),
        "Write to us" => "The tables are fine, but the music could be quieter.",
        _ => field.DigitsOnly ? "500" : "Asha Rao",
    };
}
