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
        _game.Tap(View.ContinueButton);
        Assert.Equal("one", View.TutorialText.Text);

        ReadAndContinue();
        Assert.Equal(("two", 1), (View.TutorialText.Text, View.Speaker.Color.A));
        ReadAndContinue();
        _game.Run(0.3);
        Assert.False(View.Speaker.Node.IsActive || View.SpeakerNameGroup.Node.IsActive);
        Assert.Equal(0, _completions);

        ReadAndContinue();
        Assert.Equal((false, 1), (View.Node.IsActive, _completions));
    }

    [Fact]
    public void New_lines_replace_the_old_and_bring_back_a_speaker_who_was_fading_out()
    {
        Dialogs.ShowDialogs([Line("one"), Line("two", CharacterId.Default), Line("never")]);
        ReadAndContinue();

        Dialogs.ShowDialogs([Line("again")]);
        _game.Run(0.5);

        Assert.Equal((true, 1), (View.Speaker.Node.IsActive, View.Speaker.Color.A));
        ReadAndContinue();
        Assert.Equal((false, 1), (View.Node.IsActive, _completions));
    }

    [Fact]
    public void An_interrupted_speaker_hears_no_clicks_until_the_box_is_theirs_again()
    {
        var clicks = 0;
        _game.Get<IDialogPresenter>().Show(this, Line("tutorial"), () => clicks++);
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
        foreach (var id in Enum.GetValues<CharacterId>().Except([CharacterId.Default]))
            Assert.Distinct(
                Enum.GetValues<CharacterVariant>()
                    .Select(mood => characters.GetCharacterSprite(id, mood)!.Name)
                    .ToList()
            );
    }

    private static StandaloneDialogDto Line(string text, CharacterId speaker = CharacterId.Brassby) =>
        new(text, speaker, DialogSide.Left, CharacterVariant.Happy, ShowBackground: true);

    private void ReadAndContinue()
    {
        _game.Run(0.3);
        _game.Tap(View.ContinueButton);
    }
}
