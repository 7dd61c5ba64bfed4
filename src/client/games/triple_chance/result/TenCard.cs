namespace com.corvanta.tripleChance;

/// <summary>This game's last results come as a bare list.</summary>
public sealed class TenCard : timerFamily.TenCard
{
    protected override Json ResultsOf(Json reply) => reply;
}
