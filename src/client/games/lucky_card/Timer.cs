/*
 * Runs the round's clock on TimerBase's own rules, giving it just this game's counter name.
 */
using com.corvanta.timerFamily;

namespace com.corvanta.luckyCard;

public sealed class Timer() : TimerBase("lucky_card_time_counter");
