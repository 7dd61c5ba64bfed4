/*
 * Takes a click on the tile to the game's scene: Launch asks for the bet kinds, then the settings,
 * and loads the scene only when both calls succeed. Both replies are written to the shared
 * Setting.gameSetting, which the game's own components read. OnStart settles whether the player
 * may launch at all, and the tile's blocker keeps a second launch from starting during the first.
 */
namespace com.corvanta.timerFamily;

/// <summary>A timer game's tile in the lobby: fetches the game's bet kinds and timings, then loads its scene.</summary>
public abstract class LauncherBase(string gameId, TimingKeys timings) : Component
{
    public required LobbyTile tile { get; init; }

    public required int sceneIndex { get; init; }

    /// <summary>Whether the player may open the game.</summary>
    public bool status { get; private set; }

    public void ButtonClick() => Launch().Forget();

    public Task<short> SetGameBetsData() => LaunchRequests.FetchBetKinds(gameId, reply =>
    {
        // A reply that outlives the tile must not overwrite the shared settings.
        if (IsDestroyed)
            return;
        Setting.gameSetting.betlist = ReadBetKinds(reply[Parameters.bettingTypes]);
        Setting.gameSetting.betlist.ForEach(StoreCap);
    });

    public Task<short> SetSettings() => LaunchRequests.FetchSettings(settings =>
    {
        if (!IsDestroyed)
            ReadSettings(settings);
    });

    protected virtual List<BettingTypes> ReadBetKinds(Json kinds) => [.. kinds.Select(LaunchRequests.ReadBetKind)];

    /// <summary>For a game that keeps a cap for each kind.</summary>
    protected virtual void StoreCap(BettingTypes kind)
    {
    }

    protected virtual void ReadSettings(Json settings)
    {
        Setting.gameSetting.UNITY_TIMER_TIME = settings.RequireWhole(timings.Timer);
        Setting.gameSetting.UNITY_WAIT_TIME = settings.RequireWhole(timings.Wait);
        Setting.gameSetting.UNITY_STOP_BET = settings.RequireWhole(timings.StopBet);
        Setting.gameSetting.UNITY_TOTAL_GAME_TIME = settings.RequireWhole(timings.Total);
        Setting.gameSetting.maximum_betting_amount = settings.RequireWhole(Parameters.maximum_betting_amount);
    }

    protected override void OnStart()
    {
        tile.Tweener.OpenPanel();
        // A missing list of games counts as not having the game.
        status = User.games?.Contains(gameId) == true;
        tile.Button.Clicked += ButtonClick;
    }

    private async Task Launch()
    {
        if (!status)
        {
            tile.NotAvailable.OpenPanel();
            return;
        }

        if (tile.Blocker.Active)
            return;
        // Stays up after success, so clicks are ignored while the scene loads.
        tile.Blocker.Active = true;
        // The settings are asked for only once the bet kinds are in. A failure of either lowers
        // the blocker, so the player can click again.
        if (await SetGameBetsData() != Code.Success || IsDestroyed || await SetSettings() != Code.Success || IsDestroyed)
        {
            tile.Blocker.Active = false;
            return;
        }

        GameManager.CurrentGame = gameId;
        Loader.Instance!.LoadGameScene(sceneIndex);
    }
}
