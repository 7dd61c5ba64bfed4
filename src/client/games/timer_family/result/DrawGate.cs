namespace com.corvanta.timerFamily;

/// <summary>
/// Between two turns of the betting, asks for a draw whose broadcast was lost only if none came, and lets no broadcast show
/// a draw that was asked for: it would show it, and its win, a second time.
/// </summary>
public sealed class DrawGate
{
    private bool isHeard;
    private bool isAsked;
    private int turns;

    public void Open() => (isHeard, isAsked, turns) = (false, false, turns + 1);

    /// <param name="show">Is told whether the answer still belongs to the round, as for <see cref="Ask"/>.</param>
    public void Hear(Action<Func<bool>> show)
    {
        if (isAsked)
            return;
        isHeard = true;
        show(Current());
    }

    /// <param name="show">Is told whether the answer still belongs to the round: once betting has turned it does not, and
    /// showing it then would play a finished round over the next one.</param>
    public void Ask(Action<Func<bool>> show)
    {
        if (isHeard || isAsked)
            return;
        isAsked = true;
        show(Current());
    }

    private Func<bool> Current()
    {
        var turn = turns;
        return () => turn == turns;
    }
}
