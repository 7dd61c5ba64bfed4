/// <summary>An arrow that kicks a sideways list along, and hides at its own end of it.</summary>
public sealed class SliderButton : Component
{
    public enum ButtonType
    {
        Left,
        Right,
    }

    public required ButtonType buttontype { get; init; }
    public required Button sliderButton { get; init; }
    public required ScrollView scrollRect { get; init; }
    public required Vector2 velocity { get; init; }
    public float maxValueOffset { get; init; } = 0.95f;
    public float minValueOffset { get; init; } = 0.05f;

    protected override void OnCreate()
    {
        sliderButton.Clicked += () => scrollRect.Velocity = velocity;
        scrollRect.Scrolled += x =>
            sliderButton.Active = buttontype == ButtonType.Right ? x <= maxValueOffset : x >= minValueOffset;
    }
}
