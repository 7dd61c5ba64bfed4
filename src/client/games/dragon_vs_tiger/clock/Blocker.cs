/*
 * Switches the covering node on when canBetAction raises false and off when it raises true; before
 * the first signal it is left alone.
 */
using com.corvanta.timerFamily;

namespace com.corvanta.DragonVsTiger;

/// <summary>Covers the table while betting is closed.</summary>
public sealed class Blocker : Component
{
    public required RoundEvents events { get; init; }
    public required Node blockerGameobject { get; init; }

    public void CanBetListener(bool flag) => blockerGameobject.Active = !flag;

    protected override void OnEnable() => Listen(events.canBetAction, CanBetListener);
}
