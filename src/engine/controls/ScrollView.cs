namespace Zorbanu.Engine;

/// <summary>A window onto content that is longer than itself, moved by wheel, drag and inertia.</summary>
public sealed class ScrollView : Control
{
    private const float Friction = 4;
    private const float WheelSpeed = 620;
    private const float RestingSpeed = 12;
    private const float ThumbWidth = 6;

    private readonly Axis axis;
    private readonly Block thumb = new(Color.White.Faded(0.3f));
    private float draggedThisFrame;
    private bool isDragging;

    /// <param name="content">Pinned to the top, or the left. Usually a layout that sizes to what it holds.</param>
    public ScrollView(Node content, Axis axis = Axis.Vertical)
    {
        (Content, this.axis) = (content, axis);
        ClipsChildren = TakesDrags = true;
        Add(content.At(axis == Axis.Vertical ? Anchor.Top : Anchor.Left));
        Add(thumb.At(Anchor.TopRight).Hidden());
        Attach(new EveryFrame(Glide));
    }

    /// <summary>Raised with <see cref="Progress"/> whenever the content has moved.</summary>
    public event Action<float>? Scrolled;

    public Node Content { get; }

    /// <summary>How fast the content moves, in canvas pixels a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>How far the view is from the top, or the left, of the content.</summary>
    public float Offset
    {
        get => Along(Content.Position);
        set
        {
            value = Math.Clamp(value, 0, Range);
            if (value == Offset)
                return;
            Content.Position = Direction * value;
            Scrolled?.Invoke(Progress);
        }
    }

    /// <summary>0 at the top, or the left; 1 at the far end.</summary>
    public float Progress
    {
        get => Range > 0 ? Offset / Range : 0;
        set
        {
            Content.UpdateLayout();
            Velocity = Vector2.Zero;
            Offset = value * Range;
        }
    }

    private float Range => Math.Max(0, axis == Axis.Vertical ? Content.Extent.Y - Extent.Y : Content.Extent.X - Extent.X);

    private Vector2 Direction => axis == Axis.Vertical ? Vector2.UnitY : -Vector2.UnitX;

    /// <summary>Moves just far enough to bring a part of the content into view.</summary>
    public void Reveal(Node part)
    {
        Content.UpdateLayout();
        var beyondCentre = -Along(FromCanvas(part.CanvasCentre) - FromCanvas(CanvasCentre));
        var slack = Math.Max(0, (Math.Abs(Along(Extent)) - Math.Abs(Along(part.Extent))) / 2);
        Offset += beyondCentre - Math.Clamp(beyondCentre, -slack, slack);
    }

    protected internal override void OnDragBegin(PointerEvent pointer)
    {
        (isDragging, Velocity) = (true, Vector2.Zero);
        base.OnDragBegin(pointer);
    }

    protected internal override void OnDrag(PointerEvent pointer)
    {
        Offset += Along(pointer.Delta);
        draggedThisFrame += Along(pointer.Delta);
        base.OnDrag(pointer);
    }

    protected internal override void OnDragEnd(PointerEvent pointer)
    {
        isDragging = false;
        base.OnDragEnd(pointer);
    }

    protected internal override bool OnWheel(Vector2 notches)
    {
        Velocity += Direction * (notches.X - notches.Y) * WheelSpeed;
        return Range > 0;
    }

    protected override void Arrange()
    {
        Offset = Math.Min(Offset, Range);
        thumb.Active = axis == Axis.Vertical && Range > 0;
        if (!thumb.Active)
            return;
        var length = Math.Max(48, Extent.Y * Extent.Y / Content.Extent.Y);
        thumb.Sized(ThumbWidth, length).At(0, -Progress * (Extent.Y - length));
    }

    private float Along(Vector2 vector) => Vector2.Dot(vector, Direction);

    private void Glide()
    {
        if (isDragging && Clock.Delta > 0)
        {
            Velocity = Vector2.Lerp(Velocity, Direction * draggedThisFrame / Clock.Delta, 0.5f);
        }
        else if (Velocity != Vector2.Zero)
        {
            var wanted = Offset + (Along(Velocity) * Clock.Delta);
            Offset = wanted;
            var stops = wanted < 0 || wanted > Range || Velocity.Length() < RestingSpeed;
            Velocity = stops ? Vector2.Zero : Velocity * MathF.Exp(-Friction * Clock.Delta);
        }

        draggedThisFrame = 0;
    }
}
