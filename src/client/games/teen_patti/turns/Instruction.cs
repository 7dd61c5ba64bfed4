/*
 * Writes to one label from two sources: whatever text instructionSetEvent carries, and a countdown
 * that starts when the server reports GameStart, just after resetGameEvent has been raised.
 */
namespace com.corvanta.teenPatti;

/// <summary>The line of text on the felt, and the countdown to a round.</summary>
public sealed class Instruction : Component
{
    private const float CountTime = 0.8f;

    private Routine? countdown;

    public required Label instructionText { get; init; }
    public required StringEventData instructionSetEvent { get; init; }
    public required EventData resetGameEvent { get; init; }

    protected override void OnEnable() => Listen(instructionSetEvent.action, text => instructionText.Text = text);

    protected override void OnStart() => MySocket.MyOn(TableEvents.GameStart, OnGameStart);

    private void OnGameStart(Json payload)
    {
        Logger.ShowMessage(payload);
        resetGameEvent.InvokeAction();
        // Without this, a second start during a countdown would leave two routines writing to the
        // label.
        countdown?.Stop();
        countdown = StartRoutine(CountDown());
    }

    private IEnumerable<Wait> CountDown()
    {
        // Shows 3, 2 and 1 for 0.8 seconds each, then clears the line after about 2.4.
        for (var count = 3; count > 0; count--)
        {
            instructionText.Text = $"Game Start in {count}";
            yield return Wait.Seconds(CountTime);
        }

        instructionText.Text = "";
    }
}
