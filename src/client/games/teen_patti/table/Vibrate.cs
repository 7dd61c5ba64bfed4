/*
 * Keeps the vibration switch as a number in the platform's preferences. Both the button's picture
 * and the static VibrateDevice, which TurnManager calls on the player's own turn, read it from
 * there, so neither holds a copy that could go stale.
 */
namespace com.corvanta.teenPatti;

/// <summary>The vibration on the player's turn, and its switch.</summary>
public sealed class Vibrate : Component
{
    public const string vibrate = "vibrate";

    public required Button vibrateBtn { get; init; }
    public required Image img { get; init; }
    public required Sprite vibrateSprite { get; init; }
    public required Sprite nonVibrateSprite { get; init; }

    /// <summary>
    /// With nothing stored yet this reads 1, so vibration starts switched on.
    /// </summary>
    private static int Stored => Runtime.Platform.Preferences.ReadInt(vibrate, 1);

    public static void VibrateDevice()
    {
        if (Stored == 1)
            Runtime.Platform.Vibrator.Vibrate();
    }

    public void SetSprite() => img.Sprite = Stored != 0 ? vibrateSprite : nonVibrateSprite;

    public void OnClickVibrateButton()
    {
        Runtime.Platform.Preferences.WriteNumber(vibrate, Stored == 0 ? 1 : 0);
        SetSprite();
    }

    protected override void OnStart()
    {
        vibrateBtn.Clicked += OnClickVibrateButton;
        SetSprite();
    }
}
