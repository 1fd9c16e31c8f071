/*
 * Exercises small helpers that lean on the engine or the platform: timers, store and mail links,
 * node order, colour parsing and weekday arithmetic. The rig supplies simulated frames and a
 * platform that records the links opened, so each test acts on a helper, steps the rig if time
 * matters, and reads the result.
 */
using System.Data;
using CountingHouse.App.Builds;
using CountingHouse.App.Device;
using Newtonsoft.Json;

namespace CountingHouse.Tests.Foundation.Utilities;

public sealed class EngineUtilityTests : IDisposable
{
    private readonly EngineRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_time_buffer_fires_once_after_its_last_start_even_while_time_stands_still()
    {
        // With the scale at zero, game time stands still, so the buffer can only fire by counting
        // unscaled time.
        _rig.Loop.Time.Scale = 0;
        using var buffer = new TimeBuffer(1);
        var fired = 0;
        buffer.OnBufferCompleted.Subscribe(_ => fired++);
        for (var start = 0; start < 2; start++)
        {
            buffer.Start();
            // The second start comes at 0.7 s and restarts the count. At 1.4 s only 0.7 s have
            // passed since then, and the following 0.4 s complete the full second.
            _rig.Run(0.7);
        }
        Assert.Equal(0, fired);
        _rig.Run(0.4);
        Assert.Equal(1, fired);

        buffer.Start();
        buffer.Cancel();
        _rig.Run(3);
        Assert.Equal(1, fired);
    }

    [Theory]
    // The store's id, which need not be the application's own.
    [InlineData(RuntimePlatform.Android, "android", "market://details?id=android")]
    [InlineData(RuntimePlatform.Iphone, "123", "itms-apps://itunes.apple.com/app/id123")]
    [InlineData(RuntimePlatform.Editor, "debug", null)]
    public void Each_platform_has_its_store_page(RuntimePlatform kind, string id, string? link)
    {
        _rig.Platform.Kind = kind;
        var store = new AppStoreHelper(new AppStoreConfig("android", "123", "debug"), _rig.Platform);
        store.OpenPlatformStore();
        // SingleOrDefault gives null when no link was opened, as in the editor, and throws if
        // there was more than one.
        Assert.Equal((id, link), (store.AppStoreId, _rig.Platform.OpenedUrls.SingleOrDefault()));
    }

    [Fact]
    public void A_mail_text_cannot_add_fields_to_the_link()
    {
        EmailUtility.SendEmail("help@example.com", "a b+c", "x&bcc=y");
        // An unescaped & would start a new field, so it becomes %26. The space turns into %20 and
        // the plus sign into %2B, which keeps the two apart.
        Assert.Equal(["mailto:help@example.com?subject=a%20b%2Bc&body=x%26bcc%3Dy"], _rig.Platform.OpenedUrls);
    }

    [Fact]
    public void A_node_forced_last_stays_behind_newcomers()
    {
        var list = _rig.Root.AddChild(new Node());
        var footer = list.AddChild(new Node().With(ForceSiblingIndex.Last()));
        _rig.Step();
        list.AddChild(new Node());
        // The order is corrected during a frame, so the step after adding the newcomer is needed
        // before looking at the last child.
        _rig.Step();
        Assert.Same(footer, list.Children[^1]);
    }

    [Fact]
    public void Colours_are_read_from_hexadecimal_strings()
    {
        // The digits run red, green, blue, alpha: FF is 255 and 80 is 128.
        Assert.Equal(Color.FromBytes(255, 0, 0, 128), Read("\"#FF000080\""));
        Assert.Throws<DataException>(() => Read("\"red-ish\""));
        // A JSON null is refused with the reader's own exception instead of becoming a default
        // colour.
        Assert.Throws<JsonReaderException>(() => Read("null"));

        static Color Read(string json) => JsonConvert.DeserializeObject<Color>(json, new HexColorJsonConverter());
    }

    [Fact]
    public void The_next_weekday_may_be_today()
    {
        var monday = new DateTime(2024, 1, 1, 9, 30, 0);
        Assert.Equal(monday, TimeUtils.GetNextDayOfWeek(monday, DayOfWeek.Monday));
        // Unlike the call above, this one drops the time of day and counts the offset from
        // midnight: 60 seconds gives 00:01 on Sunday the 7th.
        Assert.Equal(
            new DateTime(2024, 1, 7, 0, 1, 0),
            TimeUtils.GetNextDayOfWeekDateTime(monday, DayOfWeek.Sunday, 60)
        );
    }
}
