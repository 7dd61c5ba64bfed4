/*
 * Holds the shared icon sprites, one static field for each SVG file under art/icons. Fields are
 * set through Named when the class is initialised, and callers then share the same Sprite objects,
 * as the triple chance board does with its arrows. To add an icon, put the file in the folder and
 * add a field that passes its name without the extension.
 */
namespace Zorbanu.Look;

/// <summary>White icons, to be tinted by the image that shows them.</summary>
public static class Icons
{
    /// <summary>
    /// Static fields are initialised together, in the order written, so using one icon creates the
    /// sprite objects of them all; an exception from any of them would make the whole class
    /// unusable.
    /// </summary>
    public static readonly Sprite Back = Named("back");
    public static readonly Sprite Bank = Named("bank");
    public static readonly Sprite Bell = Named("bell");
    public static readonly Sprite Calendar = Named("calendar");
    public static readonly Sprite Chart = Named("chart");
    public static readonly Sprite Chat = Named("chat");
    public static readonly Sprite Check = Named("check");
    public static readonly Sprite Clear = Named("clear");
    public static readonly Sprite Clock = Named("clock");
    public static readonly Sprite Close = Named("close");
    public static readonly Sprite Copy = Named("copy");
    public static readonly Sprite Crown = Named("crown");
    public static readonly Sprite Double = Named("double");
    public static readonly Sprite Down = Named("down");
    public static readonly Sprite Download = Named("download");
    public static readonly Sprite Edit = Named("edit");
    public static readonly Sprite Eye = Named("eye");
    public static readonly Sprite Feedback = Named("feedback");
    public static readonly Sprite Gift = Named("gift");
    public static readonly Sprite Help = Named("help");
    public static readonly Sprite History = Named("history");
    public static readonly Sprite Info = Named("info");
    public static readonly Sprite Left = Named("left");
    public static readonly Sprite List = Named("list");
    public static readonly Sprite Lock = Named("lock");
    public static readonly Sprite Logout = Named("logout");
    public static readonly Sprite Menu = Named("menu");
    public static readonly Sprite Music = Named("music");
    public static readonly Sprite Phone = Named("phone");
    public static readonly Sprite Play = Named("play");
    public static readonly Sprite Plus = Named("plus");
    public static readonly Sprite Qr = Named("qr");
    public static readonly Sprite Refresh = Named("refresh");
    public static readonly Sprite Repeat = Named("repeat");
    /// <summary>
    /// The doubles' row buttons use this one: they stand to the left of their grid, so the arrow
    /// points at the row it bets on. The triples mirror it with Left.
    /// </summary>
    public static readonly Sprite Right = Named("right");
    public static readonly Sprite Settings = Named("settings");
    public static readonly Sprite Share = Named("share");
    /// <summary>
    /// The file name is the string, not the field's name: SoundOff reads sound_off.svg. Renaming a
    /// field leaves the path alone, while renaming a file means changing the string.
    /// </summary>
    public static readonly Sprite SoundOff = Named("sound_off");
    public static readonly Sprite SoundOn = Named("sound_on");
    public static readonly Sprite Star = Named("star");
    public static readonly Sprite Ticket = Named("ticket");
    public static readonly Sprite Trophy = Named("trophy");
    public static readonly Sprite Undo = Named("undo");
    public static readonly Sprite Up = Named("up");
    public static readonly Sprite Upload = Named("upload");
    /// <summary>
    /// Inside this class the bare name User means this sprite, not the User type.
    /// </summary>
    public static readonly Sprite User = Named("user");
    public static readonly Sprite Users = Named("users");
    public static readonly Sprite Vibrate = Named("vibrate");
    public static readonly Sprite Wallet = Named("wallet");
    public static readonly Sprite Warning = Named("warning");
    public static readonly Sprite Wifi = Named("wifi");
    public static readonly Sprite WifiOff = Named("wifi_off");
    public static readonly Sprite Withdraw = Named("withdraw");
    public static readonly Sprite Wrench = Named("wrench");

    /// <summary>
    /// Turns "wifi_off" into art/icons/wifi_off.svg; the folder and extension are added here, so
    /// callers must leave them out.
    /// </summary>
    private static SvgSprite Named(string name) => new($"art/icons/{name}.svg");
}
