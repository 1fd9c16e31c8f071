/*
 * Draws sheets of text samples, icons and portraits on a bare engine rig, with no game running.
 * Run builds the widgets for each sheet and hands them to its local function Page, which puts them
 * on a plain background, steps the rig, shoots and clears up. The icons come from the shipped
 * folder and the portraits from the character config, so both follow the content without a list
 * here.
 */
using CountingHouse.Game.Presentation.Dialogs;

namespace CountingHouse.Playtest.Galleries;

/// <summary>What a label can do, a contact sheet of the icon folder, and the speakers' moods.</summary>
public sealed class TextAndIcons : IGalleryChapter
{
    /// <summary>
    /// With the eight columns used below this makes 14 full rows. A folder of 250 icons gives three
    /// pages, of 112, 112 and 26.
    /// </summary>
    private const int IconsPerPage = 112;

    private static readonly Color Ink = Color.Hex(0x24365C);

    public void Run(Gallery gallery)
    {
        using var rig = new EngineRig();
        Page("text", new ColumnLayout { Spacing = 12, Padding = 16 }, Samples());

        // Cutting four characters drops ".svg", and backslashes become slashes, so a file
        // ui\gear.svg is asked for as "ui/gear" on each system. Sorting the names keeps the pages
        // in the same order whatever order the disk lists them in.
        var icons = Directory
            .GetFiles(IconFiles.ShippedFolder, "*.svg", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(IconFiles.ShippedFolder, file)[..^4].Replace('\\', '/'))
            .Order()
            .Select(name => new Widget { PreferredHeight = 60 }.With(new Image { Sprite = Sprite.Named(name) }));
        foreach (var (index, page) in icons.Chunk(IconsPerPage).Index())
            Page($"icons-{index + 1}", new GridLayout(8) { Spacing = new(4), Padding = 16 }, page);

        var speakers = ContentFile.Load<CharacterConfig>("config/characters.json");
        // The moods of all speakers run on in one list, so a speaker with three of them takes
        // three cells of the grid.
        var portraits = speakers
            .Characters.SelectMany(speaker => speaker.Variants)
            .Select(mood => Pieces.Icon(new Image { Sprite = mood.Sprite }, 160, 192));
        Page("portraits", new GridLayout(3) { Spacing = new(8), Padding = 16 }, portraits);

        // All sheets share one rig, so each page is destroyed after its shot; otherwise it would
        // still be there behind the next. The step comes after the content is attached, so that
        // the rig has handled it before the picture.
        void Page(string name, WidgetLayout layout, IEnumerable<Widget> content)
        {
            var page = new Widget { Layout = layout }.With(
                new CanvasLayer(),
                new Image { Color = Color.Hex(0xF6EBD3) }
            );
            rig.Root.Holding(page.Holding(content));
            rig.Step();
            gallery.Shoot("art-" + name);
            page.Destroy();
        }
    }

    /// <summary>
    /// Mixes scripts, accents, rich text tags and inline sprites, so that a missing glyph or an
    /// unread tag shows in the picture. The last sample has a fixed height and an overlong line, to
    /// show the text shrinking.
    /// </summary>
    private static IEnumerable<Widget> Samples() =>
        [
            Heading("Service Area  48.2K  AVATAR", 30),
            Heading(
                $"Upgrade {InLineSprite.Cash}2.35K  {InLineSprite.Gold} 140 {LocalizationService.DurationShort(5400)}",
                22
            ),
            Heading("+312/s  Shop  Managers  日本語  한국어", 14),
            Body(LocalizationService.GdprPanelContent()),
            Body(LocalizationService.StartGameTutorialDialogText(6)),
            Body(
                "Plain, <b>bold</b>, <u>underlined</u>, <size=+8>larger</size> and <voffset=5>raised</voffset>. Größe, café, ¿qué?"
            ),
            Body(
                LocalizationService.CustomerFlatCashValueWithIcon(186, "#2FA7A0", 10)
                    + "  "
                    + LocalizationService.SpeedWithIcon(1.25, "#8667C9")
            ),
            Body(LocalizationService.IdleCashManagerStats(1800, 7200, 3)),
            Body("ようこそ！お客様が窓口でお金を預け、カートが<b>金庫</b>まで運びます。さあ、銀行を大きくしましょう。"),
            Body("어서 오세요! 손님이 창구에 돈을 맡기면 카트가 <b>금고</b>까지 옮깁니다. 은행을 키워 봅시다."),
            Body("欢迎光临！顾客在柜台存钱，推车把钱送进金库。"),
            new Widget { PreferredHeight = 36 }.With(
                new Label("A line that is far too long for its box, and shrinks") { FontSize = 32, Color = Ink }
            ),
        ];

    /// <summary>
    /// The outline is a twelfth of the font size but at least 1.5: size 30 gets 2.5, while 14 would
    /// get about 1.17 and is raised to 1.5.
    /// </summary>
    private static Widget Heading(string text, float size) =>
        new Widget { Layout = new ColumnLayout { Padding = 8 } }
            .With(new Image { Color = Color.Hex(0x2FA7A0), Corners = 14 })
            .Holding(new Widget().With(new Label(text) { FontSize = size, OutlineWidth = Math.Max(1.5f, size / 12) }));

    /// <summary>
    /// Sets no font size, so these samples show the label's own default.
    /// </summary>
    private static Widget Body(string text) =>
        new Widget().With(
            new Label(text)
            {
                Color = Ink,
                Weight = FontWeight.Medium,
                Alignment = TextAlignment.Left,
            }
        );
}
