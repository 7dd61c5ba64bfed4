/// <summary>The withdraw scene's two confirmations, its result and its history.</summary>
public sealed class WithdrawDialogs
{
    public WithdrawDialogs(Node root)
    {
        var (cancel, ok) = (Buttons.Secondary("Cancel", 330), Buttons.Primary("OK"));
        Question = new Notice(root, "Confirm withdrawal", Icons.Withdraw, "", cancel, Confirm).DismissedBy(cancel);
        cancel.OnClick(Question.Tweener.ClosePanel);
        // This only closes the question. BankManager adds its own handler to the same button, and
        // that one posts the withdrawal.
        Confirm.OnClick(Question.Tweener.ClosePanel);

        PhoneCheck = root.Add(new Dialog("Check the number", 880, 640));
        var question = Ui.Paragraph("").At(0, 110).Sized(780, 120);
        PhoneCheck.Panel.With(question, PhoneAgain.At(0, -30), Verify.At(0, -200));
        // The text is copied at the moment of opening, so Question.Message must be set before
        // PhoneCheck opens. BankManager.AskForConfirmation keeps that order.
        PhoneCheck.Tweener.OpenStartEvent.Add(() => question.Text = Question.Message.Text);
        PhoneAgain.CharacterLimit = 16;

        History = root.Add(new Dialog("Withdrawal history", 980, 1500));
        HistoryList = History.FitsTo(History.Panel.Add(Ui.List().Fill(16, Dialog.HeaderHeight, 16, 30)), 560).Content;
        History.Panel.Add(NoHistory);

        // Title and message start empty because BankManager.ShowResult writes both before each
        // opening.
        Result = new Notice(root, "", Icons.Check, "", ok).DismissedBy(ok);
        ok.OnClick(Result.Tweener.ClosePanel);
    }

    public Button Confirm { get; } = Buttons.Primary("Confirm", 330);
    /// <summary>
    /// Not wired to close its dialog here: BankManager.OnClickVerifyPhone closes it only when the
    /// numbers match, so a mistyped one can be corrected.
    /// </summary>
    public Button Verify { get; } = Buttons.Primary("Verify and withdraw", 560);
    public TextField PhoneAgain { get; } = Inputs.Field("Phone number again", 740, icon: Icons.Phone);
    public Node NoHistory { get; } = HistoryPages.EmptyNotice(Icons.Withdraw, "No withdrawals yet");
    public Notice Question { get; }
    public Notice Result { get; }
    public Dialog PhoneCheck { get; }
    public Dialog History { get; }
    public Node HistoryList { get; }

    /// <summary>
    /// Runs through BankManager.ResultShown, which is raised just before the popup opens, so the
    /// icon of an earlier result does not show.
    /// </summary>
    public void MarkResult(bool succeeded) =>
        (Result.Icon.Sprite, Result.Icon.Color) = succeeded ? (Icons.Check, Theme.Good) : (Icons.Warning, Theme.Bad);
}
