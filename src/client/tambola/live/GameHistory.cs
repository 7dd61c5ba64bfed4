/// <summary>The hub of the live game: it replays the draws before the join, then hands on each new one.</summary>
public sealed class GameHistory : Component
{
    /// <summary>Each number once, in draw order, those drawn before the join included.</summary>
    public static readonly Signal<byte> numberAction = new();

    /// <summary>The number just drawn, once for each push.</summary>
    public static readonly Signal<byte> drawNumberAction = new();

    /// <summary>The whole prize list, whenever more of it has been won.</summary>
    public static readonly Signal<Json> rewardAction = new();

    private readonly List<byte> list = [];

    // How far into the server's numbers the scene has come, those it ignored included.
    private int shownCount;
    private int rewardCount;

    /// <summary>A draw of some game has been seen since the app started.</summary>
    public static bool isGamePlaying { get; private set; }

    public required Label gameIdText { get; init; }
    public required Label jackpotNumberText { get; init; }
    public required Template<WithdrawNumber> withdrawNumberObj { get; init; }
    public required Node parentTransform { get; init; }
    public required SimpleJsonData myGameData { get; init; }

    public void Intialize() => Replay();

    public void SocketEventListener()
    {
        MySocket.MyOn(SocketOnEvents.tambolaDrawNumber, OnDraw);
        MySocket.MyOn(SocketOnEvents.tambolaJackPotNumber, OnJackpot);
    }

    public void SetGameState() => isGamePlaying = true;

    /// <summary>Takes what the server holds of the game, a draw or the whole record, and hands on what is new in it.</summary>
    public void Follow(Json game)
    {
        if (game[Parameters.jackpotNumber].AsByte is var jackpot && CrossableTicket.IsInPlay(jackpot))
        {
            GameManager.gameSchema.jackpotNumber = jackpot;
            ShowJackpot();
        }

        CatchUp(game[Parameters.numbers]);
        var won = game[Parameters.rewards].Count(PrizeCategory.IsWon);
        if (won <= rewardCount)
            return;
        rewardCount = won;
        rewardAction.Raise(game[Parameters.rewards]);
    }

    public void NumberWithdrawnListener(byte number)
    {
        list.Add(number);
        SetWithdrawnNumber(number);
    }

    public void SetWithdrawnNumber(byte number)
    {
        var chip = withdrawNumberObj.Copy(parentTransform);
        chip.Node.SiblingIndex = 0;
        chip.SetNumber(number);
    }

    protected override void OnEnable()
    {
        Listen(numberAction, NumberWithdrawnListener);
        Listen(myGameData.changed, Replay);
    }

    protected override void OnStart()
    {
        Intialize();
        SocketEventListener();
    }

    protected override void OnDestroy()
    {
        MySocket.MyOFF(SocketOnEvents.tambolaDrawNumber);
        MySocket.MyOFF(SocketOnEvents.tambolaJackPotNumber);
    }

    // The joined game's record, which may come after the scene has opened without it. Its winners are no news.
    private void Replay()
    {
        gameIdText.Text = $"GameID: {GameManager.gameSchema.id}";
        if (GameManager.gameSchema.jackpotNumber != 0)
            ShowJackpot();
        var game = myGameData.Data;
        CatchUp(game[Parameters.numbers]);
        rewardCount = Math.Max(rewardCount, game[Parameters.rewards].Count(PrizeCategory.IsWon));
    }

    private static bool IsOfThisGame(Json notice) => notice[Parameters.gameid].AsText == GameManager.CurrentGame;

    private static void Raise(Signal<byte> signal, Json number)
    {
        if (CrossableTicket.IsInPlay(number.AsByte))
            signal.Raise(number.AsByte);
    }

    private void OnDraw(Json push)
    {
        if (push.Count == 0)
            return;
        SetGameState();
        var draw = push[0];
        if (!IsOfThisGame(draw))
            return;
        Raise(drawNumberAction, draw[Parameters.drawNumber]);
        Follow(draw);
    }

    private void OnJackpot(Json push)
    {
        var number = push[0][Parameters.drawNumber].AsByte;
        if (!IsOfThisGame(push[0]) || !CrossableTicket.IsInPlay(number))
            return;
        GameManager.gameSchema.jackpotNumber = number;
        ShowJackpot();
    }

    private void CatchUp(Json numbers)
    {
        for (; shownCount < numbers.Count; shownCount++)
        {
            if (!list.Contains(numbers[shownCount].AsByte))
                Raise(numberAction, numbers[shownCount]);
        }
    }

    private void ShowJackpot() => jackpotNumberText.Text = $"Jackpot : {GameManager.gameSchema.jackpotNumber}";
}
