using CountingHouse.Game.Saving;
using CountingHouse.Game.Tutorials;
using CountingHouse.Game.World.Features;

namespace CountingHouse.Harness;

/// <summary>What becomes of a savegame that has the tutorials still before it.</summary>
public enum StartingPoint
{
    /// <summary>
    /// The first tutorial counts as done and its features are unlocked. The bank is still empty. The later
    /// tutorials count as done too, so that no test past the reputation that brings them is taken over; they leave
    /// the managers and the business as they were.
    /// </summary>
    AfterTutorial,

    /// <summary>The tutorials count as done, but nothing is unlocked.</summary>
    FeaturesLocked,

    /// <summary>As <see cref="AfterTutorial"/>, but the later tutorials begin once reputation allows them.</summary>
    ManagersTutorialAhead,

    /// <summary>Untouched: the game opens with the first tutorial, and the managers' follows at its reputation.</summary>
    NewPlayer,

    /// <summary>As <see cref="NewPlayer"/>, but the later tutorials count as done.</summary>
    FirstTutorialOnly,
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
        var tutorials = data.TutorialCollectionSavegame.Savegames;
        var tutorial = tutorials.Single(each => each.TutorialId == TutorialId.StartGame);
        if (start == StartingPoint.NewPlayer || tutorial.State == TutorialState.Completed)
            return;
        if (start != StartingPoint.ManagersTutorialAhead)
            foreach (var later in tutorials.Where(each => each.TutorialId is not TutorialId.StartGame))
                later.State = TutorialState.Completed;
        if (start == StartingPoint.FirstTutorialOnly)
            return;
        tutorial.State = TutorialState.Completed;
        if (start == StartingPoint.FeaturesLocked)
            return;
        foreach (var feature in data.FeatureUnlockCollectionSavegame.FeatureUnlockSavegames)
            feature.IsUnlocked |= TutorialFeatures.Contains(feature.Feature);
    }
}
