using CountingHouse.App.DebugOptions;
using CountingHouse.App.Panels.Screens;
using CountingHouse.Game.Presentation.UserInput.SafeArea;

namespace CountingHouse.Game.Shell.DebugOptions;

/// <summary>Pretends the screen's cut-outs, to see that the interface keeps clear of them.</summary>
public sealed class SafeAreaCheatContainer : AbstractCheatContainer
{
    private const string Category = "Safe Area";

    public SafeAreaCheatContainer(IOpenPanelService panels, IDisposer disposer)
        : base(disposer)
    {
        Action("TriggerPopUp", Category, 0, panels.OpenPanel<SafeAreaPanelView>);
        Value("CurrentTopSafeArea", Category, 0, () => SafeAreaHelper.TopSafeAreaHeight, SetTop);
        Value("CurrentBottomSafeArea", Category, 0, () => SafeAreaHelper.BottomSafeAreaHeight, SetBottom);
        Action("ResetSafeArea", Category, 0, Reset);
    }

    private void SetTop(float inset)
    {
        SafeAreaHelper.TestSafeAreaTop = inset;
        SafeAreaHelper.TestSafeAreaEnabled = true;
        Changed();
    }

    private void SetBottom(float inset)
    {
        SafeAreaHelper.TestSafeAreaBottom = inset;
        SafeAreaHelper.TestSafeAreaEnabled = true;
        Changed();
    }

    // The insets that were set stay, for the next time the override is switched on.
    private void Reset()
    {
        SafeAreaHelper.TestSafeAreaEnabled = false;
        Changed();
    }

    private void Changed()
    {
        OnPropertyChanged("CurrentTopSafeArea");
        OnPropertyChanged("CurrentBottomSafeArea");
    }
}
