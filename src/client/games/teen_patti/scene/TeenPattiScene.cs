/*
 * Builds the game's node tree under one root and wires its parts through shared channels. Build
 * makes the layers first, since the table's builders work on them, then fills the table, and adds
 * the blocker, the notices and the flow components after it. Whether the list is shown decides
 * whether the table is, so other code need only switch the list. AddLauncher stands apart and
 * equips the lobby tile that starts the game.
 */
namespace com.corvanta.teenPatti;

/// <summary>The list of tables and the table itself, of which one is on show at a time.</summary>
public static class TeenPattiScene
{
    public static void AddLauncher(LobbyTile tile) => tile.Button.Attach(new TeenPattiGame
    {
        button = tile.Button,
        gameObj = tile.Button,
        planeTweener = tile.NotAvailable,
        blockerObj = tile.Blocker,
    });

    public static Node Build()
    {
        var root = SceneFrame.Landscape("teen patti");
        var table = root.Add(new Node("table").Fill().Hidden());
        // The logic node hangs from the root and not from the table, so hiding the table does not
        // disable the components on it.
        var layers = new TableLayers(root.Add(new Node("logic")), table);
        var channels = layers.Channels;
        var list = root.Add(TableList.Build(layers.Logic, channels));
        // Hiding the list enables the table and showing it disables the table, hence the negation.
        list.Attach(new WhileShown(shown => table.Active = !shown));

        TableRoom.Build(layers);
        // The seats come before the action bar, which needs what this call returns.
        var own = TableSeats.Build(layers);
        TablePot.Build(layers);
        ActionBar.Build(layers, own);
        TableResults.Build(layers);
        TableSideShow.Build(layers);
        AddSounds(layers.Logic);

        // The way out of the game stays open while the table waits on the server.
        var blocker = root.Add(Ui.Blocker()
            .With(Buttons.Close().At(Anchor.TopRight, -35, -38).OnClick(Channels.CloseGame.InvokeAction)));
        // The notices belong to the root, so they can still be read once the list has replaced the
        // table. This one must exist before the HUD is built, which takes it.
        var tableOut = TableUi.AddNotice(root, "Table left", Icons.Clock, "You missed your turn, so your seat was given up.");
        var lowBalance = TableUi.AddNotice(root, "Low balance", Icons.Wallet, "Your balance is below the minimum entry.");
        var noTable = TableUi.AddNotice(root, "No table", Icons.WifiOff, "No table is available right now. Please try again.");
        TableHud.Build(layers, list, tableOut);
        // The server's logout raises the same LeaveToLobby channel that the first Back2Lobby
        // listens to, while the second serves CloseGame.
        return root.With(new Node("flow")
        {
            Components =
            {
                new TableManager { lowBalPanel = lowBalance, notableAvaiablePopup = noTable },
                new Loader { loaderVisibiltyEvent = channels.Busy, loaderObj = blocker },
                new PlayerLogout { goBack2Lobby = channels.LeaveToLobby },
                new Back2Lobby { closeButtonClicked = channels.LeaveToLobby },
                new Back2Lobby { closeButtonClicked = Channels.CloseGame },
                new SocketEventManager(),
            },
        });
    }

    /// <summary>
    /// Each of the two components gets its own sound source and its own packClip: "fold" for the
    /// first, "pack" for the second.
    /// </summary>
    private static void AddSounds(Node logic)
    {
        logic.Attach(new SoundManager
        {
            audioSource = logic.AddEffectSource(),
            btnClip = Sounds.Shared.buttonClip,
            dropClip = Clip("drop"),
            passClip = Clip("pass"),
            winClip = Sounds.Clip("win"),
            myTurnClip = Clip("my_turn"),
            packClip = Clip("fold"),
        });
        logic.Attach(new GamePlayButtonSound
        {
            audioSource = logic.AddEffectSource(),
            packClip = Clip("pack"),
            sideShowClip = Clip("side_show"),
            showClip = Clip("show"),
            chaalClip = Clip("chaal"),
            blindClip = Clip("blind"),
        });

        // Adds the game's folder, so "drop" becomes "teen_patti/drop". The win clip is fetched
        // without it.
        static SoundClip Clip(string name) => Sounds.Clip($"teen_patti/{name}");
    }
}
