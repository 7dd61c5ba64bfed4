/// <summary>A plate whose height follows the body that hangs from its top.</summary>
public sealed class Section : Image
{
    private readonly Node body;
    private readonly float foot;

    public Section(Sprite? face, float width, Node body, float foot = 0) : base(face)
    {
        (this.body, this.foot, Size) = (Add(body), foot, new Vector2(width, 0));
    }

    protected override void Arrange() => Size = Size with { Y = body.Extent.Y - body.Y + foot };
}
