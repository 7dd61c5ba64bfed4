using com.corvanta.timerFamily;

namespace com.corvanta.RouletteGame;

/// <summary>The column of the last results, oldest first: black on the left, the zeros in the middle, red on the right.</summary>
public sealed class WinNumbers : Component
{
    private const int Lines = 10;

    private readonly NewestResult newest = new();

    public required RoundEvents events { get; init; }
    public required WinManager win { get; init; }
    public required Label winText { get; init; }

    /// <summary>The latest result, raised for a list that comes while no result of this round is known.</summary>
    public Signal<string> lastWinNumberAction { get; } = new();

    public Signal<string> lastWinJackpotAction { get; } = new();

    public static string GetJackpotString(int no) => no > 0 ? "(J)" : "";

    public void SetNumbers() => Fetch().Forget();

    public void SetWinNumbersText(string text) => winText.Text = text;

    protected override void OnEnable()
    {
        Listen(events.wheelStopped, SetNumbers);
        Listen(events.resultMissedAction, _ => SetNumbers());
    }

    protected override void OnStart() => SetNumbers();

    private static string Line(Json result, int jackpot)
    {
        var number = result[Parameters.number].AsText;
        if (!Pockets.InOrder.Contains(number))
            return "";
        var tags = HelperClass.NoColor(number) + HelperClass.AlignmentNumber(number);
        return tags + Markup.Escape(number) + GetJackpotString(jackpot);
    }

    private async Task Fetch()
    {
        var url = Network.baseUrl + "api/gamehistory/getlasttenresults";
        if (await Request.GetRequest(url, Fill, token: User.authToken) == Code.Success || IsDestroyed)
            return;
        SetWinNumbersText("");
        Logger.ShowError("unable to get 10 numbers");
    }

    private void Fill(string text)
    {
        if (IsDestroyed)
            return;
        var results = Json.Parse(text)[Parameters.numbers];
        if (!results.IsArray)
            throw Wire.Unreadable(Parameters.numbers);

        // The round just drawn takes the oldest one's place, unless the server has listed it already.
        var front = newest.Front(win.Drawn, win.Draws, results);
        events.resultsListedAction.Raise(front == null ? results : Json.Array([front, .. results]));
        var past = results.Take(Math.Min(results.Count, Lines) - (front == null ? 0 : 1)).Reverse();
        SetWinNumbersText(string.Concat(past.Select(result => Line(result, result.RequireWhole(Parameters.jackpot)) + "\n"))
            + (front == null ? "" : Line(front, front[Parameters.jackpot].AsInt)));
        if (win.Drawn != null || results.Count == 0)
            return;
        lastWinNumberAction.Raise(results[0][Parameters.number].AsText ?? "");
        lastWinJackpotAction.Raise(results[0][Parameters.jackpot].AsText!);
    }
}
