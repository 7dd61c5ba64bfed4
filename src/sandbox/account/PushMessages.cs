namespace Zorbanu.Sandbox;

/// <summary>Keeps each player's push token, and greets a device shortly after it has registered.</summary>
public sealed class PushMessages : Feature
{
    // Soon enough to arrive in the lobby: in a game its banner would cover the clock.
    public const double GreetingDelay = 1.5;

    public PushMessages(PracticeServer server) : base(server) => Post("api/users/savetoken", SaveToken);

    /// <summary>A message leaves for a device: its token, a title and a text.</summary>
    public event Action<string, string, string>? Sent;

    private RestReply SaveToken(RestCall call)
    {
        var (player, body) = (call.Player, call.Body("type", "token"));
        if (body.Text("type") != "android")
            throw new ViolationException("The type must be \"android\".", 400);
        player.PushToken = body.Text("token");
        After(GreetingDelay, () =>
            Sent?.Invoke(player.PushToken, $"Good luck, {player.Name}!", "Your play money is in your wallet."));
        return Replies.Done();
    }
}
