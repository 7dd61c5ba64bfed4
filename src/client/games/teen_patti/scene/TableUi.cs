/*
 * Supplies the table's shared sprites, plates and small node builders. The sprites and plates are
 * static, so one instance serves all who use them. Text, Outlined, Pill and AmountTag return a
 * piece for the caller to place, while AddChip and AddNotice also put theirs under the given
 * parent.
 */
namespace com.corvanta.teenPatti;

/// <summary>Small pieces that the table uses in several places.</summary>
internal static class TableUi
{
    public static readonly Sprite Watcher = new SvgSprite("art/teen_patti/watcher.svg");
    public static readonly Sprite CardBack = new CardBack();

    public static readonly Plate Tag =
        new(Theme.Plum, Theme.Night, Plate.Round) { Rim = Theme.Gold.Faded(0.8f), RimWidth = 2 };

    public static readonly Plate Gilded = Theme.Raised(Theme.Gold, Plate.Round) with { Lip = 0 };

    public static Label Text(float size, Color? color = null, string text = "") => Ui.Text(text, new TextStyle(size), color);

    /// <summary>Lettering that reads over anything.</summary>
    public static Label Outlined(float size, string text = "") => Ui.Text(
        text, Theme.Display with { Size = size, OutlineColor = Theme.Night, OutlineWidth = size * 0.09f }, Theme.PaleGold);

    /// <summary>
    /// The label is inset at both ends by 0.3 of the height: a pill of 200 by 62 keeps 18.6 free on
    /// each side. Without a face it takes Tag.
    /// </summary>
    public static Image Pill(Label label, float width, float height, Sprite? face = null) =>
        new Image(face ?? Tag).Sized(width, height).With(label.Fill(height * 0.3f, 0, height * 0.3f, 0));

    /// <summary>Opaque, because chips pass beneath it.</summary>
    public static Image AmountTag(Label amount, float width, float height)
    {
        var tag = Ui.BalancePill(amount, width, height);
        tag.Sprite = Tag;
        return tag;
    }

    /// <summary>A hidden chip with its amount beneath it.</summary>
    public static Chip AddChip(Node parent)
    {
        // The chip component holds the same two nodes that are added to the tree, so what it
        // changes is what is seen.
        var (face, amount) = (new Image().Sized(64), Outlined(32).At(0, -50));
        return parent.Add(new Node("chip").Hidden().With(face, amount)).Attach(new Chip { face = face, chipText = amount });
    }

    /// <summary>
    /// Activity and alpha are set as well as scale, so a node that was hidden or faded out can pop
    /// in again. OutBack carries the scale a little past 1 before it settles.
    /// </summary>
    public static Tween PopIn(this Node node, float seconds = 0.25f)
    {
        (node.Active, node.Alpha, node.Scale) = (true, 1, new Vector2(0.4f));
        return node.ScaleTo(1, seconds).Eased(Ease.OutBack);
    }

    /// <summary>
    /// Returns the tweener, not the node: the caller opens the notice with it, and OK closes it
    /// through the same one.
    /// </summary>
    public static PlaneTweener2 AddNotice(Node parent, string title, Sprite icon, string message)
    {
        var ok = Buttons.Primary("OK");
        var notice = new Notice(parent, title, icon, message, ok).DismissedBy(ok);
        ok.OnClick(notice.Tweener.ClosePanel);
        return notice.Tweener;
    }
}
