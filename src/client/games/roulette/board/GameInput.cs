/*
 * Passes the betting state on to the controls in the group and to the pointer's node, so that both
 * switch together. Public methods let other code switch the node alone in between.
 */
using com.corvanta.timerFamily;

namespace com.corvanta.RouletteGame;

/// <summary>The betting controls and the pointer's trigger work only while betting is open.</summary>
public sealed class GameInput : Component
{
    public required RoundEvents events { get; init; }

    public required BetManagerBase book { get; init; }

    public required IReadOnlyList<Control> group { get; init; }

    public required Node mouse { get; init; }

    public void GameInputListener(bool flag)
    {
        foreach (var control in group)
            control.Interactable = flag;
    }

    public void MouseListener(bool flag) => mouse.Active = flag;

    /// <summary>
    /// While betting is closed this leaves the node as it is, so it can switch the pointer on but
    /// never off.
    /// </summary>
    public void EnableMouseInput() => mouse.Active |= book.canBet;

    public void DisableMouseInput() => mouse.Active = false;

    protected override void OnEnable()
    {
        Listen(events.canBetAction, GameInputListener);
        Listen(events.canBetAction, MouseListener);
    }
}
