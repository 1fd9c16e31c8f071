namespace CountingHouse.Game.BusinessMode.Backdrop;

/// <summary>What the backdrop shows (-1: nothing chosen yet), and what it has shown in the current cycle.</summary>
public sealed class BusinessModeAssetsSavegame
{
    public int CurrentAuditorId = -1;
    public int CurrentManagerId = -1;
    public int CurrentAuditorBackgroundId = -1;
    public int CurrentManagerBackgroundId = -1;
    public List<int> UsedManagerBackgroundIds = [];
    public List<int> UsedAuditorBackgroundIds = [];
    public List<int> UsedManagerIds = [];
    public List<int> UsedAuditorIds = [];
}
