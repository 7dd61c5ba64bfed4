/// <summary>What the three Tambola scenes share.</summary>
public static class TambolaFrame
{
    public const float Width = 1032;

    public static readonly Color Rose = Color.Hex(0xD6336F);

    /// <summary>
    /// These three objects are static and outlast a scene. The components that exchange data are
    /// handed the same instance, as the board, the prizes, the video and the link are with
    /// MyGameData, so replacing one with a new object in a single place would cut that component
    /// off.
    /// </summary>
    public static readonly SimpleJsonData TicketData = new();
    public static readonly SimpleJsonData MyTicketData = new();
    public static readonly SimpleJsonData MyGameData = new();

    public static Sprite Emblem => Pictures.GameEmblem("tambola");

    /// <summary>Every control of these scenes has the one click.</summary>
    public static Node Create(string name)
    {
        var root =
            SceneFrame.Portrait(name, new Backdrop(Theme.Plum.Mix(Rose, 0.14f), Theme.Night, Rose.Mix(Theme.Orchid, 0.6f)));
        // The frame's root brings an AudioManager of its own, which must be there for this call.
        // It is switched off so that two managers do not answer on one root.
        root.Get<AudioManager>()!.Enabled = false;
        root.Attach(new com.corvanta.tambola.AudioManager
        {
            audioSource = root.Attach(new SoundSource(Sounds.Shared.buttonClip)),
            buttonSoundEvent = Channels.ButtonSound,
            audioSliderEvent = Channels.SoundVolumeChanged,
        });
        // Toggle and close sounds are passed on to the button sound, so the manager above needs to
        // know that channel alone to click for them.
        root.Attach(new Relay(Channels.ToggleSound.action, Channels.ButtonSound.InvokeAction));
        root.Attach(new Relay(Channels.CloseSound.action, Channels.ButtonSound.InvokeAction));
        return root;
    }

    /// <summary>A notice that its first button closes, as the back key does.</summary>
    public static Notice AddNotice(Node root, string title, Sprite icon, string message, params Button[] buttons)
    {
        // At least one button must be passed, and the one that dismisses must come first. Other
        // buttons get no closing handler here, so the caller wires them.
        var notice = new Notice(root, title, icon, message, buttons).DismissedBy(buttons[0]);
        buttons[0].OnClick(notice.Tweener.ClosePanel);
        return notice;
    }

    /// <summary>The payment scene returns to the Tambola lobby, which needs nothing carried over.</summary>
    public static PlaneTweener AddLowBalance(Node root)
    {
        // The return scene is set before the load, so that it is in place when the payment scene
        // starts.
        var addCash = Buttons.Primary("Add Cash", 330).OnClick(() =>
        {
            AddCash.currentLoadScene = SceneIndex.TambolaLobby;
            Loader.Instance!.LoadScene(SceneIndex.PaymentScene);
        });
        // For a test phone the way to the payment scene is hidden, and "Not now" remains.
        addCash.Active = !User.HasTestPhone;
        const string Message = "Your balance is too low\nfor a ticket of this game.";
        return AddNotice(root, "Low balance", Icons.Wallet, Message, Buttons.Secondary("Not now", 330), addCash).Tweener;
    }

    /// <summary>A toggle with one caption over its two faces.</summary>
    public static Toggle Choice(Label caption, float width, float height) => new Toggle
    {
        OnFace = new Image(Theme.Raised(Rose, 22) with { Rim = Theme.Gold, RimWidth = 4, Lip = 0, Shadow = 0 }).Fill(),
        OffFace = new Image(Theme.Card with { Radius = 22, Shadow = 0 }).Fill(),
    }.Sized(width, height).With(caption).OnClick(Channels.ToggleSound.InvokeAction);
}
