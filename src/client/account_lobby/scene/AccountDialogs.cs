/// <summary>The lobby's dialogs for sound, password and phone number.</summary>
public static class AccountDialogs
{
    private const float Width = 820;

    public static void AddSettings(Node overlays, Button opener)
    {
        var dialog = overlays.Add(new Dialog("Settings", 940, 640));
        var (music, sound) = (Inputs.Slider("music volume", 600), Inputs.Slider("sound volume", 600));
        // The cards are 196 high with centres 230 apart, which leaves a gap of 34 between them.
        dialog.Panel.With(Volume("Music", Icons.Music, music).At(0, 70), Volume("Sound", Icons.SoundOn, sound).At(0, -160));

        // A click as the slider is let go, to judge the new volume by.
        sound.PointerUp += _ => Channels.ButtonSound.InvokeAction();
        overlays.Attach(new SidePanelUI { settingBtn = opener, settingPanel = dialog.Tweener });
        // The music slider is paired with a source of its own, which loops and hangs on the
        // overlays instead of the dialog. The sound slider has no source here: its volume is
        // passed on through the SoundVolumeChanged channel.
        overlays.Attach(new MusicConroller
        {
            musicSlider = music,
            soundSlider = sound,
            musicSource = overlays.Attach(new SoundSource(Sounds.Clip("music")) { Loop = true }),
            soundVolumeChanged = Channels.SoundVolumeChanged,
        });
    }

    public static void AddPassword(Node overlays, Button opener)
    {
        var dialog = overlays.Add(new Dialog("Change password", 940, 1020));
        var submit = Buttons.Primary("Update password", Width).At(0, -400);
        // Starts empty and is filled by UpdatePassword. It lies between the last field at -144 and
        // the button at -400.
        var response = Ui.Paragraph("", Theme.Body with { Size = 34 }, Theme.PaleGold).At(0, -282).Sized(Width, 110);
        dialog.Panel.With(response, submit);
        // The initializer also builds the form: each call of Masked adds a caption and a field to
        // the panel, in the order written. The fields are 190 apart, so another one needs the
        // response and the button moved down.
        overlays.Attach(new UpdatePassword
        {
            passwordBtn = opener,
            planeTweener = dialog.Tweener,
            submitBtn = submit,
            closeBtn = dialog.CloseButton!,
            inputFieldCurrentPassword = Masked("Current password", 236),
            inputFieldNew = Masked("New password", 46),
            inputFieldConfirm = Masked("Confirm new password", -144),
            responseText = response,
        });

        TextField Masked(string caption, float y)
        {
            // Enter in any of the three fields presses the submit button. The field has to be
            // placed before Forms.Caption is called, because the caption takes its position from
            // the field's.
            var field = Inputs.Field(caption, Width, icon: Icons.Lock).Submits(submit).At(0, y);
            (field.IsMasked, field.CharacterLimit, field.Placeholder) = (true, 128, "");
            dialog.Panel.With(Forms.Caption(caption, field), field);
            return field;
        }
    }

    /// <summary>
    /// Builds the form in which the player asks for a code and then confirms it. The welcome banner
    /// is handed to ProfilePanel, so AddWelcome has to be called first.
    /// </summary>
    public static void AddPhoneBinding(Node overlays, WelcomeBanner welcome)
    {
        // Closing it reloads the lobby, which opens it again: there the back key asks to quit instead.
        var dialog = overlays.Add(new Dialog("Add your number", 940, 1080, backCloses: false));
        var (send, confirm) = (Buttons.Secondary("Get code", 290), Buttons.Primary("Confirm", Width));
        // Enter follows the two steps: in the number it asks for a code, in the code it confirms.
        var (number, code) = (Forms.Phone(Width).Submits(send), Forms.Code(510).Submits(confirm));
        var seconds = Ui.Text("", Theme.Strong, Theme.PaleGold, TextAlign.Left).At(290, 0).Sized(100, 50);
        // The whole line is one node, so that ProfilePanel can treat it as a unit, while the
        // seconds are a label of their own that it can rewrite alone.
        var countdown = new Node().At(0, -305).With(
            Ui.Text("Seconds until you can ask again:", Theme.Small, Theme.Muted, TextAlign.Right).At(-70, 0).Sized(590, 50),
            seconds);
        // The code field and its button share one row of the form's width: 510 wide at -155
        // reaches from -410 to 100, and 290 wide at 265 from 120 to 410, which makes 820 with a
        // gap of 20.
        dialog.Panel.With(
            Forms.Badge(Icons.Phone).At(0, 280),
            Forms.Hint("Your account needs a mobile number before you can play.", 700).At(0, 90),
            number.At(0, -50),
            code.At(-155, -195),
            send.At(265, -195),
            countdown,
            confirm.At(0, -425));
        overlays.Attach(new ProfilePanel
        {
            perfectInfoPanel = dialog.Tweener,
            mobileNumberField = number,
            otpField = code,
            sendOtpBtn = send,
            submitOtpBtn = confirm,
            closeBtn = dialog.CloseButton!,
            sendOtpTextObj = countdown,
            otpFieldInterval = seconds,
            newOtpInterval = 30,
            stringEventData = Channels.Message,
            welcome = welcome,
        });
    }

    /// <summary>
    /// The caption and the slider are both 600 wide and centred at 60, so their left edges line up
    /// at 170 from the card's edge. The icon ends at 40 + 84 = 124, which leaves 46 between them.
    /// </summary>
    private static Image Volume(string caption, Sprite icon, Slider slider) => new Image(Theme.Card).Sized(Width, 196).With(
        Ui.Icon(icon, 84, Theme.Gold).At(Anchor.Left, 40),
        Ui.Text(caption, Theme.Strong, align: TextAlign.Left).At(60, 44).Sized(600, 56),
        slider.At(60, -32));
}
