using System.Text.Json.Nodes;

namespace Zorbanu.Sandbox;

/// <summary>The start-up checks, the running text, and the settings that all features add their keys to.</summary>
public sealed class AppSettings : Feature
{
    public AppSettings(PracticeServer server) : base(server)
    {
        Get("api/settings/settingwithenv", _ => AllSettings(), Access.Anyone);
        Get("api/settings/popup", _ => Popup(), Access.Anyone);
        Get("api/settings/version", _ => Replies.Done().With("android_app_version", AppVersion), Access.Anyone);
        Get("api/settings/runningtext", _ => Replies.Done().With("runningText", RunningText));
        Get("update", _ => RestReply.OfText("This is the practice server. It has no update to offer."), Access.Anyone);
        Get("agreement", _ => RestReply.OfText("This is practice with play money. Nothing can be won or lost."), Access.Anyone);
    }

    public bool UnderMaintenance { get; set; }

    /// <summary>The oldest version of the app that is served.</summary>
    public decimal AppVersion { get; set; } = 1.0m;

    public string RunningText { get; set; } = "Welcome to Zorbanu! This is practice with play money: nothing is won or lost.";

    /// <summary>Laid over the features' keys in the reply, without changing their rules. A null takes its key out.</summary>
    public JsonObject Overrides { get; } = [];

    private JsonObject AllSettings()
    {
        var settings = new JsonObject();
        foreach (var feature in Server.AllFeatures)
            feature.AddSettings(settings);
        foreach (var (key, value) in Overrides)
        {
            if (value == null)
                settings.Remove(key);
            else
                settings[key] = value.DeepClone();
        }
        return settings;
    }

    private JsonObject Popup() => new()
    {
        ["maintence_popup"] = UnderMaintenance ? 1 : 0,
        ["welcomecoins_popup"] = 0,
        ["emergency_update_url"] = Server.BaseUrl + "update",
        ["agreementurl"] = Server.BaseUrl + "agreement",
    };
}
