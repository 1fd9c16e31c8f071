namespace CountingHouse.Game.Startup.Title;

/// <summary>Its place depends on the clock alone, so one title screen takes over from another without a jump.</summary>
internal sealed class CloudDrift(float start, float secondsToCross) : WidgetComponent, IUpdatable
{
    public void Update()
    {
        var width = Widget.PreferredWidth ?? 0;
        var way = (float)((start + Time.UnscaledNow / secondsToCross) % 1);
        Widget.AnchoredPosition = Widget.AnchoredPosition with { X = way * (Screen.DesignWidth + width) - width };
    }

    protected override void Awake() => Update();
}
