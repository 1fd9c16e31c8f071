/*
 * Lays out the statistics panel and words its advice on the main bottleneck. The constructor binds
 * character, texts and go button to one pair of area and severity, and SetCurrentBottleneck
 * changes them all by replacing that pair. Template places the advice above the rate lines and the
 * completion rings, whose own controllers fill them in. Area names come from the config given to
 * Inject, which must be there before a real bottleneck is set.
 */
using CountingHouse.Game.CoreLoop.Areas;
using CountingHouse.Game.Tutorials.Arrow;
using CountingHouse.Game.World;
using static CountingHouse.Game.CoreLoop.Statistics.Panel.StatisticsPanelBottleneckItemView;
using static CountingHouse.Game.CoreLoop.Statistics.StatisticsBottleneckType;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.CoreLoop.Statistics.Panel;

public sealed class StatisticsPanelView : PanelView
{
    /// <summary>
    /// Area and severity are kept as one value, so no binding ever sees a new area with an old
    /// severity. The initial area is never shown, because with a severity of None neither text
    /// looks at it.
    /// </summary>
    private readonly ReactiveProperty<(AreaId Area, StatisticsBottleneckSeverity Severity)> _current = new(
        (AreaId.MainHall, StatisticsBottleneckSeverity.None)
    );
    /// <summary>
    /// Null while the constructor binds the texts. That works because the initial severity is None,
    /// for which AreaText returns before it reads the names.
    /// </summary>
    private IAreaLocaConfig _names = null!;

    public StatisticsPanelView()
    {
        // Without a bottleneck there is nowhere to go and no area to name, so the button and the
        // area line both hang on this.
        var stuck = _current.Select(now => now.Severity != StatisticsBottleneckSeverity.None);
        Character.Shows(_current.Select(now => (Sprite?)CharacterOf(now.Severity)));
        GoButton.ActiveWhile(stuck);
        BottleneckArea.ActiveWhile(stuck);
        BottleneckArea.Shows(_current.Select(now => AreaText(now.Area, now.Severity)));
        // Unlike the area line, this text stays in either case, and says so when nothing is
        // holding the bank up.
        BottleneckText.Shows(
            _current.Select(now =>
                now.Severity == StatisticsBottleneckSeverity.None
                    ? LocalizationService.StatisticsPanelNoBottleneck
                    : LocalizationService.GetBottleneckText(now.Area)
            )
        );
    }

    /// <summary>The character who says how the bank is doing.</summary>
    public Image Character { get; } = new();

    public Label BottleneckArea { get; } = new();
    public Label BottleneckText { get; } = new();
    public ReactiveButton GoButton { get; } = new();

    public void Inject(IAreaLocaConfig names) => _names = names;

    /// <summary>The main bottleneck: its area, and how bad it is. A severity without a character is refused.</summary>
    public void SetCurrentBottleneck(AreaId area, StatisticsBottleneckSeverity severity)
    {
        // Called only for its exception: a severity such as ForcedNone fails here, before the pair
        // changes, and not inside one of the bindings.
        CharacterOf(severity);
        _current.Value = (area, severity);
    }

    /// <summary>
    /// Gives an icon for the severity followed by the area's name, or an empty text when there is
    /// no bottleneck.
    /// </summary>
    private string AreaText(AreaId area, StatisticsBottleneckSeverity severity) =>
        severity == StatisticsBottleneckSeverity.None
            ? ""
            : $"{LocalizationService.GetBottleneckSeverityAreaIcon(severity)} {_names.GetAreaName(area)}";

    /// <summary>
    /// Each group opens with the line of a stage, followed by the parts it consists of: payouts
    /// split into customers and decoration, the vault into transporters and vaults. The service
    /// area has no parts and stands alone. The given view supplies only the advice card; every rate
    /// line and ring creates a view of its own, so a new line needs just its type, icon and name
    /// key here.
    /// </summary>
    public static PanelFrame Template(StatisticsPanelView view) =>
        Page(
            Term(LocaKeys.Statistics),
            ScrollColumn(
                new(),
                view.Advice(),
                Caption(Term(LocaKeys.StatisticsRates)),
                Group(
                    Main(TotalCustomerPayouts, "area-marketing-office", LocaKeys.TotalPayouts),
                    Sub(CustomerBasePayout, "phone", LocaKeys.CustomerPayPerSec),
                    Sub(DecorationCash, "area-main-hall", LocaKeys.DecorationPayPerSec)
                ),
                Group(Main(ServiceArea, "area-service-area", LocaKeys.ServiceAreaName)),
                Group(
                    Main(Vault, "area-vault-room", LocaKeys.VaultRoomName),
                    Sub(TransporterCashPerSecond, "cart", LocaKeys.Transporters),
                    Sub(VaultCashPerSecond, "vault", LocaKeys.Vaults)
                ),
                Well(
                        Caption(Term(LocaKeys.AreaCompletion)),
                        Row(
                            AreaCompletionItemView.Build(AreaId.MarketingOffice, "area-marketing-office"),
                            AreaCompletionItemView.Build(AreaId.MainHall, "area-main-hall"),
                            AreaCompletionItemView.Build(AreaId.ServiceArea, "area-service-area"),
                            AreaCompletionItemView.Build(AreaId.VaultRoom, "area-vault-room")
                        )
                    )
                    .Spaced(4)
                    .Padded(8)
            )
        ) with
        {
            Icon = "stats",
            CloseAnchor = ArrowLocation.CloseStatisticsPanel,
        };

    /// <summary>
    /// ForcedNone has no character, as it is a vote and not an outcome. A new severity needs a case
    /// here, or SetCurrentBottleneck will throw for it.
    /// </summary>
    public static Sprite CharacterOf(StatisticsBottleneckSeverity severity) =>
        Sprite.Named(
            severity switch
            {
                StatisticsBottleneckSeverity.None => "brassby-happy",
                StatisticsBottleneckSeverity.Bottleneck => "brassby-worried",
                StatisticsBottleneckSeverity.VerySevere => "brassby-angry",
                _ => throw new ArgumentOutOfRangeException(nameof(severity), severity, "no character set up"),
            }
        );

    /// <summary>
    /// No spacing between the items, so that a stage and its parts read as one block.
    /// </summary>
    private static Widget Group(params Widget[] items) => Card(items).Spaced(0).Padded(4);

    /// <summary>
    /// The constructor has already bound the button's visibility; starting it inactive agrees with
    /// the initial severity of None.
    /// </summary>
    private Widget Advice() =>
        DarkCard(
                Row(
                        Icon(Character, 100, 120),
                        Column(
                                Text(BottleneckArea, TextStyle.Counter).Left(),
                                Text(BottleneckText, TextStyle.LightBody).Left()
                            )
                            .Spaced(4)
                            .Flex(),
                        SmallButton(GoButton, Term(LocaKeys.Go), Tone.Navigate).Wide(64).Inactive()
                    )
                    .Spaced(12)
            )
            .Padded(new Insets(8, 4, 12, 0));
}
