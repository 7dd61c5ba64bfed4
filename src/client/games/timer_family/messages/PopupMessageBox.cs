namespace com.corvanta.timerFamily;

/// <summary>Calls the phases in the message popup. The result stays up until the next round's first chip.</summary>
public sealed class PopupMessageBox : MessageBoxBase
{
    public required DialogManager dialogs { get; init; }

    protected override string PlaceBets => "Place your bet please";

    protected override string LastChance => "Last chance";

    protected override string NoMoreBets => "No more bet please";

    protected override void Announce(string phase) => dialogs.ShowCustomPanel(phase);

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(events.chipUpdateAction, _ => SetMessageEmpty());

        // A player who sits the round out must not see the last round's win beside this round's result.
        Listen(events.wheelStart, SetMessageEmpty);

        // Back from a cut late in the round, the close is called a moment before the result and would lie over it.
        Listen(events.wheelStopped, dialogs.customPanel.Dismiss);
    }
}
