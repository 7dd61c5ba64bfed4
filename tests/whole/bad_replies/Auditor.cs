/*
 * Collects, look by look, what the running app displays, and judges it in two ways. Walker calls
 * Look after each slice of time it runs. Balances are judged at once against the player's ledger
 * and end in Complaints, as do numbers marked on the board before they were drawn. Outcomes are
 * only gathered, as pairs of place and value, in Results; Trial later subtracts those of the
 * undamaged run and reports what is left over.
 */
using System.Collections;
using System.Reflection;
using com.corvanta.teenPatti;
using com.corvanta.timerFamily;
using Zorbanu.Look;

namespace Zorbanu.Tests.Whole;

/// <summary>
/// Holds the screen against the truth. A balance must be one of the ledger's, or that less the player's chips. Whatever
/// shows a result must be blank, or show what the same place showed on the same errand over a sound line.
/// </summary>
internal sealed class Auditor(TestApp app, int stake)
{
    /// <summary>
    /// Grows with each look and is never emptied, so a label that still shows an earlier balance
    /// passes.
    /// </summary>
    private readonly HashSet<decimal> balances = [];
    private readonly Dictionary<Component, string> lastTexts = [];

    /// <summary>
    /// Pairs from two separate runs are compared, so the values must be equal by content, not by
    /// reference.
    /// </summary>
    public HashSet<(string Place, object Value)> Results { get; } = [];

    public HashSet<string> Complaints { get; } = [];

    /// <summary>The server has named this balance, though its ledger never held it.</summary>
    public void Allow(decimal balance) => balances.Add(balance);

    public void Look()
    {
        if (app.Server.Players.All is [var player, ..])
            balances.UnionWith(app.Server.Ledger.Of(player).Select(entry => entry.Balance));
        // A component can pass through more than one of the checks below, as they do not exclude
        // each other.
        foreach (var node in Stage.Root.Walk(liveOnly: true))
        {
            if (node is Image { Sprite: CardFace card } && TestApp.IsShown(node))
                Results.Add(("card", card));
            foreach (var component in node.Components)
            {
                if (BalanceLabelOf(component) is { } label && TestApp.IsShown(label))
                    CheckBalance(label.Text, component);
                if (component is GameBoard board)
                    NoteCalled(board);
                // The place starts with the type's name alone, so several rows of the same type
                // share one place.
                if (ShowsResults(component))
                    NoteResults(component.GetType().Name, component);
            }
        }
    }

    private static Label? BalanceLabelOf(Component component) => component switch
    {
        global::Hud hud => hud.coinText,
        Profile profile => profile.totalCashText,
        TopBar bar => bar.balanceText,
        BankManager bank => bank.balanceText,
        com.corvanta.timerFamily.Wallet wallet => wallet.coinAmountText,
        TeenPattiLobby lobby => lobby.coinText,
        ChipManager chips => chips.totalChiptext,
        com.pelori.JhandiMunda.Wallet wallet => wallet.coinAmountText,
        _ => null,
    };

    private static bool ShowsResults(Component component) => component is WheelBase or TenCard or HistoryItem
        or com.corvanta.RouletteGame.WinNumbers or com.corvanta.RouletteGame.Roulette2D or com.corvanta.DragonVsTiger.TenResult;

    // Jackpots and amounts are the server's word, however large.
    private static bool NamesDraw(PropertyInfo member) =>
        !member.Name.Contains("jackpot", StringComparison.OrdinalIgnoreCase) && !member.Name.Contains("Amount");

    /// <summary>
    /// Judges the last word of the text, at the second look in a row that finds it unchanged. A
    /// text without digits, such as a dash, counts as blank. With a stake of 40 and a ledger
    /// balance of 10007, 9967 to 10007 pass and 9966 is a complaint.
    /// </summary>
    private void CheckBalance(string text, Component owner)
    {
        // Some balances roll up to their new figure, so one counts once it stands still.
        var isStill = lastTexts.GetValueOrDefault(owner) == text;
        lastTexts[owner] = text;
        if (!isStill || !text.Any(char.IsDigit))
            return;
        if (!decimal.TryParse(text.Split(' ')[^1], out var shown)
            || !balances.Any(real => shown <= real && shown >= real - stake))
        {
            Complaints.Add($"{owner.GetType().Name} shows the balance \"{text}\"");
        }
    }

    /// <summary>
    /// Descends from a component through its public properties and lists until it meets something
    /// that can be displayed, and lengthens the place on the way. A strip's first cell gives
    /// "TenCard", "TenCard.cardItems", "TenCard.cardItems 0" and then "TenCard.cardItems
    /// 0.cardNumImg". Trial.IsServersWord takes these names apart at the last dot, so their form
    /// must stay in step with it.
    /// </summary>
    private void NoteResults(string place, object? part)
    {
        switch (part)
        {
            case Label label when TestApp.IsShown(label):
                foreach (var line in label.ShownText.Replace("(J)", "").Split('\n', StringSplitOptions.RemoveEmptyEntries))
                    Results.Add((place, line));
                break;
            case com.corvanta.DragonVsTiger.Card card:
                NoteResults(place, card.image);
                break;
            case Image { Sprite: { } sprite } image when TestApp.IsShown(image):
                Results.Add((place, sprite));
                break;
            case Ring { IsStoped: true, Face: Image { Sprite: RingFace face } } ring:
                NoteRing(place, ring, face);
                break;
            case IEnumerable cells and not string:
                foreach (var (index, cell) in cells.Cast<object>().Index())
                    NoteResults($"{place} {index}", cell);
                break;
            case IResultCell or CardWheelView:
            case Component component when ShowsResults(component):
                // A property that holds a component becomes null, which matches no case, so the
                // descent does not wander from one component into another.
                foreach (var member in part.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance).Where(NamesDraw))
                    NoteResults($"{place}.{member.Name}", member.GetValue(part) is not Component and var value ? value : null);
                break;
        }
    }

    private void NoteCalled(GameBoard board)
    {
        // The board's array is indexed by the number itself, so entry 0 is not read.
        foreach (var number in Enumerable.Range(1, 90).Except(app.Game(TambolaErrands.Name).Drawn))
        {
            if (board.array[number].Color == global::HelperClass.highlightColor)
                Complaints.Add($"The board shows {number}, which has not been drawn");
        }
    }

    // A ring that has not been turned yet points at nothing in particular.
    private void NoteRing(string place, Ring ring, RingFace face)
    {
        if (ring.Face.Rotation != 0)
            Results.Add((place, face is SymbolRing ? WheelReading.SymbolOnTop(ring) : WheelReading.SectorOnTop(ring)));
    }
}
