/*
 * Builds the pot with its amount, the flying chips and the winner's amount, and hands them to
 * PotManager together with the channels for the deal, the dealer's seat, the pot's value and the
 * result.
 */
namespace com.corvanta.teenPatti;

/// <summary>The pot in the middle and the chips that fly to it.</summary>
internal static class TablePot
{
    public static void Build(TableLayers layers)
    {
        // An empty marker that keeps the pot's resting place. The pot itself starts at the same
        // position in the Air layer, so it can move away while the marker stays.
        var place = layers.Felt.Add(new Node("pot place").At(0, 50));
        var amount = Ui.Title("0", 44);
        // One chip for each seat, so that all the seats can have a chip in flight at once.
        var chips = Enumerable.Range(0, PlayerManager.totalPlayers).Select(_ => TableUi.AddChip(layers.Air)).ToList();
        layers.Logic.Attach(new PotManager
        {
            potAmountText = amount,
            potObj = layers.Air.Add(new Node("pot") { Position = place.Position }.With(
                new Image(new ChipPile()).At(0, 30).Sized(168, 112),
                TableUi.AmountTag(amount, 240, 66).At(0, -52))),
            intialPotTransform = place,
            chip = chips,
            winAmountText = layers.Air.Add(TableUi.Outlined(72).Hidden()),
            audioSource = layers.Logic.AddEffectSource(Sounds.Shared.chipPalaceClip),
            startCardPassEvent = layers.Channels.Deal,
            dealerSeatAction = layers.Channels.DealerSeat,
            winnerSeatAction = layers.Channels.Result,
            potValueEvent = layers.Channels.PotValue,
        });
    }
}
