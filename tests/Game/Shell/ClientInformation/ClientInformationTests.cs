/*
 * Checks the line of client data that a running game puts together: ten line breaks, then the
 * version and further parts between dividers. The same provider is asked again after the settings
 * change, so it must read them at each call.
 */
using CountingHouse.App.Settings;
using CountingHouse.Game.Shell.ClientInformation;
using CountingHouse.Harness;
using CountingHouse.Services.Backend.Accounts;
using CountingHouse.Services.Telemetry;

namespace CountingHouse.Tests.Game.Shell.ClientInformation;

public sealed class ClientInformationTests
{
    [Fact]
    public void A_fresh_install_has_blank_ids_and_a_spender_is_marked_at_the_end()
    {
        using var game = GameHarness.Start();
        var information = game.Get<IClientInformationProvider>();
        var version = game.Get<IClientVersionService>().Version;
        game.Get<IZentrikIdStorage>().Store("");

        var text = information.GetClientCombinedDataString();

        Assert.StartsWith(string.Concat(Enumerable.Repeat(Environment.NewLine, 10)), text);
        var line = text[(10 * Environment.NewLine.Length)..];
        Assert.DoesNotContain(Environment.NewLine, line);
        var parts = line.Split(ClientInformationModel.Divider);
        Assert.Equal(6, parts.Length);
        Assert.Equal(version, parts[0]);
        // A blank id is shown as a single space, so the number of parts stays at six. A spender
        // adds a seventh, the S at the end.
        Assert.Equal(["English", " ", " "], parts[3..]);

        game.Get<IStoredSettings>().SetIsSpender(true);
        game.Get<IZentrikIdStorage>().Store("Z1");
        Assert.EndsWith(" | English |   | Z1 | S", information.GetClientCombinedDataString());
    }
}
