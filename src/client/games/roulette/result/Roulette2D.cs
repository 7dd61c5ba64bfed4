using com.corvanta.timerFamily;

namespace com.corvanta.RouletteGame;

/// <summary>The small wheel on the table, which stands on the last number drawn.</summary>
public sealed class Roulette2D : Component
{
    // The disc's angle for 00, 0, 1, 2 and so on.
    private static readonly float[] Angles =
    [
        179, -0.5f, 170, 349.8f, 131.4f, 312.1f, 94, 274.5f, 56.2f, 236.6f, 18.5f, 198.7f, 46.8f, 226.9f, 160.2f, 340.8f, 122.3f,
        302.7f, 84.4f, 264.9f, 245.7f, 65.6f, 284, 103, 321.6f, 141.2f, 208.1f, 28, 188.71f, 9, 217.4f, 37, 255.6f, 74.8f, 293.2f,
        112.5f, 331.4f, 150.5f,
    ];

    private bool isOpen = true;

    public required RoundEvents events { get; init; }
    public required WinManager win { get; init; }
    public required WinNumbers results { get; init; }

    /// <summary>Its first child is the disc.</summary>
    public required Node rouletteObj { get; init; }

    /// <summary>Repeats the number in the middle of the disc, large enough to read.</summary>
    public required Image hub { get; init; }

    public required Node jackPotObj { get; init; }

    public void BallMovementListener() => rouletteObj.Active = true;

    /// <summary>
    /// Puts the wheel away when betting closes. A second close in one round, as a counter of 0 after one of 1 brings, comes
    /// after the ball has rested, and leaves the result in view.
    /// </summary>
    public void SetMask(bool flag)
    {
        if (!flag && isOpen)
            rouletteObj.Active = false;
        isOpen = flag;
    }

    public void RecieveNumber(string number)
    {
        if (Pockets.Read(number) is not { } value)
            return;
        SetNumber(value);
        hub.Sprite = new NumberMedal(number);
    }

    /// <param name="n">-1 for 00.</param>
    public void SetNumber(int n) => rouletteObj.Children[0].Rotation = Angles.ElementAtOrDefault(n + 1);

    public void RecieveJackPot(string no)
    {
        if (int.TryParse(no, out var jackpot))
            jackPotObj.Active = jackpot > 0;
        else
            Logger.ShowError($"\"{no}\" is not a jackpot value");
    }

    protected override void OnEnable()
    {
        Listen(events.wheelStopped, BallMovementListener);
        Listen(events.canBetAction, SetMask);
        Listen(win.winumberAction, RecieveNumber);
        Listen(win.jackpotAction, RecieveJackPot);
        Listen(results.lastWinNumberAction, RecieveNumber);
        Listen(results.lastWinJackpotAction, RecieveJackPot);
    }
}
