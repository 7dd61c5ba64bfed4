namespace com.corvanta.timerFamily;

/// <summary>A stream whose closing acknowledgement redraws the stacks, so the board shows what the server has booked.</summary>
public abstract class RedrawingSyncServer(float wait) : SyncServerBase(wait)
{
    public required SpotList staticData { get; init; }

    /// <summary>Goes back to the last table built, and returns to the shown balance whatever was staked beyond it.</summary>
    public void ResetBets()
    {
        Redraw(LastTable.Select(total => new Bet(total.spot, total.amount)));
        book.Replace(LastTable.SelectMany(total => total.tokens.Select(token => new Bet(total.spot, token))));
        var betAmount = LastTable.Sum(total => total.amount);
        var diff = wallet.BetAmount - betAmount;
        if (diff == 0)
            return;
        events.repeatBetEvent.action.Raise(betAmount);
        events.coinEvent.action.Raise(-diff);
    }

    protected override void SetChip(Json ack) => Redraw(ack[Parameters.betting].SelectMany(staticData.Read));

    private void Redraw(IEnumerable<Bet> stacks)
    {
        chips.RemoveChips();
        foreach (var stack in stacks)
            chips.ShowStack(stack.spot, stack.amount);
    }
}
