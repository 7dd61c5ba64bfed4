/// <summary>The joined game's record, as "tambolaGameById" answers for it.</summary>
public static class GameRecord
{
    public static Json Request() => new() { [Parameters.gameid] = GameManager.CurrentGame, [Parameters.userid] = User.id };

    /// <summary>The reply's record, when the reply is good and speaks of the game joined.</summary>
    public static Json? Of(Json reply) =>
        !reply.HasStatus(Status.statusFailed) && reply[Parameters.singleGame] is { IsObject: true } record
        && record[Parameters.gameHistory].AsText == GameManager.CurrentGame
            ? record
            : null;

    /// <summary>Whether the carrier holds a record of the game joined.</summary>
    public static bool IsIn(SimpleJsonData carrier) => carrier.Data[Parameters.gameHistory].AsText == GameManager.CurrentGame;

    /// <summary>Makes a record the joined game's, for the scene on show and the next.</summary>
    public static void Take(Json record, SimpleJsonData carrier)
    {
        Logger.ShowMessage(record);
        GameManager.gameSchema = GameSchema.Of(record);
        carrier.Data = record;
    }
}
