using com.corvanta.timerFamily;

/// <summary>The game's tile in the lobby.</summary>
public sealed class Spin2Win() : LauncherBase(Games.Spin2Win, TimingKeys.WithPrefix("SPIN_TO_WIN"));
