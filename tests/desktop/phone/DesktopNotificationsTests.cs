/*
 * Tests desktop notifications over a private D-Bus daemon, on which the test itself plays the
 * notification service. The daemon has to print its address first, then the service takes its
 * well-known name, and only then does the tray send. The service keeps what it was shown and which
 * notification it was asked to close.
 */
using System.Diagnostics;
using Tmds.DBus.Protocol;
using Zorbanu.Desktop;

namespace Zorbanu.Tests.Desktop;

public class DesktopNotificationsTests
{
    private static readonly LocalNotification Notice = new("Bumper tonight", "<a href=\"x\">Win</a> & more");

    [Fact]
    public async Task WithoutABusNothingIsShown()
    {
        using var tray = new DesktopNotifications("unix:path=/nonexistent/bus");
        Assert.False(await tray.Send(Notice, "channel"));
    }

    [Fact]
    public async Task ANotificationReachesTheServiceAndCanBeTakenBack()
    {
        using var folder = new TempFolder();
        // Without forking, the daemon stays the child that Kill ends, and its socket in the
        // temporary folder keeps the test off the user's own session bus.
        using var daemon = Process.Start(new ProcessStartInfo(
            "dbus-daemon", ["--session", "--nofork", "--print-address", $"--address=unix:dir={folder.Root}"])
        { RedirectStandardOutput = true })!;
        try
        {
            var address = (await daemon.StandardOutput.ReadLineAsync())!;
            using var tray = new DesktopNotifications(address);
            using var bus = new DBusConnection(address);
            var service = new Service();
            await bus.ConnectAsync();
            // The handler is added before the name is requested, so no call to that name can find
            // it missing.
            bus.AddMethodHandler(service);
            await bus.RequestNameAsync("org.freedesktop.Notifications");

            Assert.True(await tray.Send(Notice, "channel"));
            // The body is escaped so that its tag is shown as text: "<", "&" and the quote are
            // replaced, while ">" may stay.
            Assert.Equal(["Zorbanu", Notice.Title, "&lt;a href=&quot;x&quot;>Win&lt;/a> &amp; more"], service.Shown);
            tray.CancelAll();
            // CancelAll gives nothing to wait for, so the test waits for the close call, which
            // must carry the id from the service's reply.
            Assert.Equal(Service.Id, await service.Closed.Task.WaitAsync(TimeSpan.FromSeconds(30)));
        }
        finally
        {
            daemon.Kill();
        }
    }

    private sealed class Service : IPathMethodHandler
    {
        public const uint Id = 41;

        public string Path => "/org/freedesktop/Notifications";

        public bool HandlesChildPaths => false;

        public string[] Shown { get; private set; } = [];

        /// <summary>
        /// Continuations run elsewhere, so SetResult does not run the rest of the test inside the
        /// message handler.
        /// </summary>
        public TaskCompletionSource<uint> Closed { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public ValueTask HandleMethodAsync(MethodContext context)
        {
            var body = context.Request.GetBodyReader();
            if (context.Request.MemberAsString == "CloseNotification")
            {
                Closed.SetResult(body.ReadUInt32());
                return default;
            }

            // Arguments have to be read in the order of the Notify call: application name,
            // replaced id, icon, then title and body.
            var (app, _, _) = (body.ReadString(), body.ReadUInt32(), body.ReadString());
            Shown = [app, body.ReadString(), body.ReadString()];
            using var reply = context.CreateReplyWriter("u");
            reply.WriteUInt32(Id);
            context.Reply(reply.CreateMessage());
            return default;
        }
    }
}
