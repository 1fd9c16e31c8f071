using CountingHouse.Game.Saving;
using CountingHouse.Game.Tutorials;
using CountingHouse.Game.World.Features;

namespace CountingHouse.Harness;

/// <summary>What becomes of a savegame that has the first tutorial still before it.</summary>
public enum StartingPoint
{
    /// <summary>The tutorial counts as done and its features are unlocked. The bank is still empty.</summary>
    AfterTutorial,

    /// <summary>The tutorial counts as done, but nothing is unlocked.</summary>
    FeaturesLocked,

    /// <summary>Untouched: the game opens with the tutorial.</summary>
    NewPlayer,
}

internal static class StartingPoints
{
    private static readonly FeatureId[] TutorialFeatures =
    [
        FeatureId.Reputation,
        FeatureId.Quests,
        FeatureId.AdCampaign,
        FeatureId.Shop,
        FeatureId.ManagersHud,
    ];

    public static void ApplyTo(this StartingPoint start, SavegameData data)
    {
        var tutorial = data.TutorialCollectionSavegame.Savegames.Single(each =>
            each.TutorialId == TutorialId.StartGame
        );
        if (start == StartingPoint.NewPlayer || tutorial.State == TutorialState.Completed)
            return;
        tutorial.State = TutorialState.Completed;
        if (start == StartingPoint.FeaturesLocked)
            return;
        foreach (var feature in data.FeatureUnlockCollectionSavegame.FeatureUnlockSavegames)
            feature.IsUnlocked |= TutorialFeatures.Contains(feature.Feature);
    }
}
