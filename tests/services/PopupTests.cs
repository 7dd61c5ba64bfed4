using Zorbanu.Look;

namespace Zorbanu.Tests.Services;

public class PopupTests
{
    [Fact]
    public void TheBackKeyInTheLobbyQuitsAndSignsOut()
    {
        using var app = TestApp.InLobby();
        app.PressKey(Key.Escape);
        app.Reach("Yes");
        Assert.True(app.Sees("Want to Quit?"));
        app.Snap("services", "quit_question");
        app.Press("Yes");
        app.Until(() => Runtime.HasQuit);
        Assert.NotNull(Assert.Single(app.Network.RequestsTo("auth/logout")).Reply);
        Assert.Equal("", app.Storage.Preferences["token"]);
    }

    [Fact]
    public void TheCountUpEndsOnTheWholeAmountAndHides()
    {
        using var app = new TestApp();
        var scene = SceneFrame.Landscape("win");
        var panel = WinPanel.AddTo(scene);
        app.Show(scene);
        panel.SetWinAmount(250.9);
        app.Run(1);
        Assert.InRange(int.Parse(panel.winText.Text), 124, 125);
        app.Snap("services", "count_up");
        app.Run(1.1);
        Assert.True(app.Sees("250"));
        Assert.False(panel.numberAudioSource.IsPlaying);
        app.Run(2);
        Assert.False(panel.Node.Active);
    }
}
