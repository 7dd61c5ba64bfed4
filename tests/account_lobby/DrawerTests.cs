/*
 * Tests the sliding side menu, first in the lobby with taps and drags, then on a bare panel with
 * pointer events passed in by hand. The second test fixes where a released panel ends up and how
 * fast it gets there.
 */
using NavigationDrawer.UI;

namespace Zorbanu.Tests.AccountLobby;

public class DrawerTests
{
    [Fact]
    public void TheLobbysMenuShutsAtATapBesideItOrADrag()
    {
        using var app = TestApp.InLobby();
        foreach (var shut in
            new Action[] { () => app.PressAt(new Vector2(450, 0)), () => app.Drag(new Vector2(100, 0), new Vector2(-400, 0)) })
        {
            app.Press("menu");
            app.Picture("drawer");
            Assert.Equal((true, false), (app.Sees("Ver: 1.0"), app.CanPress("Triple Chance")));
            shut();
            app.Run(0.6);
            Assert.Equal((false, true), (app.Sees("Ver: 1.0"), app.CanPress("Triple Chance")));
        }
    }

    /// <summary>
    /// A last step of 0 leaves the choice to the position: a left panel at 1 opens and one at 0
    /// closes. The larger steps here overrule it: on the left, 0.6 opens from -200, while exactly
    /// 0.5 closes even from 200.
    /// </summary>
    [Theory]
    [InlineData(ENavigation.Left, 0, 0, -300)]
    [InlineData(ENavigation.Left, 1, 0, 300)]
    [InlineData(ENavigation.Left, -200, 0.6, 300)]
    [InlineData(ENavigation.Left, 200, 0.5, -300)]
    [InlineData(ENavigation.Right, 0, 0, 300)]
    [InlineData(ENavigation.Right, -1, 0, -300)]
    [InlineData(ENavigation.Right, 200, -0.5, -300)]
    [InlineData(ENavigation.Right, -200, 0.5, 300)]
    public void AReleaseSnapsByTheFlickOrElseByThePosition(ENavigation side, float x, float lastStep, float end)
    {
        using var app = new TestApp();
        var (background, panel) = (new Node(), new Control().Sized(600, 100));
        var drawer = panel.Attach(
            new NavDrawerPanel { ImgBackground = background, PanelLayer = new Node(), NavigationType = side });
        app.Show(new Node().With(background, panel));
        drawer.OnBeginDrag(default);
        drawer.OnDrag(new PointerEvent { Delta = new Vector2(x, 0) });
        drawer.OnEndDrag(new PointerEvent { Delta = new Vector2(lastStep, 0) });
        app.Run(0.1);
        // After 0.1 seconds 0.8^5, about 0.33, of the way is left: from 0 towards -300 the panel
        // stands near -202.
        Assert.Equal(float.Lerp(x, end, 1 - MathF.Pow(0.8f, 5)), panel.X, 0.1f);
        Assert.True(background.Active);

        app.Run(0.5);
        // Open means 300 for a left panel and -300 for a right one.
        var isOpen = end > 0 == (side == ENavigation.Left);
        Assert.Equal((end, isOpen, isOpen ? 1 : 0), (panel.X, background.Active, background.Alpha));
    }
}
