namespace Zorbanu.Sandbox;

/// <summary>A card from 1 to 52: ace to king of spades, then of clubs, hearts and diamonds.</summary>
public sealed class PeloriRules() : SingleSpotRules(GameIds.Pelori, "PELORI", "pelori_time_counter", "peloriwinnumberbroadcast")
{
    public override IReadOnlyList<BetKind> Kinds { get; } = [new("62594ad446732275e17b15a3", "single", payout: 45, cap: 2000)];

    public override IReadOnlyList<int> Numbers { get; } = [.. Enumerable.Range(1, 52)];
}
