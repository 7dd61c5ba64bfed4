using com.corvanta.timerFamily;

namespace com.corvanta.tripleChance;

public sealed class Timer() : TimerBase("triplechance_time_counter");
