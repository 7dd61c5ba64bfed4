namespace Zorbanu.Sandbox;

/// <summary>What a token alone gives: the player's record and balance, and signing out.</summary>
public sealed class SignedInUser : Feature
{
    public SignedInUser(PracticeServer server) : base(server)
    {
        // Clients take the record by its place, as the third member.
        Get("api/users/getuser", call => Replies.Done(Greeting).With("user", call.Player.ToRecord()));
        Get("api/users/usercoins", call => Replies.Done().With("coins", call.Player.WholeCoins));
        Get("auth/logout", LogOut);
    }

    public string Greeting { get; set; } = "Welcome back!";

    private RestReply LogOut(RestCall call)
    {
        Server.Players.ExpireToken(call.Player);
        return Replies.Done("Signed out");
    }
}
