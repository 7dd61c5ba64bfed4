/*
 * Adds Tambola steps to TestApp, so that a test reads as a player's walk from lobby to game and
 * back. The steps press real controls and then wait for the scene they lead to, so each must start
 * on the scene that shows its control. Hall, Game and Book go to the practice server instead, and
 * games found there are matched to cards on screen by id.
 */
using System.Text.Json.Nodes;
using Zorbanu.Sandbox;

namespace Zorbanu.Harness;

/// <summary>A player's way around the Tambola scenes.</summary>
public static class TambolaVisit
{
    extension(TestApp app)
    {
        public TambolaHall Hall => app.Server.Feature<TambolaHall>();

        public TambolaGame Game(string name) => app.Hall.Games.First(game => game.Name == name);

        public void OpenTambola()
        {
            app.Press("Tambola");
            app.WaitForScene(SceneIndex.TambolaLobby);
        }

        public void BackToTambola()
        {
            app.Press("back");
            app.WaitForScene(SceneIndex.TambolaLobby);
        }

        /// <summary>Escape closes the panels that lie open first; pressed until it asks, then answered.</summary>
        public void LeaveByBackKey(int destination)
        {
            // Stops as soon as "Yes" can be pressed, as a further Escape might dismiss the
            // question. If four presses do not bring it up, the Press below waits for it and then
            // throws.
            for (var presses = 0; presses < 4 && !app.CanPress("Yes"); presses++)
            {
                app.PressKey(Key.Escape);
                app.Run(0.4);
            }

            app.Press("Yes");
            app.WaitForScene(destination);
        }

        public GameListItem Card(TambolaGame game) =>
            app.All<GameListItem>().First(card => card.gameScheme.gamehistory == game.Id);

        /// <summary>Scrolls to a control that shares its name with others, presses it, and lets panels settle.</summary>
        public void Tap(Node control)
        {
            // Reveals the control in every enclosing scroll view, innermost first, because the
            // press lands on its centre wherever that is.
            for (var node = control.Parent; node != null; node = node.Parent)
                (node as ScrollView)?.Reveal(control);
            app.Press(control);
            app.Run(0.4);
        }

        public void Join(TambolaGame game)
        {
            app.Tap(app.Card(game).joinButton);
            // A game still on sale leads to buying tickets, any other straight into play.
            app.WaitForScene(game.IsOnSale ? SceneIndex.TambolaTicketBuy : SceneIndex.TambolaGameScene);
            app.Run(0.3);
        }

        public void PickSet(int set) => app.Tap(app.All<SetNumber>().First(toggle => toggle.setId == set).toggle);

        /// <summary>Books sets for the player behind the client's back.</summary>
        public void Book(TambolaGame game, params IEnumerable<int> sets)
        {
            // The booking travels over a connection of its own, so the app's socket sends nothing.
            var connection = app.Server.Connect();
            // The list is fixed first, so a lazy query over the game's state is not re-evaluated
            // as bookings change it.
            foreach (var set in sets.ToList())
            {
                // One event per set, carrying the ids of all its tickets: sets 2 and 5 make two
                // bookings.
                var boxes = game.TicketsOf(set).ToJsonArray(ticket => ticket.Id);
                var booking = new JsonObject { ["userid"] = app.Player.Id, ["gameid"] = game.Id, ["boxes"] = boxes };
                app.Server.Handle(new SocketEvent(connection, "tambolaTicketBooking", booking.ToJsonString()));
            }

            app.Server.Disconnect(connection);
        }
    }
}
