namespace com.corvanta.timerFamily;

/// <summary>The pieces of a betting board that several games share.</summary>
public static class TableSpots
{
    /// <summary>Makes a control take presses for these spots.</summary>
    public static void Covers(this Control control, InputBlocker blocker, params IReadOnlyList<BetSpot> spots) =>
        control.Attach(new BetTile { events = blocker.events, blocker = blocker, control = control, spots = () => spots });

    /// <summary>A sheet that dims a part of the board while betting is closed.</summary>
    public static Image Cover(float radius) => new(new Plate(Theme.Night.Faded(0.28f), radius)) { BlocksPointer = true };

    /// <summary>The hidden frame of light around the spot that was drawn.</summary>
    public static Image WinMark(float radius) =>
        new Image(Plate.Outline(Color.Hex(0xFFF27A), 8, radius) with { Shadow = 26, Halo = Color.Hex(0xFFD21F) })
            .Named("win mark").Hidden();

    /// <summary>"Pays 9×" for a bet kind, or for the first one; empty when the server has named none.</summary>
    public static string Pays(string? kindId = null) => Setting.gameSetting.betlist
        .Where(kind => kindId == null || kind.id == kindId).Select(kind => $"Pays {kind.winning_x}×").FirstOrDefault("");

    /// <summary>The calls of the round in the message popup, and its outcome on the message line.</summary>
    public static void AddPopupMessages(this TableScene table, Wallet wallet, WinManagerBase win)
    {
        table.AddCalls();

        // These boards are all spots, and a press would go through the popup to one that the player cannot see.
        table.Dialogs.customPanel.Node.At(Anchor.Bottom, 140, 20).Sized(492, 92);
        table.Dialogs.customText.Fill(20, 6, 20, 6).Wraps = true;
        table.Root.Attach(new PopupMessageBox
        {
            events = table.Events,
            messageText = table.AddMessageLine(),
            wallet = wallet,
            win = win,
            dialogs = table.Dialogs,
        });
    }
}
