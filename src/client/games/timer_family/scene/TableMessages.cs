namespace com.corvanta.timerFamily;

/// <summary>What a timer game says over its board.</summary>
public static class TableMessages
{
    /// <summary>A pale ribbon that pops up with a text and closes itself. It never takes a press.</summary>
    public static PlaneTweener AddBanner(this TableScene table, Label text, float shownFor = 1.3f)
    {
        var face = Theme.Panel with { Top = Theme.Cream, Bottom = Theme.PaleGold, Radius = Plate.Round };
        var panel = table.Popups.Add(
            new Image(face).Named("banner").At(0, -340).Sized(860, 100).Hidden().With(text.Fill(40, 8, 40, 8)));
        return panel.Attach(new PlaneTweener { openDuration = 0.22f, closeDuration = 0.18f, endDelay = shownFor });
    }

    /// <summary>The spoken calls, and the popup for a player who comes too late.</summary>
    public static void AddCalls(this TableScene table)
    {
        var notice = new Notice(
            table.Popups, "Round in progress", Icons.Clock, "Betting has closed.\nThe next round starts in {0} seconds.");

        // Only a notice: the player can still watch the result or leave.
        notice.Dialog.IgnoresPointer = true;
        notice.Dialog.Panel.Size -= new Vector2(0, 130);
        foreach (var part in notice.Dialog.Panel.Children.Where(child => child.AnchorMin == Anchor.Centre))
            part.Y -= 65;
        table.Root.Attach(new GameWaitPopup
        {
            events = table.Events,
            planeTweener = notice.Tweener,
            waitPanelText = notice.Message,
        });
        table.Root.Attach(new TimerSound
        {
            events = table.Events,
            audioSource = table.Root.AddEffectSource(),
            audioData = Sounds.Shared,
        });
    }

    internal static DialogManager AddDialogs(TableScene table)
    {
        var text = Ui.Text("", new TextStyle(46, FontWeight.ExtraBold), Theme.DarkInk);
        return table.Root.Attach(new DialogManager { customPanel = table.AddBanner(text), customText = text });
    }
}
