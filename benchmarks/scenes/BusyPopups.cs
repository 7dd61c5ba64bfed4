using Zorbanu.Look;

namespace Zorbanu.Benchmarks;

/// <summary>A large dialog that opens and closes over the busy board, so that the whole window changes in most frames.</summary>
public sealed class BusyPopups : BusyBoard
{
    private Dialog dialog = null!;

    public override string Name => "engine popups";

    public override int? BuildIndex => null;

    public override TestApp Open()
    {
        var app = base.Open();
        dialog = Stage.Root.Walk().First(node => node.Name == "board").Add(new Dialog("History", 1400, 900));
        dialog.Panel.Add(Ui.List().Fill(40, Dialog.HeaderHeight, 40, 40)).Content.With(Enumerable.Range(1, 30).Select(row =>
            new Image(Theme.Card).Sized(1280, 90).With(Ui.Text($"Round {row}", Theme.Body))));
        return app;
    }

    public override void BeforeFrame(TestApp app, int frame)
    {
        if (frame % 60 == 0)
            dialog.Tweener.OpenPanel();
        else if (frame % 60 == 40)
            dialog.Tweener.ClosePanel();
    }
}
