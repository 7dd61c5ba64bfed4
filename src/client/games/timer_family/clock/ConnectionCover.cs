namespace com.corvanta.timerFamily;

/// <summary>
/// Lies over the board and the bar below it while the round cannot be heard, and says why on the game's message line, which
/// gets back what it would have said once the round is heard again. A pill of its own says it where the line would lie under
/// the cover, or where there is none.
/// </summary>
public sealed class ConnectionCover : Component
{
    private string? held;

    public required RoundEvents events { get; init; }

    public required Node cover { get; init; }

    public required Node pill { get; init; }

    public required Func<Label?> line { get; init; }

    protected override void OnEnable() => Listen(events.liveAction, Follow);

    // Whatever the round says while the cover is up is kept for afterwards.
    protected override void OnLateFrame()
    {
        if (cover.Active)
            Say();
    }

    private void Follow(bool live)
    {
        cover.Active = !live;
        var label = line();
        pill.Active = label == null || IsCovered(label);
        if (!live)
            Say();
        else if (label?.Text == MySocket.RestoringMessage)
            label.Text = held;
    }

    private void Say()
    {
        if (line() is { } label && label.Text != MySocket.RestoringMessage)
            (held, label.Text) = (label.Text, MySocket.RestoringMessage);
    }

    private bool IsCovered(Node node) => Math.Abs(node.CanvasCentre.Y - cover.CanvasCentre.Y) < cover.Extent.Y / 2;
}
