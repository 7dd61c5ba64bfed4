/// <summary>Applies the device settings, and remembers which game is being played.</summary>
public sealed class GameManager : Component
{
    public const byte totalTicketInPage = 6;
    public const byte totalNumber = 27;
    public const int totalSetOnPage = 50;

    /// <summary>The record of the Tambola draw joined last.</summary>
    public static GameSchema gameSchema;

    public int frameRate { get; init; } = 30;

    /// <summary>The server id of the timer game being played, or of the Tambola draw joined.</summary>
    public static string? CurrentGame { get; set; }

    public static string? Token => User.authToken;

    public static string? UserId => User.id;

    // The engine always follows a single pointer and never pauses, so those two need no setting.
    public void ApplicationSettings()
    {
        SetFrameRate();
        SetNeverSleep();
    }

    public void SetFrameRate() => Runtime.TargetFrameRate = frameRate;

    public void SetNeverSleep() => Runtime.Platform.Window.KeepAwake = true;

    protected override void OnStart() => ApplicationSettings();
}
