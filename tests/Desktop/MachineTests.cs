/*
 * Checks the desktop host's dealings with the machine: claiming the data folder, the bounded log,
 * the device id, opening links and fitting the picture into the window. Most tests work on real
 * files in a temporary folder that is removed with the test class. They are independent of each
 * other and need no running game.
 */
using CountingHouse.Desktop;
using CountingHouse.Desktop.Drawing;
using CountingHouse.Desktop.Machine;

namespace CountingHouse.Tests.Desktop;

public sealed class MachineTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_data_folder_serves_one_game_at_a_time()
    {
        // The first claim is held while the second is refused; the claim after the block shows
        // that disposing frees the folder.
        using (DataFolder.Claim(_folder.Path))
            Assert.Contains(
                "already running",
                Assert.Throws<StartFailure>(() => DataFolder.Claim(_folder.Path)).Message
            );
        DataFolder.Claim(_folder.Path).Dispose();
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_refused()
    {
        // A file stands where a parent folder would be needed, so the folder can't be created.
        File.WriteAllText(_folder.File("file"), "");
        var failure = Assert.Throws<StartFailure>(() => DataFolder.Claim(_folder.File("file/below")));
        Assert.Contains("cannot be written", failure.Message);
    }

    [Fact]
    public void What_a_start_leaves_behind_is_handed_back_to_the_c_library_too()
    {
        Assert.Equal(OperatingSystem.IsLinux(), StartLeftovers.Release());
    }

    [Fact]
    public void The_log_stays_bounded_and_keeps_the_newest_lines()
    {
        var log = new LogFile(_folder.Path, limit: 1000);
        for (var i = 0; i < 200; i++)
            log.Write(new LogEntry(LogKind.Error, $"line {i}"));

        // Sums the files in the folder, which together may reach twice the limit but not fall
        // below it; the newest line must be in game.log.
        Assert.InRange(Directory.GetFiles(_folder.Path).Sum(path => new FileInfo(path).Length), 1000, 2000);
        Assert.EndsWith("line 199", File.ReadLines(_folder.File("game.log")).Last());
    }

    [Fact]
    public void The_device_id_outlasts_a_restart_is_not_kept_in_clear_and_differs_between_installs()
    {
        // An id left in plain text, which has to be gone once the platform has read its own.
        File.WriteAllText(_folder.File("device-id.txt"), Guid.NewGuid().ToString("N"));
        var id = new DesktopPlatform(_folder.Path, new EngineLog()).DeviceId;

        Assert.Equal(id, new DesktopPlatform(_folder.Path, new EngineLog()).DeviceId);
        Assert.Matches("^[0-9a-f]{32}$", id);
        Assert.False(File.Exists(_folder.File("device-id.txt")));
        // Searches the files for the id itself, so it may be stored only in another form.
        Assert.All(Directory.GetFiles(_folder.Path), file => Assert.DoesNotContain(id, File.ReadAllText(file)));
        using var other = new TempFolder();
        Assert.NotEqual(id, new DesktopPlatform(other.Path, new EngineLog()).DeviceId);
    }

    [Theory]
    [InlineData("https://example.com/privacy", true)]
    [InlineData("mailto:help@example.com?subject=Hi", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/env", false)]
    [InlineData("--help", false)]
    public void Only_web_and_mail_links_reach_the_system(string url, bool isOpenable) =>
        Assert.Equal(isOpenable, Links.IsOpenable(url));

    /// <summary>
    /// The picture keeps a 9:16 shape and is centred. At 1920×960 the height decides: 960 × 9/16 =
    /// 540 wide, with (1920 − 540) / 2 = 690 on the left. At 270×1000 the width decides: 480 high,
    /// with (1000 − 480) / 2 = 260 below and above.
    /// </summary>
    [Theory]
    [InlineData(1920, 960, 690, 0, 540, 960)]
    [InlineData(270, 1000, 0, 260, 270, 480)]
    public void A_window_of_another_shape_is_letterboxed(
        int windowWidth,
        int windowHeight,
        int x,
        int y,
        int width,
        int height
    ) => Assert.Equal(new DrawTarget(0, x, y, width, height), DrawTarget.Letterboxed(windowWidth, windowHeight));
}
