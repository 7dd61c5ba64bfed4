/*
 * Groups one player's avatar, name, three cards and hand name under a single Root, so that
 * TableResults can dim a whole side at once and place the winner's tag by its X.
 */
namespace com.corvanta.teenPatti;

/// <summary>One side of the show popup.</summary>
internal sealed class ShownHand
{
    /// <summary>
    /// Property initialisers run before this body, so the parts already exist here.
    /// </summary>
    public ShownHand(Node parent, float x) =>
        Root = parent.Add(new Node().At(x, 0).With([Avatar, Name, .. Cards, HandName]));

    public Node Root { get; }
    public Image Avatar { get; } = Ui.Avatar(84).At(-164, 126);
    public Label Name { get; } = Ui.Text("", new TextStyle(36), align: TextAlign.Left).At(50, 126).Sized(310, 54);
    public Label HandName { get; } = Ui.Title("", 46).At(0, -162).Sized(420, 62);
    public Image[] Cards { get; } = [.. Enumerable.Range(-1, 3).Select(step => new Image().At(step * 142, -24).Sized(134, 188))];
}
