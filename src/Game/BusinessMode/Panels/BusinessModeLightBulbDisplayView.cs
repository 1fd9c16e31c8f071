using CountingHouse.App.Animation.Sequences;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.BusinessMode.Panels;

/// <summary>The pool of light bulbs that time fills from the second chapter on, and the tap that claims it.</summary>
public sealed class BusinessModeLightBulbDisplayView : Component, IInjectableView
{
    public ReactiveButton IdleLightBulbsButton { get; } = new();
    public Label IdleLightBulbsPerMinute { get; } = new();
    public Label IdleLightBulbsAmount { get; } = new();
    public Image IdleLightBulbsFillingImage { get; } = new();
    public Widget ProductionItems { get; } = new("Production");
    public Widget FirstChapterMessage { get; } = new("FirstChapter");
    public AnimationView IdleLightBulbsButtonAnimation { get; private set; } = null!;

    /// <summary>The rate and the claim while true; while false, how to start producing.</summary>
    public Bound<bool> ShowLightBulbProductionItems { get; } = new(false);

    public Bound<float> AmountToCollectPercentage { get; } = new(0);

    /// <summary>Pulses while true: the pool is at least half full. Each true starts the pulse again from its start.</summary>
    public Bound<bool> AnimateIdleLightBulbButton { get; } = new(false);

    public static Widget Build()
    {
        var view = new BusinessModeLightBulbDisplayView();
        var button = SmallButton(
            view.IdleLightBulbsButton,
            Tone.Reward,
            // The hands say what the dial measures, even while it is empty.
            Dial(view.IdleLightBulbsFillingImage, Tone.Reward, 30).Holding(Icon("clock", 20).Pinned(Pin.Center)),
            Text(view.IdleLightBulbsAmount, TextStyle.Button),
            Icon("light-bulb", 26)
        );
        var pulse = view.IdleLightBulbsButtonAnimation = new AnimationView(Step.Punch(button, 0.08f, 0.6f, vibrato: 4))
        {
            Loops = -1,
        };
        pulse.Bind(() =>
            view.AnimateIdleLightBulbButton.Subscribe(pulsing =>
            {
                if (pulsing)
                    pulse.PlayAnimation();
                else
                    pulse.StopAnimation();
            })
        );
        var production = Row(
                Icon("clock", 30),
                Text(view.IdleLightBulbsPerMinute, TextStyle.Label).Left().Flex(),
                button.With(view.IdleLightBulbsButtonAnimation)
            )
            .Spaced(8);
        var message = Row(Icon("light-bulb", 30), Caption(Term(LocaKeys.CompleteChapterOneToGenerateLightBulbs)).Flex())
            .Spaced(8);
        view.IdleLightBulbsFillingImage.Fills(view.AmountToCollectPercentage);
        view.ProductionItems.ActiveWhile(view.ShowLightBulbProductionItems);
        view.FirstChapterMessage.ActiveWhile(view.ShowLightBulbProductionItems.Select(show => !show));
        return Well(Slot(view.ProductionItems, production), Slot(view.FirstChapterMessage, message).Inactive())
            .Tall(60)
            .With(view);
    }

    public void Inject(BusinessModeLightBulbDisplayController controller) => controller.SetView(this);
}
