namespace com.corvanta.luckyCard;

/// <summary>This game's acknowledgement is JSON inside a text.</summary>
public sealed class ServerBet : timerFamily.ServerBet
{
    protected override void Acknowledged(Json ack)
    {
        var reply = Json.ParseOrMissing(ack.AsText);
        if (reply[Parameters.status].AsIntOrNull == Status.statusFailed)
            Logger.ShowError(reply[Parameters.message].AsText);
    }
}
