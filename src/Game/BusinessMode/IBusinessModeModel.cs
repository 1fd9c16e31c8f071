namespace CountingHouse.Game.BusinessMode;

/// <summary>The chapter track: steps bought with cash, each chapter closed by a won audit.</summary>
public interface IBusinessModeModel
{
    IReadOnlyReactiveProperty<int> ChapterId { get; }
    IReadOnlyReactiveProperty<int> StepIndex { get; }
    IReadOnlyReactiveProperty<int> MaxSteps { get; }

    /// <summary>The price of the next step; 0 where the tables name none.</summary>
    IReadOnlyReactiveProperty<double> StepCompletionCost { get; }
    IReadOnlyReactiveProperty<bool> CanAffordStepCompletion { get; }

    /// <summary>Every step is bought, and only the audit is left.</summary>
    IReadOnlyReactiveProperty<bool> CanStartChapterCompletion { get; }

    /// <summary>The light bulbs a bought step paid, when it paid any.</summary>
    IObservable<double> StepLightBulbsEarned { get; }

    /// <summary>Enters the next chapter; false while steps remain, or in the last chapter.</summary>
    bool TryCompleteChapter();

    /// <summary>False, changing nothing, when every step is bought or the cash does not reach.</summary>
    bool TryCompleteStep();
}
