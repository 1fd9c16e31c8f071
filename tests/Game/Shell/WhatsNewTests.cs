/*
 * Checks when the what's-new panel opens after a start of the game, which notes it lists and how a
 * note is laid out. The tests get a harness whose game has not begun, change the save or the notes
 * first, and only then call Play, because the panel decides from that state during the start. From
 * there they wait for the panel, run the game for a moment and read or tap its views. One test
 * stands apart: it compares the shipped notes with the game's version and starts no game.
 */
using CountingHouse.App.Builds;
using CountingHouse.App.Saving;
using CountingHouse.App.Scenes;
using CountingHouse.Game.Saving;
using CountingHouse.Game.Shell.WhatsNew;
using CountingHouse.Game.Theme;
using CountingHouse.Harness;
using Semver;

namespace CountingHouse.Tests.Game.Shell;

public sealed class WhatsNewTests : IDisposable
{
    /// <summary>
    /// Only constructed here, not played, so that a test can still set AdjustScope or its notes
    /// before the start.
    /// </summary>
    private readonly GameHarness _game = new();

    public void Dispose() => _game.Dispose();

    private bool Shows => _game.Get<IPanelManagementService>().IsPanelOpen(typeof(WhatsNewPanelView));

    [Fact]
    public void A_fresh_install_sees_no_notes()
    {
        _game.Play();
        _game.Run(1);

        Assert.False(Shows);
    }

    /// <summary>A note tells what came with its version, which cannot be one that the game has not reached.</summary>
    [Fact]
    public void No_shipped_note_is_of_a_later_version_than_the_game()
    {
        // The game's version has to be a full one, while a note may leave out the patch number: a
        // note of "1.0" is compared as 1.0.0.
        var game = SemVersion.Parse(CurrentVersion.Version, SemVersionStyles.Strict);
        Assert.All(
            ContentFile.Load<WhatsNewConfig>("config/whats-new.json").WhatsNewUpdates,
            note =>
                Assert.True(
                    SemVersion.Parse(note.Version, SemVersionStyles.OptionalPatch).ComparePrecedenceTo(game) <= 0,
                    $"Note {note.Id} is of version {note.Version}, the game of {game}."
                )
        );
    }

    [Fact]
    public void An_update_shows_its_unseen_note_once()
    {
        // The hook below captures this flag. It is true for the first start only, so the state
        // that Restart reads is the saved one and not one reset to unseen.
        var isUpdate = true;
        _game.AdjustScope = scope =>
        {
            // Other scopes pass untouched; the savegame is resolved from the scope named after the
            // Savegame scene.
            if (scope.Name != nameof(SceneIndex.Savegame) || !isUpdate)
                return;
            var notes = scope.Resolve<Savegame>().Data.WhatsNewSavegame;
            // Both changes are needed to look like an update: a fresh install is shown no notes,
            // and a note already listed as seen would not come up again.
            notes.IsAppFreshInstalled = false;
            notes.SeenUpdates.Clear();
        };
        _game.Play();
        isUpdate = false;

        var panel = _game.WaitFor<WhatsNewPanelView>();
        var note = Assert.Single(_game.FindAll<WhatsNewUpdateMessageView>());
        Assert.Equal("Version 1.0.0", note.Version.Text);
        var point = Assert.Single(note.Points);
        Assert.Equal("<color=#D2712D>-</color>", point.Bullet.Text);
        Assert.Equal("Tell us how we are doing, or write to us from the settings", point.Words.Text);
        // With a single note there is nothing to page to, so neither arrow may show.
        Assert.False(
            panel.ScrollLeftButton.Node.IsActiveInHierarchy || panel.ScrollRightButton.Node.IsActiveInHierarchy
        );

        // A button of its own closes it, besides the corner.
        _game.Run(0.5);
        _game.Tap(panel.ContinueButton);
        _game.Run(1);
        Assert.False(Shows);
        // Saving before the restart puts the seen note on record; the second start then has to
        // find it there.
        _game.Get<ISavegameScheduler>().SaveAll();
        _game.Restart();
        _game.Run(1);
        Assert.False(Shows);
    }

    [Fact]
    public void Two_unseen_notes_are_shown_the_later_first_and_the_arrows_page_between_them()
    {
        _game.WithUnseenNotes("1.0", "1.1");
        _game.Play();

        var panel = _game.WaitFor<WhatsNewPanelView>();
        _game.Run(0.5);
        var notes = _game.FindAll<WhatsNewUpdateMessageView>();
        // The notes were handed over as 1.0, 1.1, so this order comes from sorting and not from
        // the input.
        Assert.Equal(["Version 1.1", "Version 1.0"], notes.Select(note => note.Version.Text));
        Assert.True(panel.ScrollRightButton.Node.IsActiveInHierarchy);
        Assert.Equal(0, panel.Scroll.Offset);

        _game.Tap(panel.ScrollRightButton);
        _game.Run(1);
        Assert.Equal(panel.Scroll.MaxOffset, panel.Scroll.Offset, 1);
        // A further tap at the last note must leave the offset at its maximum and not run past it
        // or wrap round.
        _game.Tap(panel.ScrollRightButton);
        _game.Run(1);
        Assert.Equal(panel.Scroll.MaxOffset, panel.Scroll.Offset, 1);
        _game.Tap(panel.ScrollLeftButton);
        _game.Run(1);
        Assert.Equal(0, panel.Scroll.Offset, 1);
    }

    [Fact]
    public void A_point_that_wraps_goes_on_under_its_words_and_not_under_its_bullet()
    {
        _game.WithUnseenNotes("1.1");
        _game.Play();
        _game.WaitFor<WhatsNewPanelView>();
        _game.Run(0.5);

        var point = Assert.Single(_game.FindAll<WhatsNewUpdateMessageView>().Single().Points);
        var (bullet, words) = (point.Bullet.Widget.ScreenRect, point.Words.Widget.ScreenRect);
        // A bullet is one line high, so words of two lines come to about twice that and pass the
        // factor of 1.5, while a single line does not. Without a wrap the checks below would prove
        // nothing.
        Assert.True(words.Height > bullet.Height * 1.5f, $"The point should wrap: {words} beside {bullet}");
        Assert.True(words.Left >= bullet.Right, $"The words {words} reach under the bullet {bullet}");
        // The last argument is a tolerance: the first line of words may sit up to one unit off the
        // bullet's top.
        Assert.Equal(bullet.Top, words.Top, 1f);
    }

    [Fact]
    public void The_notes_are_pooled_messages_that_each_display_a_note_in_as_many_points_as_its_lines()
    {
        _game.WithUnseenNotes("1.0", "1.1");
        _game.Play();
        _game.WaitFor<WhatsNewPanelView>();
        _game.Run(0.5);
        Assert.Equal(2, ((ICountedPool)_game.Get<IViewPool<WhatsNewUpdateMessageView>>()).ActiveCount);

        var message = _game.FindAll<WhatsNewUpdateMessageView>()[0];
        // The text is split at its line breaks, and a leading dash moves into the bullet. The
        // third line has no dash, so its bullet is empty and its words stay whole.
        message.DisplayUpdateMessage(new("Version 9", "Three", $"{Bullets.Dash} a\n{Bullets.Dash} b\nc"));
        Assert.Equal(
            [(Bullets.Dash, "a"), (Bullets.Dash, "b"), ("", "c")],
            message.Points.Select(point => (point.Bullet.Text, point.Words.Text))
        );
        // The same view goes from three points to one, so points left over from the longer note
        // would fail the Single below.
        message.DisplayUpdateMessage(new("Version 9", "One", "d"));
        Assert.Equal("d", Assert.Single(message.Points).Words.Text);
    }
}
