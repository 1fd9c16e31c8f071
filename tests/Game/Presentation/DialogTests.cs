/*
 * Checks the dialog box of a running game: clicking through lines, where the box and speaker
 * stand, who holds the box, and how portraits are looked up. Lines go in through the dialog
 * service, or straight through the presenter with an owner and a click callback, and the results
 * are read from the view. xUnit makes a new instance for each test, so each has its own game and
 * its count of completions starts at zero. A line takes clicks once it has faded in, hence the
 * runs of game time before taps that should count.
 */
using CountingHouse.App.Scenes;
using CountingHouse.Game.CoreLoop.Reputation.Panel;
using CountingHouse.Game.Presentation.Dialogs;
using CountingHouse.Game.Shell.CloseGame;

namespace CountingHouse.Tests.Game.Presentation;

public sealed class DialogTests : IDisposable
{
    private readonly GameHarness _game = GameHarness.Start();
    private int _completions;

    public DialogTests() => Dialogs.OnDialogCompleted.Subscribe(_ => _completions++);

    private IStandaloneDialogService Dialogs => _game.Get<IStandaloneDialogService>();

    /// <summary>
    /// Looked up at each use, so a test that reloads the bank reads whatever view the game holds
    /// afterwards.
    /// </summary>
    private DialogView View => _game.Get<DialogView>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Lines_are_clicked_through_once_they_have_faded_in_even_while_time_stands_still()
    {
        _game.Loop.Time.Scale = 0;
        Dialogs.ShowDialogs([]);
        Assert.False(View.Node.IsActive);

        Dialogs.ShowDialogs([Line("one"), Line("two"), Line("three", CharacterId.Default)]);
        _game.Step();
        // One step is too short for the fade-in, so this tap must be ignored.
        _game.Tap(View.ContinueButton);
        Assert.Equal("one", View.TutorialText.Text);

        ReadAndContinue();
        Assert.Equal(("two", 1), (View.TutorialText.Text, View.Speaker.Color.A));
        ReadAndContinue();
        _game.Run(0.3);
        // CharacterId.Default has no speaker to show, so after the fade-out both the portrait and
        // the name group are inactive.
        Assert.False(View.Speaker.Node.IsActive || View.SpeakerNameGroup.Node.IsActive);
        Assert.Equal(0, _completions);

        ReadAndContinue();
        Assert.Equal((false, 1), (View.Node.IsActive, _completions));
    }

    [Fact]
    public void A_click_counts_once_the_line_can_be_continued_so_a_press_held_across_its_fade_in_counts_at_its_release()
    {
        Dialogs.ShowDialogs([Line("one"), Line("two"), Line("three")]);
        _game.Step();
        _game.Tap(View.ContinueButton);
        Assert.Equal("one", View.TutorialText.Text);

        // The press begins while the line still refuses clicks. Half a second later the line
        // accepts them, and the release on the button is what counts as the click.
        _game.Press(_game.PositionOf(View.ContinueButton.Node));
        _game.Run(0.5);
        _game.Release();
        Assert.Equal("two", View.TutorialText.Text);

        // The second line starts a fade-in of its own, so a tap one step later does nothing.
        _game.Step();
        _game.Tap(View.ContinueButton);
        Assert.Equal("two", View.TutorialText.Text);
    }

    [Theory]
    [InlineData(DialogSide.Left)]
    [InlineData(DialogSide.Center)]
    [InlineData(DialogSide.Right)]
    public void The_speaker_stands_on_his_lines_side_over_the_words_and_beside_them(DialogSide side)
    {
        Dialogs.ShowDialogs([Line("one", side: side)]);
        _game.Run(0.5);
        var (portrait, words) = (View.Speaker.Widget.ScreenRect, View.TutorialText.Widget.ScreenRect);
        var box = View.BoxOnScreen;
        Assert.Equal(DialogFigure.Full, View.Figure);
        var expected = side switch
        {
            DialogSide.Left => portrait.X - box.X < 40,
            DialogSide.Right => box.Right - portrait.Right < 40,
            _ => MathF.Abs(portrait.Center.X - box.Center.X) < 1,
        };
        Assert.True(expected, $"{side}: portrait {portrait} in box {box}");

        // Named where he stands at his full height, and across the head of the screen, he takes his seat beside the words.
        var screen = ((Widget)View.Node).ScreenRect;
        var head = new Rect(screen.X, screen.Center.Y, screen.Width, screen.Height / 2);
        var line = new DialogLine("two", CharacterId.Brassby, side, CharacterVariant.Happy, ShowBackground: true)
        {
            Names = () => [portrait, head],
        };
        // Shown through the presenter with this test as the owner, the line takes the box from the
        // one still on display.
        _game.Get<IDialogPresenter>().Show(this, line, () => { });
        _game.Run(0.5);
        Assert.Equal(DialogFigure.Beside, View.Figure);
        (portrait, words) = (View.Speaker.Widget.ScreenRect, View.TutorialText.Widget.ScreenRect);
        // Seated, the portrait goes right of the words for Right and left of them for both Left
        // and Center.
        Assert.True(
            side == DialogSide.Right ? portrait.X >= words.Right : portrait.Right <= words.X,
            $"{side}: portrait {portrait}, words {words}"
        );
    }

    [Fact]
    public void A_side_that_is_none_of_the_three_is_refused_naming_the_value()
    {
        var refused = Assert.Throws<ArgumentOutOfRangeException>(() => View.DialogSide = 0);
        Assert.Equal(("value", (object)(DialogSide)0), (refused.ParamName, refused.ActualValue!));
    }

    [Fact]
    public void New_lines_replace_the_old_and_bring_back_a_speaker_who_was_fading_out()
    {
        Dialogs.ShowDialogs([Line("one"), Line("two", CharacterId.Default), Line("never")]);
        // Moves on to the line without a speaker, which starts the portrait fading out. The next
        // call comes before that fade has run.
        ReadAndContinue();

        Dialogs.ShowDialogs([Line("again")]);
        _game.Run(0.5);

        Assert.Equal((true, 1), (View.Speaker.Node.IsActive, View.Speaker.Color.A));
        ReadAndContinue();
        // One completion in all: the replaced list ends without one, and its third line is not
        // shown.
        Assert.Equal((false, 1), (View.Node.IsActive, _completions));
    }

    [Fact]
    public void An_interrupted_speaker_hears_no_clicks_until_the_box_is_theirs_again()
    {
        var clicks = 0;
        _game.Get<IDialogPresenter>().Show(this, Line("tutorial"), () => clicks++);
        // The service takes the box while the tutorial line is still waiting. The first tap
        // therefore completes the service's dialog, and the tutorial's line returns to receive the
        // second.
        Dialogs.ShowDialogs([Line("arrival")]);

        ReadAndContinue();
        Assert.Equal((0, 1, "tutorial"), (clicks, _completions, View.TutorialText.Text));
        ReadAndContinue();
        Assert.Equal((1, 1), (clicks, _completions));
    }

    [Fact]
    public void A_dialog_leaves_with_its_bank()
    {
        Dialogs.ShowDialogs([Line("one")]);

        _game.Get<ISceneManagementService>().ReloadLevel();
        _game.WaitForBank();

        Assert.Equal((false, 0), (View.Node.IsActive, _completions));
    }

    [Fact]
    public void The_box_stands_over_the_main_buttons_and_moves_off_a_panel_that_it_would_hide()
    {
        Dialogs.ShowDialogs([Line("one"), Line("two")]);
        _game.Run(0.5);
        Assert.Equal(DialogPlace.AboveButtons, View.Place);

        _game.Get<IPanelManagementService>().OpenPanel<CloseGamePanelView>();
        _game.Run(0.5);
        // With the panel already open, the tap moves on to the second line, and the place is
        // checked for that line.
        _game.Tap(View.ContinueButton);
        _game.Run(0.5);

        Assert.NotEqual(DialogPlace.AboveButtons, View.Place);
        var words = _game.FindAll<CloseGamePanelView>().Single().Node.FindAllInChildren<Label>();
        Assert.DoesNotContain(words, label => label.Widget.ScreenRect.Overlaps(View.BoxOnScreen));
    }

    [Fact]
    public void Over_a_panel_of_many_cards_the_box_hides_some_of_the_cards_and_none_of_the_words_above_them()
    {
        // The customers' cards are drawn in layers; counted layer by layer, they outweighed the words that say what
        // the panel is, and the box went over those.
        _game.Get<IPanelManagementService>().OpenPanel<ReputationPanelView>();
        _game.Run(0.5);
        Dialogs.ShowDialogs([Line("one")]);
        _game.Run(0.5);

        // Blank labels and those inside a scroll view are left out, since the box is allowed to
        // cover the cards.
        var words = _game
            .FindAll<ReputationPanelView>()
            .Single()
            .Node.FindAllInChildren<Label>()
            .Where(label => label.PlainText.Trim().Length > 0 && label.Node.FindInParents<ScrollView>() is null)
            .ToList();
        Assert.NotEmpty(words);
        Assert.DoesNotContain(words, label => label.Widget.ScreenRect.Overlaps(View.BoxOnScreen));
    }

    [Fact]
    public void Every_speaker_has_a_portrait_for_every_mood()
    {
        var characters = _game.Get<CharacterConfig>();
        // Default is left out as it has no portrait. Sprite names must differ between moods, so
        // two moods sharing one sprite fail the test.
        foreach (var id in Enum.GetValues<CharacterId>().Except([CharacterId.Default]))
            Assert.Distinct(
                Enum.GetValues<CharacterVariant>()
                    .Select(mood => characters.GetCharacterSprite(id, mood)!.Name)
                    .ToList()
            );
    }

    [Fact]
    public void A_portrait_is_looked_up_by_speaker_and_mood_and_the_table_is_built_at_the_first_lookup()
    {
        var happy = new CharacterVariantSetting(CharacterVariant.Happy, Sprite.Named("chevron-right"));
        var characters = new CharacterConfig([new(CharacterId.Brassby, [happy])]);

        // Three kinds of miss differ: Default gives null though it is not in the list, a listed
        // speaker without the mood throws KeyNotFoundException, and an unlisted speaker throws
        // ArgumentOutOfRangeException.
        Assert.Null(characters.GetCharacterSprite(CharacterId.Default, CharacterVariant.Angry));
        Assert.Same(happy.Sprite, characters.GetCharacterSprite(CharacterId.Brassby, CharacterVariant.Happy));
        Assert.Throws<KeyNotFoundException>(() =>
            characters.GetCharacterSprite(CharacterId.Brassby, CharacterVariant.Angry)
        );
        var stranger = Assert.Throws<ArgumentOutOfRangeException>(() =>
            characters.GetCharacterSprite((CharacterId)9, CharacterVariant.Happy)
        );
        Assert.StartsWith("No setting found for character id: 9", stranger.Message);

        // A speaker listed twice is refused where the table is built, not where the list is read.
        var twice = new CharacterConfig([new(CharacterId.Brassby, [happy]), new(CharacterId.Brassby, [happy])]);
        Assert.Throws<ArgumentException>(() => twice.GetCharacterSprite(CharacterId.Brassby, CharacterVariant.Happy));
    }

    private static StandaloneDialogDto Line(
        string text,
        CharacterId speaker = CharacterId.Brassby,
        DialogSide side = DialogSide.Left
    ) => new(text, speaker, side, CharacterVariant.Happy, ShowBackground: true);

    /// <summary>
    /// Waits out the fade-in before tapping. The 0.3 seconds must stay longer than the fade, or the
    /// tap is ignored and the line does not advance.
    /// </summary>
    private void ReadAndContinue()
    {
        _game.Run(0.3);
        _game.Tap(View.ContinueButton);
    }
}
