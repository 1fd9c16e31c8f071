/*
 * Builds a strip of equally wide tabs and moves an indicator under the selected one. Build creates
 * the tab widgets, and with them the button views that Recolor writes to, then puts the indicator
 * on the first tab. A click only emits the tab's index; the strip itself changes when its owner
 * calls Select or InstantSelect.
 */
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Theme;

public sealed class TabButton(string title, string icon)
{
    public ReactiveButton Button { get; } = new();
    internal Label Title { get; } = new() { Text = title };
    internal Widget NotificationItem { get; } = Badge("!").Inactive();

    /// <summary>Colours the title by whether the tab can be chosen; the strip says which pair.</summary>
    internal ButtonView? View { get; private set; }

    internal Widget Build()
    {
        var content = Row(Icon(icon, 28), Text(Title, TextStyle.SmallButton)).Spaced(6).Padded(8, 0);
        // The press is the tappable's own give; the content stays where it is.
        View = new ButtonView(Button, content) { Texts = [Title], PressedContentOffsetFactor = 0 };
        return Bouncing(Button, Tappable(Button, content)).With(View).Holding(NotificationItem.Pinned(Pin.Right, -8));
    }
}

/// <summary>Tabs of equal width, with an indicator that slides under the selected one.</summary>
public sealed class TabNavigationView(params IReadOnlyList<TabButton> tabs) : Component
{
    private const float TransitionSeconds = 0.18f;

    private readonly Widget _indicator = new("Indicator");
    private (Color Selected, Color Unselected, Color Inactive) _colors = (Color.White, Palette.Muted, Palette.Steel);
    private int _selected;
    private Tween? _slide;

    public IObservable<int> TabButtonSelectionAsObservable =>
        tabs.Select((tab, index) => tab.Button.OnClickAsObservable().Select(_ => index)).Merge();

    public Widget Build()
    {
        var face = new Image
        {
            Gradient = Tone.Navigate.Face,
            Corners = 14,
            Shadows = [new(Tone.Navigate.Lip, Drop: 3)],
        };
        _indicator.Stretched(new Insets(0, 0, 0, 3)).With(face);
        var buttons = Grid(tabs.Count, tabs.Select(tab => tab.Build().Tall(44))).Spaced(0);
        var strip = Tabs(Overlay(_indicator, buttons).Flex()).Padded(2, 2).With(this);
        // Recolor reads each tab's View, which is null until TabButton.Build has run, so the first
        // selection waits until the buttons are made.
        InstantSelect(0);
        return strip;
    }

    public IObservable<Unit> GetOnNonInteractableClickAsObservable(int index) =>
        TabAt(index).Button.OnClickNonInteractableAsObservable();

    /// <summary>
    /// Only stores the colours; the titles take them at the next selection.
    /// </summary>
    public void SetColors(Color selected, Color unselected, Color inactive) =>
        _colors = (selected, unselected, inactive);

    public void ToggleNotification(int index, bool show) => TabAt(index).NotificationItem.IsActive = show;

    /// <summary>The tab's button view recolours its title at once.</summary>
    public void SetInteractable(int index, bool interactable) => TabAt(index).Button.Interactable = interactable;

    public void InstantSelect(int index) => Select(index, 0);

    public void Select(int index, float time = TransitionSeconds)
    {
        // Called for its range check alone: a bad index throws before the selection, the colours
        // or the running slide are touched.
        TabAt(index);
        _selected = index;
        Recolor();
        _slide?.Kill();
        // The slide starts where the indicator stands now, read back from its anchor. Stopped
        // halfway between the first two of four tabs, AnchorMin.X is 0.125, which gives 0.5, so a
        // selection made during a slide goes on without a jump.
        if (time > 0)
            _slide = Tween.Between(_indicator.AnchorMin.X * tabs.Count, index, time, Place).Unscaled().LinkedTo(Node);
        else
            Place(index);
    }

    private TabButton TabAt(int index) =>
        tabs.ElementAtOrDefault(index) ?? throw new ArgumentOutOfRangeException(nameof(index), index, null);

    /// <summary>
    /// The position counts in tab widths and may be a fraction: 1.5 among four tabs spans the
    /// anchors 0.375 to 0.625.
    /// </summary>
    private void Place(float position)
    {
        _indicator.AnchorMin = new Vector2(position / tabs.Count, 0);
        _indicator.AnchorMax = new Vector2((position + 1) / tabs.Count, 1);
    }

    private void Recolor()
    {
        foreach (var (index, tab) in tabs.Index())
        {
            var isSelected = index == _selected;
            (TextStyle.SmallButton with { Outline = isSelected ? Tone.Navigate.Outline : null }).ApplyTo(tab.Title);
            // Set after ApplyTo, which has just made the title white. The selected tab has the
            // same colour twice, so it looks alike whether or not it can be chosen.
            tab.View!.TextColors = isSelected
                ? new(_colors.Selected, _colors.Selected)
                : new(_colors.Unselected, _colors.Inactive);
        }
    }
}
