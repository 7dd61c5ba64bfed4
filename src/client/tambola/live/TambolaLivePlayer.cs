/// <summary>The badge that counts the players online.</summary>
public sealed class TambolaLivePlayer : Component
{
    /// <summary>The last count received, kept across scenes.</summary>
    public static int counter;

    public required Label liveTextField { get; init; }

    /// <summary>The live dot.</summary>
    public required Node go { get; init; }

    public required Vector2 scale { get; init; }

    public required float duration { get; init; }

    protected override void OnStart()
    {
        MySocket.MyOn(SocketOnEvents.gameLiveUsers, push => Show(push[Parameters.counter].AsInt));
        // Shows the count kept from an earlier scene until the first push replaces it.
        Show(counter);
        go.ScaleTo(scale, duration).Eased(Ease.InOutSine).PingPong();
    }

    protected override void OnDisable()
    {
        MySocket.MyOFF(SocketOnEvents.gameLiveUsers);
        go.CancelTweens();
    }

    /// <summary>
    /// Stores the count in the static field first, so the next scene's badge can start from it.
    /// Zero reads as not yet known: 0 gives "...", 12 gives "12 online".
    /// </summary>
    private void Show(int count)
    {
        counter = count;
        liveTextField.Text = counter == 0 ? "..." : $"{counter} online";
    }
}
