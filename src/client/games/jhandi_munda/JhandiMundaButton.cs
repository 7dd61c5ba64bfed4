/*
 * Launches the game when its tile is clicked. Launch shows the loading screen, fetches the bet
 * kinds and then the settings, and loads the scene only if both succeed; otherwise it closes the
 * loading screen again. The replies are written into the shared Setting.gameSetting, so they must
 * be in place before the scene starts.
 */
using com.corvanta.timerFamily;

/// <summary>The game's tile in the lobby. It opens for everyone, and leaves the stop-bet time as the last game set it.</summary>
public sealed class JhandiMundaButton : GameButton
{
    private const string JH_TOTAL_GAME_TIME = "JH_TOTAL_GAME_TIME";
    private const string JH_TIMER_TIME = "JH_TIMER_TIME";
    private const string JH_WAIT_TIME = "JH_WAIT_TIME";

    public required int sceneIndex { get; init; }

    public override void OnClick() => ButtonClick();

    public void ButtonClick() => Launch().Forget();

    private static void ReadBetKinds(Json reply) => Setting.gameSetting.betlist =
    [
        .. reply[Parameters.bettingTypes].Select(kind =>
            LaunchRequests.ReadBetKind(kind) with { maxbetAmount = reply[Parameters.maximum_betting_amount].AsInt }),
    ];

    private static void ReadSettings(Json settings)
    {
        Setting.gameSetting.maximum_betting_amount = settings[Parameters.maximum_betting_amount].AsInt;
        Setting.gameSetting.UNITY_TOTAL_GAME_TIME = settings[JH_TOTAL_GAME_TIME].AsInt;
        Setting.gameSetting.UNITY_TIMER_TIME = settings[JH_TIMER_TIME].AsInt;
        Setting.gameSetting.UNITY_WAIT_TIME = settings[JH_WAIT_TIME].AsInt;
    }

    private async Task Launch()
    {
        var loader = Loader.Instance!;
        loader.OpenLoadingScreen();
        // The second request is sent only if the first succeeded. If it then fails, the bet kinds
        // already read stay in the shared settings.
        var isReady = await LaunchRequests.FetchBetKinds(Games.JhandiMunda, WhileInLobby(ReadBetKinds)) == Code.Success
            && await LaunchRequests.FetchSettings(WhileInLobby(ReadSettings)) == Code.Success;
        if (IsDestroyed)
            return;
        if (isReady)
            loader.LoadScene(sceneIndex);
        else
            loader.CloseLoadingScreen();
    }

    // By the time a late reply comes, the settings may be another game's.
    private Action<Json> WhileInLobby(Action<Json> read) => reply =>
    {
        // Tested when the reply arrives, not when the reader is wrapped, so a tile destroyed in
        // the meantime leaves the settings alone.
        if (!IsDestroyed)
            read(reply);
    };
}
