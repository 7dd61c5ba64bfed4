/// <summary>
/// Takes the row of ways to pay out of the sheet while the server offers none of them: what stood below it moves up into its
/// place, and the offers above have the room.
/// </summary>
public sealed class WaysFold : Component
{
    private bool isFolded;

    public required Node ways { get; init; }
    public required Node sheet { get; init; }
    public required Node below { get; init; }
    public required Node offers { get; init; }

    /// <summary>The row's height and the gap after it.</summary>
    public required float room { get; init; }

    protected override void OnLateFrame()
    {
        var fold = !ways.Children.Any(way => way.Active);
        if (fold == isFolded)
            return;
        isFolded = fold;
        var shift = fold ? room : -room;
        ways.Active = !fold;
        sheet.Size -= new Vector2(0, shift);
        below.Y += shift;
        (offers.Size, offers.Y) = (offers.Size + new Vector2(0, shift), offers.Y - (shift / 2));
    }
}
