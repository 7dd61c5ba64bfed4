/*
 * Serves the lobby's banners, invitation text, leaderboard and feedback, and adds the matching
 * keys to the settings reply. The constructor registers the paths; banners and invitations are
 * open to anyone, while the leaderboard and feedback need a signed-in player. Banner pictures come
 * from resources embedded in the assembly, and feedback is kept in memory only.
 */
using System.Text.Json.Nodes;

namespace Zorbanu.Sandbox;

/// <summary>What the lobby shows besides its games: banners, the leaderboard, sharing and support.</summary>
public sealed class LobbyContent : Feature
{
    public LobbyContent(PracticeServer server) : base(server)
    {
        Get("banners/{name}", call => Banner(call.Parameter("name")), Access.Anyone);
        Get("invite/{code}", _ =>
            RestReply.OfText("This is a practice invitation. There is nothing to download."), Access.Anyone);
        Get("api/users/leaderboard", _ => Replies.Done().With("users", Leaders.ToJsonArray(Describe)));
        Post("api/feedback", call =>
        {
            Feedback.Add(call.Body("message").Text("message"));
            return Replies.Done();
        });
    }

    /// <summary>Made-up players, in rank order.</summary>
    public List<(string Name, int Image, int Winning)> Leaders { get; } =
    [
        ("Meera Nair", 3, 184500), ("Arjun Rathore", 10, 152250), ("प्रिया शर्मा", 1, 131900), ("Kabir Singh", 2, 98400),
        ("Ananya Das", 5, 76120), ("Rohan Mehta", 6, 64800), ("Fatima Sheikh", 9, 51300), ("विक्रम यादव", 4, 39750),
        ("Lakshmi Iyer", 11, 28600), ("Dev Patel", 8, 17450),
    ];

    /// <summary>
    /// Messages in the order they came, repeats included.
    /// </summary>
    public List<string> Feedback { get; } = [];

    protected internal override void AddSettings(JsonObject settings)
    {
        settings["lobby_banner_image"] = Server.BaseUrl + "banners/lobby.jpg";
        settings["lobby_banner_height"] = 270;
        settings["lobby_banner_image_link"] = "bumper";
        settings["payment_banner_image"] = Server.BaseUrl + "banners/payment.jpg";
        settings["payment_banner_height"] = 170;
        settings["teempatti_signupamount"] = 50;
        settings["appshareurlandroid"] = Server.BaseUrl + "invite/";

        // Nobody has this number.
        settings["teempatti_whatsapp_no"] = "910000000000";
    }

    private static RestReply Banner(string name)
    {
        // The lookup gives null for an unknown name. That is an ordinary refusal with status 404,
        // so it does not land in the server's Violations.
        using var picture = typeof(LobbyContent).Assembly.GetManifestResourceStream($"banners/{name}")
            ?? throw new RefusalException("There is no such banner.", 404);
        var bytes = new byte[picture.Length];
        // A plain Read may return fewer bytes than asked for; this fills the array or throws.
        picture.ReadExactly(bytes);
        return new RestReply(bytes, "image/jpeg");
    }

    private static JsonObject Describe((string Name, int Image, int Winning) leader) =>
        new() { ["name"] = leader.Name, ["image"] = leader.Image, ["winning"] = leader.Winning };
}
