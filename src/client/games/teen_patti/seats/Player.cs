namespace com.corvanta.teenPatti;

/// <summary>One of the five places at the table, showing whichever seat is arranged there.</summary>
public sealed class Player : Component
{
    public required Label nameText { get; init; }
    public required Label statusText { get; init; }

    /// <summary>The shade behind the status, there only while there is one.</summary>
    public required Node statusObj { get; init; }

    public required Image profileImg { get; init; }
    public required Node? nameObj { get; init; }
    public required PlayerCardHolder cardHolder { get; init; }
    public required PlayerPot playerpot { get; init; }
    public required Animator animator { get; init; }
    public required Node chaalImgObj { get; init; }

    /// <summary>The server's number for the seat; 0 for none.</summary>
    public byte Seat { get; set; }

    public bool IsPlaying { get; set; }
    public bool IsCardSeen { get; set; }

    public Vector2 BarPosition => profileImg.CanvasPosition;
    public Vector2 PotPosition => profileImg.CanvasPosition;
    public string PlayerName => nameText.Text;

    public void SetPlayerNameText(string? name) => nameText.Text = name?.ToUpperInvariant();

    public void SetPlayerStatusText(string? text) => (statusText.Text, statusObj.Active) = (text, !string.IsNullOrEmpty(text));

    public void SetPlayerImage(Sprite? picture) => profileImg.Sprite = picture;

    public Sprite? GetPlayerImage() => profileImg.Sprite;

    public void EnablePlayer(bool shown) => Node.Active = shown;

    public void EnableNameObject(bool shown) => nameObj?.Active = shown;

    public void DisableChaalObj() => chaalImgObj.Active = false;

    public void PlayChaal(bool raise) => Play((IsCardSeen ? "chaal" : "blind") + (raise ? "2" : ""));

    public void PlayShow() => Play("show");

    public void PlaySideShow() => Play("sideshow");

    public void LabelAsSeenOrBlind() => cardHolder.SetCardStatus(IsCardSeen ? TeenPatti.Seen : TeenPatti.Blind);

    public void ResetValues()
    {
        EnablePlayer(false);
        (IsCardSeen, Seat, IsPlaying) = (false, 0, false);
        cardHolder.ResetHolder();
        playerpot.PlayerPotValue = 0;
        DisableChaalObj();
        EnableNameObject(false);

        // Or the next one to sit here would begin with this one's "Lose".
        SetPlayerStatusText("");
    }

    private void Play(string action)
    {
        chaalImgObj.Active = true;
        animator.SetTrigger(action);
    }
}
