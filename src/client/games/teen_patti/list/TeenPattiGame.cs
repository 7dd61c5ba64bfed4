/*
 * Decides what a tap on the tile does. A player without the game gets a panel; for others one
 * request fetches the tables. Its reply is kept in TeenPattiLobby.lobbyData before the scene
 * loads, because the lobby draws its first list from that static field.
 */
namespace com.corvanta.teenPatti;

/// <summary>The lobby's tile: fetches the boot tables and opens the game.</summary>
public sealed class TeenPattiGame : Component
{
    private bool isOpening;

    public required Button button { get; init; }

    /// <summary>Carries the tile's opening animation.</summary>
    public required Node gameObj { get; init; }

    /// <summary>Tells that the game is not open to this player.</summary>
    public required PlaneTweener planeTweener { get; init; }

    public required Node blockerObj { get; init; }
    public int sceneIndex { get; init; } = GameSceneIndex.TeenPatti;

    public bool status => User.games?.Contains(Games.TeenPattiID) == true;

    protected override void OnStart()
    {
        gameObj.Get<PlaneTweener>()?.OpenPanel();
        button.Clicked += OnClick;
    }

    private void OnClick()
    {
        // A second tap is ignored while a request runs or once the blocker is up, so the scene is
        // not loaded twice.
        if (!status)
            planeTweener.OpenPanel();
        else if (!isOpening && !blockerObj.Active)
            Open().Forget();
    }

    private async Task Open()
    {
        isOpening = true;
        await Request.GetRequest(TeenPattiLobby.Url, LoadGame, token: User.authToken);
        isOpening = false;
        if (!IsDestroyed)
            GameManager.CurrentGame = Games.TeenPattiID;
    }

    private void LoadGame(string text)
    {
        var reply = Request.ObjectOf(text);
        if (IsDestroyed)
            return;

        // A failed reply leaves the earlier tables in place, and the scene opens all the same.
        if (reply.Succeeded())
            TeenPattiLobby.lobbyData = reply;
        blockerObj.Active = true;
        global::Loader.Instance!.LoadGameScene(sceneIndex);
    }
}
