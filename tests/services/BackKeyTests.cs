/*
 * Checks what the Escape key does in the client: it closes the topmost panel first, and only when
 * none is left does it ask whether to leave. The tests drive a whole app by button texts and key
 * presses, then look at the visible texts, the active scene and the recorded scene loads.
 * Answering Yes quits from the login and the lobby, and leads back to a lobby from elsewhere. Open
 * prepares one panel for each area, together with a check of what closing it must have left
 * behind.
 */
using Zorbanu.Tests.DragonVsTiger;
using Zorbanu.Tests.TeenPattiTable;

namespace Zorbanu.Tests.Services;

public class BackKeyTests
{
    // What the player opens, by the buttons they press, and the titles of the panels that lie open, topmost last.
    public static TheoryData<string[], string[]> Panels => new()
    {
        { ["menu"], ["Zorbanu"] },
        { ["menu", "Transactions"], ["Transactions"] },
        { ["player", "change avatar"], ["My profile", "Choose an avatar"] },
        { ["Triple Chance", "history"], ["Bet history"] },
        { ["Triple Chance", "rules"], ["How to play"] },
    };

    [Theory]
    [MemberData(nameof(Panels))]
    public void EscapeClosesTheTopmostPanelFirstAndAsksOnlyWhenNoneIsLeft(string[] presses, string[] panels)
    {
        using var app = TestApp.InLobby();
        foreach (var press in presses)
        {
            // Runs 0.6 seconds after each press so that an opening panel has come to rest before
            // the next press. Only "Triple Chance" changes the scene; for the other presses the
            // wait names the scene already active.
            app.Press(press);
            app.Run(0.6);
            app.WaitForScene(press == "Triple Chance" ? GameSceneIndex.TripleChance : Scenes.ActiveIndex);
        }

        // The titles are listed with the topmost last, so they are walked backwards, one Escape
        // for each. Opening Transactions from the menu leaves a single panel, hence one title for
        // two presses.
        foreach (var panel in panels.Reverse())
        {
            Assert.True(app.Sees(panel));
            app.PressKey(Key.Escape);
            app.Run(0.6);
            // The panel must be gone and no question may have come up in the same press. The title
            // is passed on so that a failure names the panel.
            Assert.False(app.Sees(panel) || app.CanPress("Yes"), panel);
        }

        // With no panel left the next press asks. The answer No must neither sign the player out
        // nor quit.
        app.PressKey(Key.Escape);
        app.Reach("Yes");
        app.Press("No");
        app.Run(0.5);
        Assert.True(User.authToken != null && !Runtime.HasQuit);
    }

    [Theory]
    [InlineData("Tambola")]
    [InlineData("Teen Patti")]
    [InlineData("Dragon vs Tiger")]
    [InlineData("app")]
    public void EscapeDoesWhatThePanelsOwnButtonDoesAndAsksOnlyAfter(string area)
    {
        var (owner, app, panel, left) = Open(area);
        // The owner is disposed of, not the app, because a Teen Patti visit or a Dragon table
        // holds more than its app. In the other areas the two are the same object.
        using var _ = owner;
        Assert.True(app.Sees(panel));
        app.PressKey(Key.Escape);
        app.Run(0.6);
        // The connection notice of "app" is exempt from closing, since its button would sign the
        // player out. In no area may the first press bring up the question.
        Assert.False((area != "app" && app.Sees(panel)) || app.Sees("Leaving?") || app.CanPress("Yes"), panel);
        // Must run before the second Escape: for "app" it moves on to the login, where the
        // question can be asked.
        left();

        app.PressKey(Key.Escape);
        app.Reach("Yes");
        Assert.True(app.Sees("Leaving?"));
    }

    [Theory]
    [InlineData(SceneIndex.LoginScene)]
    [InlineData(SceneIndex.LobbyScene)]
    public void InTheLoginAndTheLobbyItQuitsAndSignsOut(int scene)
    {
        using var app = Shell.In(scene);

        // The login opens with the caret in a field, whose cancel the first Escape is.
        if (scene == SceneIndex.LoginScene)
            app.PressKey(Key.Escape);
        app.PressKey(Key.Escape);
        app.Press("No");
        app.Run(0.5);
        Assert.False(app.Sees("Want to Quit?") || Runtime.HasQuit);

        // Asks again after the No, which shows that a declined question can be opened anew.
        app.PressKey(Key.Escape);
        app.Reach("Yes");
        Assert.True(app.Sees("Want to Quit?"));
        app.Snap("services", "quit_question");
        app.Press("Yes");
        app.Until(() => Runtime.HasQuit);
        // The logout has been sent once and answered by the time the app quits, and the stored
        // token is blank.
        Assert.NotNull(Assert.Single(app.Network.RequestsTo("auth/logout")).Reply);
        Assert.Equal("", app.Storage.Preferences["token"]);
    }

    [Theory]
    [InlineData(SceneIndex.PaymentScene, SceneIndex.TambolaLobby)]
    [InlineData(SceneIndex.WithdrawScene, SceneIndex.LobbyScene)]
    [InlineData(SceneIndex.TambolaLobby, SceneIndex.LobbyScene)]
    [InlineData(SceneIndex.TambolaTicketBuy, SceneIndex.TambolaLobby)]
    [InlineData(SceneIndex.TambolaGameScene, SceneIndex.TambolaLobby)]
    [InlineData(GameSceneIndex.TripleChance, SceneIndex.LobbyScene)]
    public void ElsewhereItLeadsBackOnceHoweverOftenYesIsPressed(int scene, int destination)
    {
        using var app = Shell.In(scene);
        // The payment scene goes back to the scene held here, so its row expects the Tambola
        // lobby. The other rows expect fixed destinations.
        AddCash.currentLoadScene = SceneIndex.TambolaLobby;
        var loads = Shell.WatchLoads();
        app.PressKey(Key.Escape);
        // A second Escape must leave one question open and not count as an answer.
        app.PressKey(Key.Escape);
        // The point is kept because the button may be gone after the first press, while the later
        // ones must still land where it was.
        var yes = app.Reach("Yes").CanvasCentre;
        Assert.True(app.Sees("Back to Lobby?"));
        if (scene == GameSceneIndex.TripleChance)
            app.Snap("services", "back_question_landscape");

        // Three presses on the same point follow each other: one as raw pointer events and two
        // through PressAt.
        app.SendPointer(WindowEventKind.PointerDown, yes);
        app.SendPointer(WindowEventKind.PointerUp, yes);
        app.PressAt(yes);
        app.PressAt(yes);
        app.Run(0.2);
        // Triple Chance starts its load within 0.2 seconds, while the other scenes are still
        // waiting. After another second each has loaded its destination exactly once.
        Assert.Equal(scene == GameSceneIndex.TripleChance ? 1 : 0, loads.Count);
        app.Run(1);
        Assert.Equal([destination], loads);
        Assert.False(app.CanPress("Yes") || Runtime.HasQuit);
    }

    /// <summary>
    /// Yes means quit in both the login and the lobby, so a question asked in the one still holds
    /// in the other. Between Roulette and the lobby its meaning changes from going back to
    /// quitting, or the reverse, and the question must go.
    /// </summary>
    [Theory]
    [InlineData(GameSceneIndex.Roulette, SceneIndex.LobbyScene, false)]
    [InlineData(SceneIndex.LobbyScene, GameSceneIndex.Roulette, false)]
    [InlineData(SceneIndex.LoginScene, SceneIndex.LobbyScene, true)]
    public void AQuestionAskedOverTheLoadingScreenStaysOnlyIfYesStillMeansTheSame(int from, int to, bool stays)
    {
        using var app = Shell.In(from);
        Loader.Instance!.OpenLoadingScreen();
        app.PressKey(Key.Escape);
        app.Reach("Yes");
        app.Go(to);
        Assert.Equal(stays, app.CanPress("Yes"));
    }

    [Fact]
    public void ASignOutDuringTheWaitAfterYesIsNotUndone()
    {
        using var app = Shell.Quiet();
        var loads = Shell.WatchLoads();
        app.PressKey(Key.Escape);
        app.Press("Yes");
        // The login is loaded while the load that Yes asked for is still pending. That load must
        // be dropped, or it would take the signed-out player away from the login again.
        Loader.Instance!.LoadLoginScene();
        app.Run(1);
        Assert.Equal([SceneIndex.LoginScene], loads);
    }

    // Opens one panel of an area as a player would. Returns what owns the app, a text that only the panel shows, and a check that the back
    // key left what the panel's own button would have, run before the second press.
    private static (IDisposable Owner, TestApp App, string Panel, Action Left) Open(string area)
    {
        // Each case stops with its panel open and nothing confirmed. The text returned must be
        // unique to the panel, because the caller takes its absence as proof of closing.
        switch (area)
        {
            case "Tambola":
                {
                    var app = TestApp.InLobby();
                    app.OpenTambola();
                    var game = app.Game("Jaldi Housie");
                    app.Join(game);
                    // The buttons of the sets carry their numbers, so the text of the first free
                    // set picks it.
                    app.Press($"{game.FreeSets.First()}");
                    app.Run(0.4);
                    app.Press("BUY");
                    app.Reach("Confirm");
                    // The key must act as a cancel: no booking has been sent and the player owns
                    // no set.
                    return (app, app, "Book tickets", () =>
                        Assert.True(app.Network.EmitsOf("tambolaTicketBooking").Count == 0 && game.SetsOf(app.Player).Count == 0));
                }

            case "Teen Patti":
                {
                    var visit = new Visit();
                    var app = visit.App;
                    visit.Deal(Visit.Trail, Visit.Pair);
                    // The prompt only comes once the player has let a turn pass, so up to 15
                    // seconds are allowed for it.
                    app.Until(() => app.CanPress("I'm back"), 15);
                    app.Run(0.6);
                    return (visit, app, "You missed your turn. Still playing?", () =>
                    {
                        app.Run(8.5);
                        Assert.True(visit.Table.IsSeated(app.Player) && !app.Sees("Table left"));
                    }
                    );
                }

            case "Dragon vs Tiger":
                {
                    var table = DragonTable.Open();
                    table.App.Press("Trend");
                    table.App.Run(0.6);
                    // The trend panel has no title to look for, so its explanatory line identifies
                    // it. Escape must close the panel and stay in the game.
                    return (table, table.App, "Newest on the left. Each column is a run of one winner.", () => Assert.Equal(GameSceneIndex.DragonVsTiger, Scenes.ActiveIndex));
                }

            default:
                {
                    var app = TestApp.InLobby();
                    app.Press("menu");
                    app.Run(0.6);
                    // Raises the connection error over the open menu, so that two panels lie on
                    // top of each other.
                    Request.internetErrorAction.Raise();
                    app.Run(0.6);
                    return (app, app, "No connection", () =>
                    {
                        // Its button would sign the player out: the key leaves it, and the menu under it, as they were.
                        Assert.True(app.Sees("No connection") && app.Sees("Transactions"));
                        Assert.Equal(SceneIndex.LobbyScene, Scenes.ActiveIndex);
                        app.Press("OK");
                        app.WaitForScene(SceneIndex.LoginScene);
                        // The login opens with the caret in a field, which takes this Escape. The
                        // caller's next one then raises the question.
                        app.PressKey(Key.Escape);
                    }
                    );
                }
        }
    }
}
