/// <summary>The profile, and the avatar chooser that opens over it.</summary>
public static class ProfileDialogs
{
    private const float Width = 820;

    /// <summary>Returns the profile's animator.</summary>
    public static PlaneTweener AddTo(Node overlays, EventData nameChanged, EventData avatarChanged)
    {
        // The profile joins the overlays before AddChooser adds its own dialog, so the chooser
        // opens on top of it.
        var dialog = overlays.Add(new Dialog("My profile", 940, 1100));
        var avatar = Ui.Avatar(300).At(0, 220);
        // The button sits on the portrait's lower right rim: 118 to the right of its centre and
        // 220 - 112 = 108 below, about 160 away where the portrait's half width is 150.
        var edit = Buttons.Round("change avatar", Icons.Edit, 96, Theme.Gold).At(118, 112);
        var name = Forms.Name(Width).At(0, -80);
        // These labels are kept in variables because Fact only lays them out, while Profile
        // receives them to write the values.
        var (userId, balance) = (Ui.Text("", Theme.Heading), Ui.Title("", 54));

        // Here Escape really cancels: a name put back into the field would look saved.
        name.Get<KeyboardCancelGuard>()!.Enabled = false;
        dialog.Panel.With(
            new Image(new Rays(Theme.Gold.Faded(0.4f))).At(0, 220).Sized(460),
            avatar,
            edit,
            Forms.Caption("Name", name),
            name,
            Ui.Text("Type a new name and press Enter to save it.", Theme.Small, Theme.Muted).At(0, -172),
            Fact("User ID", Ui.Icon(Icons.User, 64, Theme.Gold), userId).At(-212, -360),
            Fact("Balance", Ui.Icon(Pictures.Coin, 68), balance).At(212, -360));
        // The blocker joins the panel after the contents and therefore covers them, while its top
        // inset leaves the dialog's header free.
        var profile = overlays.Attach(new Profile
        {
            field = name,
            userIDText = userId,
            totalCashText = balance,
            imgEditButton = edit,
            planeTweener2 = AddChooser(overlays, avatar, avatarChanged),
            blockerObj = dialog.Panel.Add(Ui.Blocker().Fill(6, Dialog.HeaderHeight, 6, 40)),
            nameChangeEvent = nameChanged,
            coinUpdateEvent = Channels.CoinUpdate,
            messageEvent = Channels.Message,
        });
        // The data are set whenever the dialog starts to open, so what it shows does not date from
        // when the lobby was built.
        dialog.Tweener.OpenStartEvent.Add(profile.SetProfileData);
        return dialog.Tweener;
    }

    private static Image Fact(string caption, Image icon, Label value) => new Image(Theme.Card).Sized(396, 240).With(
        icon.At(0, 62),
        value.At(0, -16).Sized(356, 70),
        Ui.Text(caption, Theme.Small, Theme.Muted).At(0, -76));

    /// <summary>
    /// Returns the chooser's animator, which Profile receives as planeTweener2. The portrait of the
    /// profile dialog is passed in as current and goes to ProfilePhoto.
    /// </summary>
    private static PlaneTweener2 AddChooser(Node overlays, Image current, EventData avatarChanged)
    {
        var dialog = overlays.Add(new Dialog("Choose an avatar", 980, 1130));
        var group = new ToggleGroup();
        // A toggle's place in this list is the index of its picture, which the selection on
        // opening relies on, so keep the list in picture order.
        var choices = Enumerable.Range(0, Pictures.Avatars.spritename.Count).Select(index => Choice(index, group)).ToList();
        // Two parties use this button: the handler here closes the dialog, and ProfilePhoto
        // receives it as updateProfileButton. The closing does not wait for an answer to the
        // update.
        var save = Buttons.Primary("Save", 520).At(Anchor.Bottom, 0, 56).OnClick(dialog.Tweener.ClosePanel);
        dialog.Panel.With(new Grid(4, new Vector2(196)) { Spacing = new Vector2(28, 48) }.At(0, 30).With(choices), save);
        // Each opening marks the player's present avatar again, which drops a choice that was not
        // saved. An index past the end selects the last picture: with 12 pictures, a photoIndex of
        // 40 gives Math.Min(40, 11) = 11.
        dialog.Tweener.OpenStartEvent.Add(() => choices[Math.Min(User.photoIndex, choices.Count - 1)].IsOn = true);
        overlays.Attach(new ProfilePhoto
        {
            toggle = choices,
            updateProfileButton = save,
            photoIndex = current,
            spriteData = Pictures.Avatars,
            profilePhotoEvent = avatarChanged,
            message = Channels.Message,
        });
        return dialog.Tweener;
    }

    /// <summary>
    /// The shared group is what makes the choices exclude one another. The negative inset draws the
    /// ring 6 units outside the picture, so it frames the face without covering it.
    /// </summary>
    private static Toggle Choice(int index, ToggleGroup group) => new Toggle(Pictures.Avatars.GetSprite(index))
    {
        Group = group,
        OnFace = new Image(Plate.Outline(Theme.Gold, 10, Plate.Round) with { Shadow = 18, Halo = Theme.Gold }).Fill(-6).With(
            new Image(new Plate(Theme.Emerald, Plate.Round) { Rim = Theme.Cream, RimWidth = 3 }).At(Anchor.BottomRight).Sized(62)
                .With(Ui.Icon(Icons.Check, 38))),
    }.Named($"avatar {index}").OnClick(Channels.ToggleSound.InvokeAction);
}
