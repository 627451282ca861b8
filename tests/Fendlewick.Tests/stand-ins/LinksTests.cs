/*
 * Opens one address per case and checks that it goes either to the system or to a notice in the
 * game that can be closed.
 */
using Fendlewick.StandIns;

namespace Fendlewick.Tests;

public sealed class LinksTests
{
    [Theory]
    [InlineData("https://localhost/page", true)]
    [InlineData("mailto:someone@localhost", true)]
    [InlineData("https://sorrelby.example/tos", false)]
    [InlineData("mailto:support@sorrelby.example?subject=Hello", false)]
    [InlineData("market://details?id=other", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("--help", false)]
    public void Only_real_web_and_mail_addresses_reach_the_system(string address, bool reachesSystem)
    {
        using var app = TestApp.Empty();
        List<string> opened = [];
        // The opener is the Add of a list, so no browser starts and the test sees what was passed
        // on.
        new Links(opened.Add).Open(address);
        app.Seconds(0.5f);

        Assert.Equal(reachesSystem ? [address] : [], opened);
        Assert.Equal(!reachesSystem, TestApp.CanTap("Close link"));
    }
}
