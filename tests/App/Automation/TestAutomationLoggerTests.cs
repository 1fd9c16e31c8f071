/*
 * Checks how log messages are written to the platform's native log for outside test tools: cut
 * into pieces, each led by a tag that ties the pieces of one message together. The first test
 * feeds a logger directly and puts the message together again; the second sends an error through a
 * whole game.
 */
using System.Text.RegularExpressions;
using CountingHouse.App.Automation;
using CountingHouse.Harness;

namespace CountingHouse.Tests.App.Automation;

public sealed partial class TestAutomationLoggerTests
{
    /// <summary>
    /// Group 1 is the tag and group 2 the text. Singleline lets the dot match line breaks too, so a
    /// piece that contains some is still read whole.
    /// </summary>
    [GeneratedRegex(
        "^<TA-ID: ([0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12})>(.*)$",
        RegexOptions.Singleline
    )]
    private static partial Regex Piece();

    [Fact]
    public void A_long_message_goes_in_pieces_of_one_tag_and_each_message_has_its_own()
    {
        var platform = new HeadlessPlatform(Path.GetTempPath()) { NativeLog = [] };
        var logger = new TestAutomationLogger(platform);
        // The alphabet repeats every 26 letters and 900 is no multiple of that, so the second
        // piece starts at q and swapped pieces would show.
        var message = string.Concat(Enumerable.Range(0, 2000).Select(i => (char)('a' + i % 26)));

        logger.Error(message, null);
        logger.Trace("short");

        var pieces = platform.NativeLog.Select(line => Piece().Match(line)).ToList();
        Assert.All(pieces, piece => Assert.True(piece.Success));
        // The 2000 letters split into 900, 900 and 200, tag not counted; the 5 is the second
        // message.
        Assert.Equal([900, 900, 200, 5], pieces.Select(piece => piece.Groups[2].Length));
        Assert.Equal(message, string.Concat(pieces.Take(3).Select(piece => piece.Groups[2].Value)));
        Assert.Single(pieces.Take(3).Select(piece => piece.Groups[1].Value).Distinct());
        Assert.NotEqual(pieces[0].Groups[1].Value, pieces[3].Groups[1].Value);
    }

    [Fact]
    public void A_release_build_hands_its_log_to_the_native_log_too()
    {
        using var game = new GameHarness();
        // The list is set before the game starts, so the platform records from the first line on.
        game.Platform.NativeLog = [];
        game.Play();

        game.Get<ILogger>().Error("seen by the tools");

        game.ExpectError("seen by the tools");
        Assert.Contains(game.Platform.NativeLog, line => line.EndsWith(">seen by the tools"));
    }
}
