namespace CountingHouse.Game.BusinessMode.MiniGame.Panels;

/// <summary>The way back from the audit to the business screen, which lies with that screen.</summary>
public interface IBusinessModeNavigation
{
    /// <summary>Opens the business screen's panel, with its transition.</summary>
    void ReturnToBusinessMode();

    void OpenInfo();
}
