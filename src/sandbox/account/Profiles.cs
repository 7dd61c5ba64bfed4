/*
 * Lets signed-in players choose a name, change name or avatar, and change their password. Name and
 * image are written straight to the Player, while passwords live in a dictionary here, as the
 * texts sent, and last as long as this feature.
 */
namespace Zorbanu.Sandbox;

/// <summary>A player's name, avatar and password.</summary>
public sealed class Profiles : Feature
{
    private readonly Dictionary<Player, string> passwords = [];

    public Profiles(PracticeServer server) : base(server)
    {
        Post("api/users/referral_user_info", ChooseName);
        Post("api/users/updateprofile", Update);
        Post("api/users/change-password", ChangePassword);
    }

    private static RestReply ChooseName(RestCall call)
    {
        var (player, name) = (call.Player, call.Body("name").Text("name"));
        // Letter case is ignored: "ASHA1" is refused for the user id "asha1". Without a status
        // argument the refusal goes out with HTTP 200.
        if (name.Equals(player.UserName, StringComparison.OrdinalIgnoreCase))
            throw new RefusalException("Please choose a name other than your user id");
        player.Name = name;
        return Replies.Done().With("coins", player.WholeCoins).With("name", name).With("email", player.Email);
    }

    private static RestReply Update(RestCall call)
    {
        var body = call.Body("name?", "image?");
        // One change per call: Expect throws a violation if a name came along with the image, and
        // Text does so if neither was sent.
        if (body.Has("image"))
            call.Player.Image = body.Expect("image").Int("image");
        else
            call.Player.Name = body.Text("name").Trim() != ""
                ? body.Text("name")
                : throw new RefusalException("The name is empty", 400);
        return Replies.Done("Profile updated");
    }

    // An account starts without a password, so the first change takes any current one.
    private RestReply ChangePassword(RestCall call)
    {
        var body = call.Body("password", "newpassword");
        var current = body.Text("password");
        // With no entry the lookup falls back to the text just sent, which equals itself and
        // passes.
        if (passwords.GetValueOrDefault(call.Player, current) != current)
            throw new RefusalException("The current password is wrong", 400);
        passwords[call.Player] = body.Text("newpassword");
        return Replies.Done("Password changed");
    }
}
