namespace CountingHouse.Game.BusinessMode;

public sealed class BusinessModeSavegame
{
    public int ChapterId = 1;

    /// <summary>The steps bought in the current chapter.</summary>
    public int StepIndex;
}
