/*
 * Keys DialogManager's fixed panels; its ShowPanel ignores Win, Timeout and None.
 */
namespace com.corvanta.timerFamily;

public enum DialogType
{
    Win,
    WinNumber,
    Session,
    Timeout,
    NoChip,
    NoBet,
    LowBalance,
    Payout,
    Help,
    PlaceChip,
    None,
    LastChance,
}
