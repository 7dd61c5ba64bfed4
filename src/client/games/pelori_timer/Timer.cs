/*
 * Runs the shared timer under this game's own name, pelori_time_counter.
 */
using com.corvanta.timerFamily;

namespace com.corvanta.peloriTimer;

public sealed class Timer() : TimerBase("pelori_time_counter");
