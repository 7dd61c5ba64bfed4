/*
 * Signs players in by phone number and binds numbers to existing players. SendCode must come
 * first: it notes the number as waiting, and Confirm accepts the code only for a waiting number.
 * The verify path then either signs in, creating a player for an unknown number, or binds,
 * depending on whether the request carries a token.
 */
namespace Zorbanu.Sandbox;

/// <summary>Signing in with a phone number, and binding one. No message is sent: the code is always the same.</summary>
public sealed class PhoneSignIn : Feature
{
    public const string Code = "123456";

    private readonly HashSet<string> awaitingCode = [];

    public PhoneSignIn(PracticeServer server) : base(server)
    {
        Post("api/users/otpsend", SendCode, Access.Anyone);
        Post("api/users/bindnumber", SendCode);
        // Open to anyone because a new player has no token yet; Bind therefore looks the token up
        // itself.
        Post("api/users/verify-otp", call => call.Request.Token == null ? SignIn(call) : Bind(call), Access.Anyone);
        server.Notices.Add($"Sign in with any ten-digit number and the code {Code}.");
    }

    private RestReply SendCode(RestCall call)
    {
        var phone = call.Body("phone").Text("phone");
        // Only the digits 0 to 9 count; char.IsDigit would also accept those of other scripts.
        if (phone.Length != 10 || !phone.All(char.IsAsciiDigit))
            throw new ViolationException("A phone number has ten digits.", 400);
        awaitingCode.Add(phone);
        return Replies.Done("Code sent");
    }

    private RestReply SignIn(RestCall call)
    {
        var body = call.Body("phone", "otp", "appversion", "device_id", "os", "deviceName", "code?");
        body.RequireTexts("appversion", "device_id", "os", "deviceName");
        // Here the code must be a JSON number and is turned into text for Confirm, while Bind
        // expects it as text.
        var phone = Confirm(body.Text("phone"), $"{body.Int("otp")}");
        var known = OwnerOf(phone);
        var player = known ?? Server.Players.Create(phone);
        Server.Players.SignIn(player);
        return Replies.Done(known == null ? "New user has been created" : "Signed in").With("user", player.ToRecord());
    }

    private RestReply Bind(RestCall call)
    {
        var player = Server.Players.WithToken(call.Request.Token);
        var body = call.Body("phone", "appversion", "device_id", "otp", "userid");
        body.RequireTexts("appversion", "device_id");
        if (body.Text("userid") != player.Id)
            throw new ViolationException("The id is not that of the token's player.", 400);
        // Confirm comes before the owner check, so a number already in use has spent its code when
        // it is refused.
        var phone = Confirm(body.Text("phone"), body.Text("otp"));
        player.Phone = OwnerOf(phone) == null ? phone : throw new RefusalException("This number is already in use", 400);
        return Replies.Done("Number bound");
    }

    /// <summary>
    /// The code is compared first, so a wrong one leaves the number waiting for another try. A
    /// right one removes it and works once per request.
    /// </summary>
    private string Confirm(string phone, string code) =>
        code == Code && awaitingCode.Remove(phone) ? phone : throw new RefusalException("Wrong code", 400);

    private Player? OwnerOf(string phone) => Server.Players.All.FirstOrDefault(player => player.Phone == phone);
}
