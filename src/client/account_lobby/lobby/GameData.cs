/// <summary>Asks which games are switched on, and shows their tiles.</summary>
public sealed class GameData : Component
{
    /// <summary>The last catalogue the server sent, in its order.</summary>
    public static readonly List<Game> gameList = [];

    public required Node rouletteObj { get; init; }

    public required Node luckyCardObj { get; init; }

    public required Node spin2WinObj { get; init; }

    public required Node tripleChanceObj { get; init; }

    public required Node teenpattiObj { get; init; }

    public required Node dragonTigerObj { get; init; }

    public required Node peloriObj { get; init; }

    /// <summary>Shown together with the Teen Patti tile.</summary>
    public required Node bannerObj { get; init; }

    /// <summary>Holds every tile, hidden until <see cref="User.games"/> is filled, which tiles read as they start.</summary>
    public required Node tilesObj { get; init; }

    public required Node loadingObj { get; init; }

    /// <summary>The refresh button, shown after a failure.</summary>
    public required Button button { get; init; }

    private static string url => Network.baseUrl + "api/games";

    public async Task RequestApi()
    {
        loadingObj.Active = true;
        button.Active = await Request.GetRequest(url, ShowGames, token: User.authToken) != Code.Success;
    }

    public void OnClickRefreshButton()
    {
        button.Active = false;
        RequestApi().Forget();
    }

    protected override void OnStart()
    {
        button.Clicked += OnClickRefreshButton;
        OnClickRefreshButton();
    }

    private void ShowGames(string reply)
    {
        if (IsDestroyed)
            return;
        var games = Request.ObjectOf(reply)[Parameters.games];
        gameList.Clear();
        gameList.AddRange(games.Select(game =>
            new Game(game[Parameters.status].AsBool, game[Parameters.id].AsText, game[Parameters.minimumAmount].AsInt)));
        User.games = [.. gameList.Where(game => game.status).Select(game => game.id).OfType<string>()];
        foreach (var shown in User.games.SelectMany(NodesOf))
            shown.Active = true;
        (tilesObj.Active, loadingObj.Active) = (true, false);
    }

    private Node[] NodesOf(string id) => id switch
    {
        Games.PeloriTimer => [peloriObj],
        Games.DragonVsTiger => [dragonTigerObj],
        Games.LuckyGameID => [luckyCardObj],
        Games.RouletteID => [rouletteObj],
        Games.Spin2Win => [spin2WinObj],
        Games.TeenPattiID => [teenpattiObj, bannerObj],
        Games.TripleChance => [tripleChanceObj],
        _ => [],
    };

    /// <param name="status">The game is switched on.</param>
    /// <param name="minimumBalance">The balance a player needs for a round's first bet.</param>
    public readonly record struct Game(bool status, string? id, int minimumBalance);
}
