namespace Zorbanu.Look;

/// <summary>The count-up of a win, with its shower of coins.</summary>
public static class WinPanel
{
    /// <summary>Adds the hidden panel to a parent; place it through the returned component's node.</summary>
    public static NumberAnimation AddTo(Node parent)
    {
        var amount = Ui.Title("0", 104).At(46, -28).Sized(360, 120);
        var coins = new Particles(Pictures.Coin) { Duration = 1.6f, Rate = 30, ParticleSize = 60, Speed = 860, Lifetime = 1.3f }
            .Sized(200, 20);
        var panel = parent.Add(new Node("win panel").Sized(540, 230).Hidden().With(
            new Image(new Rays(Theme.Gold.Faded(0.8f))).Sized(760),
            coins,
            new Image(Theme.Panel with { Top = Theme.Ruby.Darker(0.2f), Bottom = Theme.Ruby.Darker(0.65f), RimWidth = 7 }).Fill(),
            Ui.Text("WINNER", Theme.Heading with { Size = 44 }).At(0, 64),
            Ui.Icon(Pictures.Coin, 92).At(-186, -28),
            amount));

        // The sources sit outside the panel, which is hidden whenever the mute button may be pressed.
        return panel.Attach(new NumberAnimation
        {
            winText = amount,
            particleSytem = coins,
            numberAudioSource = parent.AddEffectSource(Sounds.Clip("count"), loops: true),
            coinAudioSource = parent.AddEffectSource(Sounds.Clip("coins"), loops: true),
        });
    }
}
