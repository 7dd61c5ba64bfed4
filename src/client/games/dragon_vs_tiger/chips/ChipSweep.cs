namespace com.corvanta.DragonVsTiger;

/// <summary>Ends a round: the losers' chips go to the middle, then to the winner, and then all of them leave the table.</summary>
public sealed class ChipSweep : Component
{
    private const float time = 0.5f;

    private bool canBet;

    public required ChipManager table { get; init; }
    public required WinManager win { get; init; }
    public required Node vsTransform { get; init; }

    public void CardClosedListener()
    {
        // A result that comes after the next round has opened must leave that round's chips alone.
        if (canBet)
            return;
        Node.CancelTweens();
        var winner = table.piles.GetValueOrDefault((BetType)win.winNumber);
        var losers = table.piles.Values.Where(pile => winner != null && pile != winner).ToList();
        Move(losers, vsTransform);
        Node.After(1, () => Move(losers, winner?.Area ?? vsTransform));
        Node.After(1.5f, () => Move(table.piles.Values, table.coinEndPos));
    }

    protected override void OnEnable()
    {
        Listen(win.cardClosed, CardClosedListener);
        Listen(win.events.canBetAction, flag =>
        {
            canBet = flag;
            Node.CancelTweens();
        });
    }

    // One tween carries them all: there may be a thousand.
    private void Move(IEnumerable<ChipPile> piles, Node target)
    {
        if (table.piles.Values.Any(pile => pile.Chips.Count > 0))
            table.audioSource.Play();
        var moves = piles.SelectMany(pile => pile.Chips).Select(chip => (chip, from: chip.Position)).ToArray();
        if (moves.Length == 0)
            return;
        var to = moves[0].chip.Parent!.FromCanvas(target.CanvasCentre);
        Node.Animate(0, 1, time, progress =>
        {
            foreach (var (chip, from) in moves)
                chip.Position = Vector2.Lerp(from, to, (float)progress);
        }).Eased(Ease.InOutQuad);
    }
}
