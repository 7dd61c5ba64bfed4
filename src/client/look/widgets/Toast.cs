namespace Zorbanu.Look;

/// <summary>Shows each text of a channel for a few seconds. A new text replaces the one on show.</summary>
public sealed class Toast : Component
{
    private const float ShownFor = 2.8f;
    private const float FadeTime = 0.2f;

    public required StringEventData Channel { get; init; }

    public required Node Panel { get; init; }

    public required Label Label { get; init; }

    public static Node Create(StringEventData channel)
    {
        var label = Ui.Paragraph("", Theme.Strong, Theme.DarkInk).Fill(36, 12, 36, 12);

        // Pale, so that it stands out from the dark panels it lies over.
        var panel = new Image(Theme.Panel with { Top = Theme.Cream, Bottom = Theme.PaleGold, Radius = 36, RimWidth = 3 })
            .At(Anchor.Bottom, 0, 230).Sized(920, 128).Hidden().With(label);
        var toast = new Toast { Channel = channel, Panel = panel, Label = label };
        return new Node("toast") { Components = { toast } }.Fill().With(panel);
    }

    protected override void OnEnable() => Listen(Channel.action, Show);

    private void Show(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
            return;
        Label.Text = text;
        Panel.CancelTweens();

        // One that is on show only pops again, or a message repeated every frame would never fade in.
        if (!Panel.Active)
            Panel.Alpha = 0;
        (Panel.Active, Panel.Scale) = (true, new Vector2(0.9f));
        Panel.ScaleTo(1, FadeTime).Eased(Ease.OutBack);
        Panel.FadeTo(1, FadeTime);
        Panel.FadeTo(0, FadeTime).Delayed(ShownFor).OnComplete(() => Panel.Active = false);
    }
}
