namespace com.corvanta.timerFamily;

/// <summary>
/// Between two turns of the betting, asks for a draw whose broadcast was lost only if none came, and lets no broadcast show
/// a draw that was asked for: it would show it, and its win, a second time.
/// </summary>
public sealed class DrawGate
{
    private bool isHeard;
    private bool isAsked;

    public void Open() => isHeard = isAsked = false;

    public void Hear(Action show)
    {
        if (isAsked)
            return;
        isHeard = true;
        show();
    }

    public void Ask(Action show)
    {
        if (isHeard || isAsked)
            return;
        isAsked = true;
        show();
    }
}
