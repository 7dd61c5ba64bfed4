/*
 * Marks the winner and one loser when a result arrives, and clears both marks after a set time, on
 * a reset or when a player connects. Hide also cancels the pending timer, so OnResult calls it
 * before showing anything new.
 */
namespace com.corvanta.teenPatti;

/// <summary>A burst on the winner's seat and a cloud over the first loser's.</summary>
public sealed class WinLoseEffect : Component
{
    private Tween? hiding;

    public required Node winEffect { get; init; }
    public required Node loseEffect { get; init; }
    public int time { get; init; } = 3;
    public required JsonEventData winEvent { get; init; }
    public required JsonEventData playerConnectEvent { get; init; }
    public required EventData resetGameEvent { get; init; }

    protected override void OnEnable()
    {
        Listen(winEvent.action, OnResult);
        Listen(playerConnectEvent.action, _ => Hide());
        Listen(resetGameEvent.action, Hide);
    }

    private static void Show(Node effect, byte seat)
    {
        if (PlayerManager.GetPlayer(seat) is { } player)
            (effect.CanvasPosition, effect.Active) = (player.BarPosition, true);
    }

    private void OnResult(Json result)
    {
        // No burst for a result that pays nothing or lists a single hand in its cards.
        if (result[Parameters.winamount].AsDouble == 0 || result[Parameters.cards].Count == 1)
            return;

        Hide();
        var hands = result[result[Parameters.cards].HasValue ? Parameters.cards : Parameters.data];
        Show(winEffect, result.WinnerSeat());
        // Takes the first seat that is not the winner's: of seats 2, 4 and 5 with 2 winning, seat
        // 4. With no loser the seat is 0, and Show draws nothing unless a player is found there.
        Show(loseEffect, hands.BySeat().Select(hand => hand.Seat).FirstOrDefault(seat => seat != result.WinnerSeat()));
        hiding = Node.After(time, Hide);
    }

    private void Hide()
    {
        hiding?.Cancel();
        winEffect.Active = loseEffect.Active = false;
    }
}
