using com.corvanta.timerFamily;

namespace com.corvanta.tripleChance;

/// <summary>The phases are written on the message line, where the result then replaces them.</summary>
public sealed class MessageBox : MessageBoxBase
{
    protected override string PlaceBets => "Place your Bet";

    protected override string LastChance => " LastChance";

    protected override string NoMoreBets => "No more Bet";

    protected override void Announce(string phase) => messageText.Text = phase;
}
