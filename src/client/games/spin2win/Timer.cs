/*
 * Runs the shared TimerBase under the name spintowin_time_counter and adds nothing of its own.
 */
using com.corvanta.timerFamily;

namespace com.corvanta.spin2Win;

public sealed class Timer() : TimerBase("spintowin_time_counter");
