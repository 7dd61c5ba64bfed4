using com.corvanta.timerFamily;

namespace com.corvanta.tripleChance;

/// <summary>Tints the cell under the pointer and flashes it when pressed. One picture serves the whole board.</summary>
public sealed class CellLight : Component
{
    private const float PressTime = 0.2f;

    public required RoundEvents events { get; init; }

    public required InputBlocker blocker { get; init; }

    /// <summary>Lies on a layer that shares the cells' coordinates.</summary>
    public required Image boxImg { get; init; }

    public void Watch(Control cell, BetButtonColor betButtonColor)
    {
        var color = betButtonColor == BetButtonColor.Blue ? StaticData.blueColor : StaticData.yellowColor;
        cell.PointerEntered += () => Light(cell, color);
        cell.PointerExited += Hide;
        cell.PointerDown += _ =>
        {
            Light(cell, color);
            boxImg.ColorTo(StaticData.pressedBtnColor, PressTime).PingPong(1);
        };
    }

    protected override void OnEnable() => Listen(events.canBetAction, isOpen =>
    {
        if (!isOpen)
            Hide();
    });

    private void Light(Control cell, Color color)
    {
        boxImg.CancelTweens();
        (boxImg.Position, boxImg.Size) = (cell.Position, cell.Size + new Vector2(4));
        (boxImg.Color, boxImg.Active) = (color, blocker.CanClick);
    }

    private void Hide() => boxImg.Active = false;
}
