/*
 * Hands out rewards in two ways, as flying particles and as a fullscreen panel, then shows four
 * dialogs that differ in side, mood and dimming. The local functions do the timing: Say shows one
 * dialog and passes it to Shoot, which runs the game and saves the picture.
 */
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Economy.Rewards;
using CountingHouse.Game.Presentation.Dialogs;
using CountingHouse.Game.Presentation.Feedback.Panels;
using CountingHouse.Game.Presentation.Floaters;
using CountingHouse.Game.Tutorials;
using CountingHouse.Harness;

namespace CountingHouse.Playtest.Galleries;

public sealed class RewardsChapter : IGalleryChapter
{
    public void Run(Gallery gallery)
    {
        using var game = GameHarness.Start();
        var rewards = game.Get<IGameItemProcessingLocator>();

        rewards.Process(
            new(
                RewardFeedbackType.CurrencyParticles,
                new RewardItem(GameItemType.Cash, 0, 2500),
                new RewardItem(GameItemType.PremiumCurrency, 0, 6)
            )
        );
        // Started in the same moment as the currency particles, so the burst picture holds both
        // effects.
        game.Get<IReputationParticlesEffectModel>().PlayParticles();
        // The delays add up: the burst is taken at 0.35 seconds and the flight at 0.85.
        Shoot("rewards-burst", after: 0.35);
        Shoot("rewards-flight", after: 0.5);
        game.Run(1.5);

        rewards.Process(
            new(
                RewardFeedbackType.FullscreenQueued,
                new RewardItem(GameItemType.PremiumCurrency, 0, 50),
                new RewardItem(GameItemType.PermanentBoost, 0, 1)
            )
        );
        Shoot("rewards-arriving", after: 0.55);
        // Tapped while the rewards are still arriving. The panel stays up after this, as its
        // button is found and tapped again once the settled picture is taken.
        game.Tap(game.Find<DefaultFeedbackPanelView>().Continue);
        Shoot("rewards-settled", after: 3);
        game.Tap(game.Find<DefaultFeedbackPanelView>().Continue);
        game.Run(0.5);

        Say("left", 1, CharacterId.Brassby, DialogSide.Left, CharacterVariant.Happy, dimmed: true);
        Say("right", 8, CharacterId.Brassby, DialogSide.Right, CharacterVariant.Smart, dimmed: false);
        Say("centre", 10, CharacterId.Brassby, DialogSide.Center, CharacterVariant.Surprised, dimmed: true);
        Say("no-speaker", 17, CharacterId.Default, DialogSide.Left, CharacterVariant.Default, dimmed: false);

        // Takes its text from the first tutorial's dialog by line number and shows it as a list of
        // one. No tap dismisses a dialog between calls.
        void Say(string name, int line, CharacterId speaker, DialogSide side, CharacterVariant mood, bool dimmed)
        {
            var text = LocalizationService.TutorialDialogText(TutorialId.StartGame, line);
            game.Get<IStandaloneDialogService>().ShowDialogs([new(text, speaker, side, mood, dimmed)]);
            Shoot("dialog-" + name, after: 0.5);
        }

        void Shoot(string name, double after)
        {
            game.Run(after);
            gallery.Shoot(name);
        }
    }
}
