/*
 * Builds the HUD's reputation bar, a capsule around the progress bar with the level star pinned to
 * its left, and the animations that act on them. Build creates the view and puts it on the capsule
 * together with its animation parts; Inject then hands it to the controller, which drives the
 * level, the progress and the animations.
 */
using CountingHouse.App.Animation.Modular;
using CountingHouse.Game.Presentation.Floaters;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.CoreLoop.Reputation.Bar;

public sealed class ReputationHudView : Component, IInjectableView
{
    private readonly Widget _star;
    private readonly BarFillingAnimationView _filling;
    private readonly PunchChangeTextAnimationView _levelChange;

    private ReputationHudView(Label level)
    {
        Level = level;
        // Level has to be set before this, and the star before PunchAnimation, which takes it as
        // its target.
        _star = ReputationPieces.LevelStar(Level, 56);
        _filling = new(Progress, null, new(Duration: 0.3f));
        _levelChange = new(Level, new(InitialDelay: 0, Duration: 0.4f, PunchScale: 0.5f));
        // Combines the two parts that are also kept as fields, because Build has to attach each of
        // them to the capsule.
        LevelBarAnimation = new(_filling, _levelChange);
        PunchAnimation = new(_star, new(InitialDelay: 0, Duration: 0.25f, PunchScale: 0.2f, Vibrato: 4));
    }

    public Label Level { get; }
    public Slider Progress { get; } = new();
    public LevelBarAnimationView LevelBarAnimation { get; }
    public PunchAnimationView PunchAnimation { get; }

    public static Widget Build(Label level)
    {
        var view = new ReputationHudView(level);
        var bar = Pieces.Bar(view.Progress, Tone.Reward).Tall(18);
        bar.Get<Image>().Color = Palette.Ink;
        var star = Row(view._star).With(new FloatersParticleRegistrationView(FloatersParticleLocation.Reputation));
        return Capsule(bar)
            .Padded(new Insets(48, 0, 12, 0))
            .Holding(star.Pinned(Pin.Left, -10, 2))
            .With(view, view._filling, view._levelChange, view.LevelBarAnimation, view.PunchAnimation);
    }

    public void Inject(ReputationHudController controller) => controller.SetView(this);
}
