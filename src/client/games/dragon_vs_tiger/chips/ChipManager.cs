/*
 * Puts chip images on the table and keeps each one in its side's pile until it is cleared. The
 * player's clicks, the server's boat bets and the made-up bets for a late arrival all end in
 * Throw, which takes a chip from the pool, adds it to the pile and flies it to a random point. The
 * piles are shared with ChipSweep, which moves the chips at the end of a round but leaves them
 * listed. They go back to the pool when the next round opens or a round is missed.
 */
using com.corvanta.timerFamily;

namespace com.corvanta.DragonVsTiger;

/// <summary>Throws the player's and everybody else's chips onto the sides, and clears them away.</summary>
public sealed class ChipManager : Component
{
    private const string boatBetEvent = "dragonvstigerboatbets";
    private const float chipFlyTime = 0.15f;
    private const float boatchipFlyTime = 0.2f;
    private const float wait = 0.33f;
    private const int Passes = 3;

    // A player who arrives with fewer seconds on the clock finds a made-up round of chips for each one short of this.
    private const int LateArrival = 10;

    // However large the server's counts, the table stays bounded: a full side gives up its most deeply buried chip.
    private const int MostForOneCount = 50;
    private const int MostOnOneSide = 500;

    // In the order of the server's counts.
    private static readonly Sprite[] sprite =
    [
        StaticData.token10Sprite, StaticData.token50Sprite, StaticData.token100Sprite, StaticData.token500Sprite,
        StaticData.token1000Sprite,
    ];

    private static readonly Sprite[] MadeUpTieChips = [StaticData.token10Sprite, StaticData.token500Sprite];

    /// <summary>
    /// True until the first tick of the clock, the only one that may start made-up bets.
    /// </summary>
    private bool enterScene = true;

    public required Timer timer { get; init; }
    public required Signal<BetType> betButtonClicked { get; init; }
    public required TokenManager tokens { get; init; }
    public required ObjectPooler pool { get; init; }
    public required IReadOnlyDictionary<BetType, ChipPile> piles { get; init; }
    public required Node coinStartPos { get; init; }

    /// <summary>The other players' seat.</summary>
    public required Node coinEndPos { get; init; }
    public required SoundSource audioSource { get; init; }

    /// <summary>
    /// Only the picture is handled here; BetManager counts the amount.
    /// </summary>
    public void BetButtonClick(BetType value) => AddChipIntoTable(value);

    public void AddChipIntoTable(BetType value) => Throw(value, tokens.CurrentToken?.GetTokenSprite(), coinStartPos, chipFlyTime);

    public void RandomBotChip(BetType value, Sprite coinSprite) => Throw(value, coinSprite, coinEndPos, boatchipFlyTime);

    public void AddChipIntoSpecific(BetType betType, Node obj)
    {
        var chips = piles[betType].Chips;
        chips.Add(obj);
        if (chips.Count <= MostOnOneSide)
            return;
        // Chips are added at the end, so index 0 is the oldest. It goes back to the pool before
        // its entry is dropped, or nothing could return it later.
        Remove(chips[0]);
        chips.RemoveAt(0);
    }

    /// <summary>On the canvas.</summary>
    public Vector2 GetRandomPoint(BetType value) => piles[value].Area.RandomPoint();

    public void ClearChipFromTable(bool can)
    {
        // canBetAction also raises false at the close, when the chips must stay for the sweep.
        if (!can)
            return;
        foreach (var pile in piles.Values)
        {
            pile.Chips.ForEach(Remove);
            pile.Chips.Clear();
        }
    }

    public void CurrentTimeListener(int time)
    {
        // Arriving with 7 seconds left gives 10 - 7 = 3 rounds of chips; with 10 or more there are
        // none.
        if (enterScene && time < LateArrival)
            StartRoutine(MakeUpBets(LateArrival - time));
        enterScene = false;
    }

    public IEnumerable<Wait> GetRandomBetFromServer(Json value)
    {
        // The same payload is thrown three times, so a count that gives 25 chips puts 75 on the
        // side in all.
        for (var pass = 0; pass < Passes; pass++)
        {
            foreach (var entry in value)
            {
                var side = (BetType)entry[Parameters.numbers][0].AsInt;
                // Throwing onto a side without a pile would fail at the lookup, so such an entry
                // is passed over.
                if (!piles.ContainsKey(side))
                    continue;
                // Counts are paired with the sprites by position, and the shorter of the two ends
                // the loop.
                foreach (var (chip, count) in sprite.Zip(entry[Parameters.tokens]))
                {
                    for (var left = ChipsFor(side, count.AsInt); left > 0; left--)
                        RandomBotChip(side, chip);
                }

                // Two frames between entries spread the work of throwing many chips.
                yield return Wait.Frame;
                yield return Wait.Frame;
            }

            audioSource.Play();
            yield return Wait.Seconds(wait);
        }
    }

    protected override void OnEnable()
    {
        Listen(betButtonClicked, BetButtonClick);
        Listen(timer.events.canBetAction, ClearChipFromTable);
        Listen(timer.events.roundMissedAction, () => ClearChipFromTable(true));
        Listen(timer.currentTimeAction, CurrentTimeListener);
    }

    protected override void OnStart() => MySocket.MyOn(boatBetEvent, payload => StartRoutine(GetRandomBetFromServer(payload)));

    protected override void OnDisable() => MySocket.MyOFF(boatBetEvent);

    /// <summary>
    /// One chip stands for ten, with at least one for any positive count: 5 gives 1, 250 gives 25
    /// and 900 gives 50. Tie gets one at most, and 0 or less gives none.
    /// </summary>
    private static int ChipsFor(BetType side, int count) =>
        count <= 0 ? 0 : Math.Clamp(count / 10, 1, side == BetType.Tie ? 1 : MostForOneCount);

    private IEnumerable<Wait> MakeUpBets(int iteration)
    {
        // The tick that starts this may also open betting, which clears the table.
        yield return Wait.Frame;
        for (var round = 0; round < iteration; round++)
        {
            // Each round adds five chips to Dragon, five to Tiger and two to Tie, with no wait
            // between rounds.
            foreach (var side in Enum.GetValues<BetType>())
            {
                foreach (var chip in side == BetType.Tie ? MadeUpTieChips : sprite)
                    RandomBotChip(side, chip);
            }

            audioSource.Play();
        }
    }

    private void Throw(BetType side, Sprite? picture, Node from, float seconds)
    {
        var chip = (Image)pool.GetPooledObject(Tag.Chip)!;
        (chip.Sprite, chip.CanvasPosition, chip.Active) = (picture, from.CanvasCentre, true);
        // Pooled chips are reused, so a new one must be raised above those already lying there.
        // This keeps the oldest in the pile the most deeply buried.
        chip.BringToFront();
        AddChipIntoSpecific(side, chip);
        chip.FlyTo(GetRandomPoint(side), seconds).Eased(Ease.OutQuad);
    }

    private void Remove(Node chip)
    {
        // A flight still running would go on moving the node after the pool had given it out as
        // another chip. The caller takes the chip out of its pile.
        chip.CancelTweens();
        pool.RemoveFromPool(chip);
    }
}
