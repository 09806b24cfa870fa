/*
 * Taps a label and checks that a page opens only when the link under the tap has the expected id
 * and the address is a web address.
 */
using TrezzikGames.AdvertisementPlugin.ClickableTexts;

namespace TrezzikGames.AdvertisementPlugin.Tests;

public sealed class ClickableTextTests
{
    [Theory]
    [InlineData("<link=rules>our rules</link>", "https://tovin.example/rules", 1)]
    [InlineData("<link=other>our rules</link>", "https://tovin.example/rules", 0)]
    [InlineData("our rules", "https://tovin.example/rules", 0)]
    [InlineData("<link=rules>our rules</link>", "file:///usr/bin/", 0)]
    public void OnlyAClickOnItsOwnLinkOpensAWebPage(string text, string address, int opened)
    {
        using var run = new Simulation();
        var clickable = new ClickableText { _richText = new Label { Text = text, Size = 40 } };
        // The tap is aimed at this node, so the text has to lie under it; a HitArea lets the node
        // receive taps at all places.
        var node = new RectNode("Text").Sized(400, 100).With(clickable._richText, new HitArea(), clickable);
        new RectNode("Canvas").With(new Canvas(), node).Spawn();
        var clicks = 0;
        clickable.Initialize("rules", address, () => clicks++);
        run.Step();
        run.Tap(node);

        // One number stands for both counts: the callback must run exactly when a page opens, and
        // not for a refused address.
        Assert.Equal((opened, opened), (run.Host.Phone.OpenedLinks.Count, clicks));
    }
}
