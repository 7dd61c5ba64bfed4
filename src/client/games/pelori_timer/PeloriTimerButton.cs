using com.corvanta.timerFamily;

/// <summary>The game's tile in the lobby.</summary>
public sealed class PeloriTimerButton() : LauncherBase(Games.PeloriTimer, TimingKeys.WithPrefix("PELORI"));
