/*
 * Photographs the theme's building blocks on pages of invented content, then one real panel from a
 * running game. Show gives each page an engine rig of its own, with a mock HUD behind it, so
 * nothing carries over between pictures. The page methods only describe a frame; the template
 * builds the view from it. They take a view because the template's signature asks for one, and
 * leave it unused. The controls they make with a bare new() are connected to nothing here, so the
 * buttons are for looking at only.
 */
using CountingHouse.App.Panels.Helpers;
using CountingHouse.Game.Shell.CloseGame;
using CountingHouse.Harness;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Playtest.Galleries;

/// <summary>The shared pieces, with made-up words and numbers.</summary>
public sealed class ThemeChapter : IGalleryChapter
{
    /// <summary>
    /// The pages are passed as methods and not as finished frames, because Show must create its rig
    /// before the widgets are built.
    /// </summary>
    public void Run(Gallery gallery)
    {
        Show(gallery, "theme-pieces", PiecesPage);
        Show(gallery, "theme-text", TextPage);
        Show(gallery, "theme-sheet", AreaSheet);
        Show(gallery, "theme-stage", Celebration);
        Show(gallery, "theme-spotlight", Spotlight);

        // This panel is opened through the panel service, so it needs a whole game and not just a
        // rig.
        using var game = GameHarness.Start();
        game.Get<IPanelManagementService>().OpenPanel<CloseGamePanelView>();
        game.Run(0.5);
        gallery.Shoot("theme-close-game");
    }

    /// <summary>
    /// The view is built, then attached to the root, then opened, and half a second is run so that
    /// the opening is over by the time of the shot. The name is also the name of the picture.
    /// </summary>
    private static void Show(Gallery gallery, string name, PanelTemplate<PanelView> template)
    {
        using var rig = new EngineRig();
        rig.Root.AddChild(Hud());
        var view = template.Build();
        rig.Root.AddChild(view.Node);
        view.Open();
        rig.Run(0.5);
        gallery.Shoot(name);
    }

    /// <summary>
    /// Gives the pages something busy to stand in front of, so that dimming and edges can be
    /// judged. Both rows are pinned to the top, the first at -12 and the second at -120, which sets
    /// the menu buttons below the pills. The cash pill has a larger flex than a plain share would
    /// need, to hold its long number.
    /// </summary>
    private static Widget Hud() =>
        ScreenLayer(
            Layers.Hud,
            new Widget().Stretched().With(new Image { Color = Color.Hex(0x92CE80) }),
            Row(
                    Pill("cash", Text("999.99aa", TextStyle.Counter)).Flex(1.2f),
                    Pill("gold", Text("140", TextStyle.Counter).Flex(), IconBadge("plus", Tone.Confirm, 24)).Flex(),
                    Pill("reputation", Bar(new() { Value = 0.6f }, Tone.Reward)).Flex(),
                    IconButton(new(), "gear", Tone.Navigate)
                )
                .Spaced(Margin)
                .Docked(Pin.Top, Margin, -12),
            Row(
                    MenuButton(new(), "shop", "Shop", Tone.Danger),
                    MenuButton(new(), "managers", "Managers", Tone.Navigate).Badged(Badge("2")),
                    MenuButton(new(), "boost", "Boost", Tone.Confirm),
                    MenuButton(new(), "business", "Business", Tone.Plum),
                    MenuButton(new(), "stats", "Stats", Tone.Teal)
                )
                .Docked(Pin.Top, Margin, -120)
        );

    /// <summary>
    /// Sets the variants of each piece side by side: a selected tab beside unselected ones, a tab
    /// without an icon, a buy button that can't be pressed, and a bar at 0.4 with a preview to 0.6.
    /// The numbers agree where a piece shows both, as in the bar filled to 0.45 and labelled 9/20.
    /// The chest icons are named from their kind, so "intern" asks for chest-intern. Page takes no
    /// icon, so it is set on a copy of the frame by the with expression.
    /// </summary>
    private static PanelFrame PiecesPage(PanelView view) =>
        Page(
            "Pieces",
            Tabs(
                Tab(new(), new() { IsSelected = true }, "Upgrades", "upgrade"),
                Tab(new(), new(), "Managers", "managers"),
                Tab(new(), new(), "Info")
            ),
            ScrollColumn(
                new(),
                Row(
                    Button(new(), "Buy", Tone.Confirm),
                    Button(new(), "Go", Tone.Navigate),
                    Button(new(), "Claim", Tone.Reward)
                ),
                Row(
                    Button(new(), "video", "Double", Tone.Plum),
                    Button(new(), "Later", Tone.Neutral),
                    SmallButton(new(), "Collect", Tone.Confirm)
                ),
                BuyButton(new() { Interactable = false }, "Upgrade", "cash", "999.99aa"),
                Card(
                    Row(Heading("A card").Left().Flex(), Chip("Rare", Tone.Navigate), Chip("Epic", Tone.Plum)),
                    Bar(new() { Value = 0.4f }, Tone.Reward, preview: new() { Value = 0.6f }),
                    Bar(new() { Value = 0.45f }, Tone.Plum, "9/20"),
                    Divider(),
                    StatRow("Cash per customer", "100,000", "+12", "effect-cash")
                ),
                Well(
                    Row(
                        Price("gold", "250"),
                        Spacer(),
                        Dial(new() { FillAmount = 0.7f }, Tone.Confirm, 36),
                        Spacer(),
                        Badge("12"),
                        Gap(4),
                        IconBadge("arrow-up", Tone.Confirm)
                    )
                ),
                DarkCard(
                    Text("On navy", TextStyle.Counter),
                    Text("For light colours and icons", TextStyle.LightCaption)
                ),
                Grid(
                    3,
                    new[] { "intern", "senior", "director" }.Select(kind =>
                        Card(
                            Tone.Navigate,
                            Icon($"chest-{kind}", 84),
                            SmallButton(new(), Tone.Confirm, Price("gold", "80", TextStyle.SmallButton))
                        )
                    )
                )
            )
        ) with
        {
            Icon = "shop",
        };

    /// <summary>
    /// Puts the rich text tags in one paragraph, with bold, underline, colour, a size in percent
    /// and an inline sprite, next to accented Latin, Cyrillic, Japanese and Korean. The Japanese
    /// and Korean cards carry tags too, and both scripts come again on the buttons, so a glyph
    /// missing from either text style shows up.
    /// </summary>
    private static PanelFrame TextPage(PanelView view) =>
        Dialog(
            "Words",
            Heading("A heading"),
            Body(
                "Plain, <b>bold</b>, <u>underlined</u>, <color=#2B9644>green</color> and <size=130%>large</size> words wrap round <sprite name=\"Cash\"> a picture. Déjà vu, Straße, Привет."
            ),
            Card(Body("銀行を<b>アップグレード</b>して、もっと多くの<color=#8667C9>お客様</color>を迎えましょう。")),
            Card(Body("은행을 <b>업그레이드</b>하고 더 많은 <color=#8667C9>고객</color>을 맞이하세요.")),
            Caption("A caption says the small things."),
            Row(Button(new(), "受け取る", Tone.Reward), Button(new(), "확인", Tone.Confirm))
        ) with
        {
            Tone = Tone.Plum,
        };

    /// <summary>
    /// The tiles run through their states: selected with an upgrade arrow, plain, arrow only, and
    /// locked. A locked tile is an ordinary one greyed by its widget group, and the word is just
    /// its caption. The upper row is aligned to the start so that the portrait stays level with the
    /// top of the taller column beside it.
    /// </summary>
    private static PanelFrame AreaSheet(PanelView view) =>
        Sheet(
            "Service Area",
            Card(
                Row(
                        Portrait("desk", 96),
                        Column(
                                Row(Heading("Service Desk 1").Left().Flex(), Caption("Level 24")),
                                Row(
                                    Bar(new() { Value = 0.55f }, Tone.Reward),
                                    Icon("star", 24),
                                    Icon("star-empty", 24)
                                ),
                                StatRow("Cash per customer", "186", "+12"),
                                BuyButton(new(), "Upgrade", "cash", "2.35K")
                            )
                            .Flex()
                    )
                    .Spaced(Margin)
                    .Aligned(vertical: Align.Start)
            ),
            ScrollRow(
                new(),
                Tile(new(), new() { IsSelected = true }, "desk", "Lv 24").Badged(IconBadge("arrow-up", Tone.Confirm)),
                Tile(new(), new(), "desk", "Lv 19"),
                Tile(new(), new(), "cart", "Lv 7").Badged(IconBadge("arrow-up", Tone.Confirm)),
                Tile(new(), new(), "vault", "Locked").With(new WidgetGroup { Greyed = true }),
                Tile(new(), new(), "phone", "Locked").With(new WidgetGroup { Greyed = true })
            )
        );

    /// <summary>
    /// Dims everything round a button by hanging the shade on the button itself, so the clear patch
    /// follows it wherever the sheet's layout puts it.
    /// </summary>
    private static PanelFrame Spotlight(PanelView view)
    {
        // Negative insets grow a widget past its parent. The shade reaches 1000 beyond the hole on
        // each side, enough to cover the surroundings, and being inverted it is drawn only outside
        // the mask.
        var shade = new Widget().Stretched(-1000).With(new InvertedMaskedImage { Color = Palette.Dim });
        // The hole is 8 larger than the button on each side, with rounded corners. The shade must
        // be held inside the masked widget, or there would be no mask to cut it.
        var hole = new Widget().Stretched(-8).With(new Mask { Radius = 24 }).Holding(shade);
        return Sheet("Spotlight", Button(new(), "Press here", Tone.Confirm).Wide(240).Holding(hole));
    }

    /// <summary>
    /// Unlike the page, sheet and dialog, a stage is given no title, so the headline is a text
    /// piece of its own in the display style.
    /// </summary>
    private static PanelFrame Celebration(PanelView view) =>
        Stage(
            Text("Well done!", TextStyle.Display),
            Hero("trophy", 180),
            Button(new(), "Claim", Tone.Reward).Wide(240)
        );
}
