using com.corvanta.timerFamily;

namespace com.corvanta.tripleChance;

public sealed class BetButton : ServerRepeatBetButton
{
    public required StaticData staticData { get; init; }

    protected override bool LocksBoard => false;

    protected override IEnumerable<Bet> ReadRepeated(Json entry) =>
        staticData.Find(entry[Parameters.betting_type].AsText, entry[Parameters.localid].AsIntOrNull) is { } cell
            ? [new Bet(cell, entry[Parameters.amount].AsInt)]
            : [];

    // Double is offered only while the balance covers it, so it is looked at again after every chip.
    protected override void PlaceBet(int amount)
    {
        base.PlaceBet(amount);
        ShowBetsOnTable();
    }

    protected override void ShowBetsOnTable()
    {
        base.ShowBetsOnTable();
        SetDoubleBetButton();
    }

    private void SetDoubleBetButton() => bar.doubleBetButton.Interactable = wallet.Coins >= 2L * wallet.BetAmount;
}
