namespace com.corvanta.timerFamily;

public static class GameMinimum
{
    /// <summary>
    /// The balance that the round's first chip needs: the lobby's figure, or 1 for a game the lobby does not list.
    /// </summary>
    public static int OfCurrentGame()
    {
        foreach (var game in GameData.gameList)
        {
            if (game.id == GameManager.CurrentGame)
                return game.minimumBalance;
        }

        return Math.Min(GameData.gameList.Count, 1);
    }
}
