/*
 * Checks what the game reports about its use and which links it opens, by running it and then
 * reading Device.Phone and Server.Traffic. Time is simulated, so minutes of play are stepped
 * through with Run. Values such as the stored number, the launch link and the remote links are set
 * before Play, because the start reads them.
 */
using Tovin.Playtest;
using Tovin.Tunewick;

namespace Tovin.Scenes.Tests.SignIn;

public sealed class ReportTests : AccountTest
{
    [Fact]
    public void TimeInFrontIsReportedEveryMinuteAndAveragedFromTheFourth()
    {
        // The reports carry a phone number, and storing one spares the test a whole sign-in.
        Device.Settings.SetString("PhoneNumber", AccountVisit.Phone);
        Play((player, _) =>
        {
            player.FrameLength = 0.25;
            player.RunUntil(() => Server.Traffic.To("timespent-user-app").Count == 1, limit: 70);
            player.Run(30);
            // 30 seconds have passed since the first report. The minute starts over when the focus
            // returns, and its report adds those 30: 30 + 60 = 90. The 100 seconds out of focus
            // are not counted, and the remaining 125 give two more reports of 60.
            player.World.Post(new InputEvent.Focus(false));
            player.Run(100);
            player.World.Post(new InputEvent.Focus(true));
            player.Run(185);
        });

        var report = $$"""{"phone":"{{AccountVisit.Phone}}","app_id":"com.tovin.tunewick","seconds":""";
        Assert.Equal(
            new[] { 60, 90, 60, 60 }.Select(seconds => $"{report}{seconds}}}"),
            Server.Traffic.To("timespent-user-app"));
        // The average of 1, 2, 3 and 4 is 2.5, which is reported as the whole number 2.
        Assert.Contains(("Average Session Length", """{"Name":"New Account","Value":"2"}"""), Device.Phone.Events);
        Assert.Equal("[1,2,3,4]", Device.Settings.GetString("SavedTime"));
        var copy = Server.Traffic.To("POST /analytics/events/")[^1];
        Assert.StartsWith($$"""{"event_name":"Average Session Length","phone":"{{AccountVisit.Phone}}",""", copy);
        Assert.Matches(""","san":"","event_time":"2030-[^"]+Z","platform":"Google",""", copy);
    }

    [Fact]
    public void OnlyTheFirstLinkOfTheNamedCampaignIsReported()
    {
        // This link names a campaign but has no tracking id, so it does not use up the one report.
        Device.Phone.LaunchLink = "tunewick://open?campaign=Spring";
        Play((player, _) =>
        {
            player.WaitFor<MainWindow>();
            foreach (var id in new[] { 7, 8 })
            {
                // The activation is run inside the game's world, as the handler belongs to the
                // running game.
                player.World.Run(
                    () => Device.Phone.Activate($"tunewick://open?appmetrica_tracking_id={id}&campaign=spring?x"));
                player.Run(1);
            }
        });

        // Only id 7 is reported, as 8 comes second. The partner is "spring" because the "?x" after
        // it is cut off.
        Assert.Equal(
            """{"event_name":"Deeplink open","app_id":"com.tovin.tunewick","from":"7","partner":"spring"}""",
            Assert.Single(Device.Phone.Events, sent => sent.Name == "Adv company event").Json);
        Assert.Single(Server.Traffic.To("start-save-data"));
    }

    [Fact]
    public void RemoteLinksReplaceTheBuiltInOnesButOnlyWebAddressesOpen()
    {
        // Not a web address, so tapping the privacy button must open nothing. The support link has
        // no remote value and keeps the built-in one.
        Server.RemoteConfig.Values["privacy"] = "file:///usr/bin/xterm";
        Server.RemoteConfig.Values["agreement"] = "https://remote.example/terms";
        Play((player, visit) =>
        {
            visit.OpenSettings();
            player.Tap("SETTINGS_PRIVACY");
            player.Tap("SETTINGS_SUPPORT");
            player.Tap("Account");
            visit.WaitFor(Velmora.Zolvy.WindowType.SignIn);

            var legal = player.NodeNamed("SIGNIN_LEGAL")!.Get<Label>()!;
            // Tries points from x = -350 to 340 in steps of 10 along one line of the text and taps
            // the first that lies on the agreement link, so the test does not depend on where the
            // text breaks.
            var points = Enumerable.Range(-35, 70).Select(x => legal.Node.ToWorld(new Vector3(x * 10, 16, 0)));
            player.Tap(Canvas.ToScreen(points.First(point => legal.LinkAt(point.AsVector2()) == "agreement")));
        });

        Assert.Equal(
            ["https://help.tunewick.example/bot?start=tunewick_google", "https://remote.example/terms"],
            Device.Phone.OpenedLinks.Select(link => link.AbsoluteUri));
    }
}
