/*
 * Turns pointer movement and announced clicks into triggers on the spot's animator. OnCreate ties
 * hovering to the spot's own control, while OnEnable listens to the blocker's click events. Those
 * events carry a list of spots and reach the animation of each spot, so IfPressed lets through
 * just the clicks that name this card.
 */
using com.corvanta.timerFamily;

namespace com.corvanta.luckyCard;

/// <summary>Lifts a spot under the pointer while betting is open, and nudges it as a chip comes or goes.</summary>
public sealed class CardAnimation : Component
{
    public const string Resting = "rest";
    public const string Hovered = "hover";
    public const string Placed = "leftClick";
    public const string Removed = "rightClick";

    private bool boolHover;

    public required InputBlocker blocker { get; init; }

    public required Control control { get; init; }

    public required Card card { get; init; }

    public required Animator animator { get; init; }

    public void CardHoverAnimation(bool value)
    {
        // Fires on a change only: if betting was closed as the pointer entered, the spot never
        // rose, and leaving it sends no needless Resting.
        if (value != boolHover)
            animator.SetTrigger(value ? Hovered : Resting);
        boolHover = value;
    }

    public void PlaceChipOnCard() => animator.SetTrigger(Placed);

    public void RemoveChipFromCard() => animator.SetTrigger(Removed);

    protected override void OnCreate()
    {
        control.PointerEntered += () => CardHoverAnimation(blocker.CanClick);
        control.PointerExited += () => CardHoverAnimation(false);
    }

    protected override void OnEnable()
    {
        Listen(blocker.events.leftClick, spots => IfPressed(spots, PlaceChipOnCard));
        Listen(blocker.events.rightClick, spots => IfPressed(spots, RemoveChipFromCard));
    }

    private void IfPressed(IReadOnlyList<BetSpot> spots, Action animate)
    {
        if (spots.Contains(card))
            animate();
    }
}
