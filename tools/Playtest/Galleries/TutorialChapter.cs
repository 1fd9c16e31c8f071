using CountingHouse.Game.Presentation.UserInput;
using CountingHouse.Game.Tutorials;
using CountingHouse.Game.Tutorials.Arrow;
using CountingHouse.Harness;

namespace CountingHouse.Playtest.Galleries;

/// <summary>What a new player sees at each line and each arrow, at an unhurried pace.</summary>
public sealed class TutorialChapter : IGalleryChapter
{
    public void Run(Gallery gallery)
    {
        using var game = GameHarness.Start(StartingPoint.NewPlayer);
        var tutorial = game.Get<ITutorialCollectionModel>()[TutorialId.StartGame];
        var taps = 0;
        new TutorialPlayer(game)
        {
            TapSeconds = 2.5,
            ReadSeconds = 6,
            BeforeTap = () => gallery.Shoot($"tutorial-{++taps:00}-step-{tutorial.StepIndex.Value}"),
        }.PlayThrough();
        Console.WriteLine($"tutorial_seconds: {game.Clock.Elapsed.TotalSeconds:0}");
        game.Run(1);
        gallery.Shoot("tutorial-over");

        game.PressKey(Key.Escape);
        game.Get<IUserInputModel>().Disable();
        game.Get<ITutorialArrowModel>().ShowAt(new Vector3(40, 0, -10), ArrowSpace.Sprite, ArrowSize.BigSquare);
        game.Run(1);
        gallery.Shoot("tutorial-target-out-of-sight");
    }
}
