using System.Text.Json.Nodes;

namespace Zorbanu.Sandbox;

/// <summary>Somebody in a seat. A computer player has neither an account nor a connection.</summary>
internal sealed class Sitter(int seat, int photo, Player? player = null, Connection? connection = null)
{
    public const string Playing = "Play";

    public int Seat => seat;

    public int Photo => photo;

    public Player? Player => player;

    /// <summary>A closed one while the player is away; the player's next connection from the same client takes its place.</summary>
    public Connection? Connection { get; set; } = connection;

    public bool IsAway => Connection is { IsOpen: false };

    /// <summary><see cref="Playing"/>, or the reason for only watching.</summary>
    public string Status { get; set; } = Playing;

    public bool IsPlaying => Status == Playing;

    public Hand? Hand { get; set; }

    public bool HasSeen { get; set; }

    public bool HasRaised { get; set; }

    public decimal Staked { get; set; }

    public int Turns { get; set; }

    public void ClearHand() => (Status, Hand, HasSeen, HasRaised, Staked, Turns) = (Playing, null, false, false, 0, 0);

    public void TellBalance() => Connection?.Push("teenpatti_playercoins", new JsonObject { ["coins"] = player!.Coins });

    /// <summary>What the whole table may know.</summary>
    public JsonObject Describe() => new()
    {
        ["seat"] = seat,
        ["username"] = player?.UserName ?? $"Computer {seat}",
        ["photo"] = photo,
        ["watching"] = !IsPlaying,
        ["cardStatus"] = HasSeen,
        ["sumChaalValue"] = Staked,
        ["rising"] = HasRaised,
        ["playStatus"] = Status,
    };
}
