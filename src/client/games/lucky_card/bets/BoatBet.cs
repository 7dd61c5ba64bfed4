/*
 * Shows the table-wide totals that the socket event brings. SetBets passes each card's total to
 * SetTotal, which stores it and floats the rise since the last one, then writes all totals and
 * clears the rises shortly after. ResetData zeroes everything when betting opens, so a new round's
 * rises count from 0.
 */
using com.corvanta.timerFamily;

namespace com.corvanta.luckyCard;

/// <summary>What all players together have on each card this round, and by how much that has just risen.</summary>
public sealed class BoatBet : Component
{
    private const string eventName = "luckycardbetamount";
    private const float tweenTime = 0.3f;
    /// <summary>
    /// Longer than tweenTime, so a rise finishes its climb before its text is cleared.
    /// </summary>
    private const float tween2Time = 0.5f;
    private const float upDisatance = 40;

    private readonly int[] boatBetCurrentAmount = new int[HelperClass.noOfCards];

    public required RoundEvents events { get; init; }

    public required List<Label> boatBetText { get; init; }

    public required List<Label> boatDiffBets { get; init; }

    public void ResetData()
    {
        Array.Clear(boatBetCurrentAmount);
        boatBetText.ForEach(total => total.Text = "");
    }

    public void SetBets(Json data)
    {
        foreach (var (key, value) in data.Keys.Zip(data))
        {
            // Keys are card numbers from 1 to 12, stored at 0 to 11; other keys are skipped.
            // Totals are cut down to a multiple of 5, so 137 counts as 135. A card that is not
            // sent keeps its last total.
            if (int.TryParse(key, out var card) && card is >= 1 and <= HelperClass.noOfCards)
                SetTotal(card - 1, value.AsInt - (value.AsInt % 5));
        }

        for (var i = 0; i < boatBetText.Count; i++)
            boatBetText[i].Text = $"{boatBetCurrentAmount[i]}";
        Node.After(tween2Time, () => boatDiffBets.ForEach(rise => rise.Text = ""));
    }

    protected override void OnEnable() => Listen(events.canBetAction, TimerListener);

    protected override void OnStart() => MySocket.MyOn(eventName, SetBets);

    /// <summary>
    /// Ends the subscription made in OnStart, so the event no longer calls into a destroyed
    /// component.
    /// </summary>
    protected override void OnDestroy() => MySocket.MyOFF(eventName);

    private void TimerListener(bool value)
    {
        if (value)
            ResetData();
    }

    private void SetTotal(int i, int total)
    {
        // Worked out as long, since the difference of two ints may not fit in an int.
        var rise = (long)total - boatBetCurrentAmount[i];
        boatBetCurrentAmount[i] = total;
        if (rise == 0)
            return;
        var label = boatDiffBets[i];
        // A new rise may come while the last is still climbing, so that climb is stopped and the
        // label put back at its start.
        label.CancelTweens();
        (label.Position, label.Text) = (Vector2.Zero, $"+ {rise}");
        label.MoveYTo(upDisatance, tweenTime);
    }
}
