/*
 * Holds the plan that BankPlan.Of returns for Stage_1: the paints in Look, and in Plan the rooms,
 * openings, routes and furnishing. All of it is data in the metres of the plan, and BankPlan's own
 * members work out the ground of each room from it. Customers come along the western pavement and
 * through the west wall into the hall, whose whole border with the service area is open. The vault
 * room and the marketing office are both reached from the service area.
 */
using CountingHouse.Game.Banks.Props;
using CountingHouse.Game.World;
using static CountingHouse.Game.Banks.Interior.Furnishings;
using static CountingHouse.Game.Banks.Outdoors.Forecourt;
using static CountingHouse.Game.Banks.Plans.Spot;
using static CountingHouse.Game.CoreLoop.Components.ComponentKind;

namespace CountingHouse.Game.Banks.Plans;

/// <summary>A long glazed lobby with its counter down one side, among shops and offices.</summary>
internal static class CityBank
{
    /// <summary>
    /// Must stay above Plan: static initialisers run from top to bottom, and below it Plan would
    /// store a null Look. The paints are required members, so leaving one out doesn't compile.
    /// </summary>
    private static readonly BankLook Look = new(District.City, BankPalette.City)
    {
        Wall = 0xB5D8FA,
        Wainscot = 0x3F74C4,
        Trim = 0xFFFFFF,
        Carpet = 0x3568B8,
        WallHeight = 3.6f,
        Floors = new Dictionary<AreaId, (Paint, Paint)>
        {
            // The pair goes by position, the even paint first and the odd one second, here a
            // little darker. Swapped paints would still compile. Each area that has a room in Plan
            // has its pair here.
            [AreaId.MainHall] = (0xF0F2F6, 0xDDE4EE),
            [AreaId.ServiceArea] = (0xD9B185, 0xD0A677),
            [AreaId.MarketingOffice] = (0x9FD9C8, 0x91CFBD),
            [AreaId.VaultRoom] = (0x93A2BC, 0x8797B3),
        },
        Grass = 0x7DC477,
        Pavement = 0xCDD0DA,
        Road = 0x626C86,
        Foliage = [0x45AB68, 0x62BB5C, 0xF0B03C, 0xEE8A45],
        Facades = [0xD9785F, 0xEBCB9A, 0x9DB8D9, 0xC4685A, 0xF2E6D0],
        Roofs = [0x8C96AB, 0x9FA7B8, 0x7C879E],
    };

    /// <summary>
    /// Built once and shared by all who read it, so a write into one of its arrays would show
    /// everywhere. The order of Rooms matters: the vault room and the marketing office overlap from
    /// (16, 16) to (19, 23), and the office has that ground because it comes later. For the metre
    /// (17, 17), RoomAt tests (17.5, 17.5), finds both and takes the last. The door spans z = 7 to
    /// 11 on x = 0; the lanterns at 6.8 and 11.2, the carpet and Entrance are placed to match by
    /// hand, so move them together.
    /// </summary>
    public static BankPlan Plan { get; } =
        new()
        {
            Look = Look,
            Centre = new(18.1f, 16.2f),
            Rooms =
            [
                new(
                    AreaId.MainHall,
                    [new(0, 0, 10, 19)],
                    Button: new(5.9f, 2.6f),
                    [
                        new(0, Seats, new(7, 15.5f)),
                        new(1, Decorations, new(8.3f, 1.6f)),
                        new(2, SelfServiceDesk, new(1.9f, 18.25f)),
                        new(3, Lounge, new(1.9f, 13)),
                        new(4, Electronics, new(8.2f, 18.25f)),
                        new(10, RestingArea, new(2.6f, 2.2f, West)),
                        new(11, Appliances, new(5.05f, 18.25f)),
                    ]
                ),
                new(
                    AreaId.ServiceArea,
                    [new(10, 1, 16, 16)],
                    Button: new(10.1f, 4.5f),
                    [
                        new(0, ServiceDesk, new(11.8f, 4.7f, West)),
                        new(1, ServiceDesk, new(11.8f, 7.6f, West)),
                        new(2, ServiceDesk, new(11.8f, 10.5f, West)),
                        new(3, ServiceDesk, new(11.8f, 13.4f, West)),
                        new(4, Monitors, new(15.35f, 2.8f, West)),
                    ]
                ),
                new(
                    AreaId.VaultRoom,
                    [new(16, 8, 25, 23)],
                    Button: new(23.3f, 22.5f),
                    [
                        new(0, Vault, new(23.8f, 20, West))
                        {
                            // The line runs from the vault back towards the opening at x = 16. Its
                            // turn at z = 15.1 keeps it south of the office's ground, which starts
                            // at z = 16 for x up to 19. The other vault's line stays apart from
                            // it.
                            Queue = [new(20.2f, 17.4f), new(20.2f, 15.1f), new(17, 15.1f), new(17, 13)],
                        },
                        new(1, CashCart, new(19.2f, 10.3f, North)),
                        new(2, CashCart, new(20.6f, 10.3f, North)),
                        new(3, CashCart, new(22, 10.3f, North)),
                        new(4, Vault, new(23.8f, 14.6f, West))
                        {
                            Queue = [new(19.6f, 13.8f), new(17.2f, 13.8f), new(17.2f, 8.8f)],
                        },
                        new(9, SecurityEquipment, new(24.15f, 10, West)),
                    ]
                ),
                new(
                    AreaId.MarketingOffice,
                    [new(10, 16, 19, 27)],
                    Button: new(21.3f, 24.5f),
                    [
                        new(0, MarketingDesk, new(13, 18.8f)),
                        new(1, MarketingDesk, new(16.6f, 18.8f)),
                        new(2, MarketingDesk, new(13, 22.4f)),
                        new(3, MarketingDesk, new(16.6f, 22.4f)),
                        new(4, PrintingArea, new(12.8f, 26.2f)),
                        new(5, Kitchenette, new(16.8f, 26.25f)),
                    ]
                ),
            ],
            Doorways = [new(0, 7, 0, 11), new(10, 1, 10, 16), new(16, 11, 16, 15), new(13, 16, 15, 16)],
            Pavements = [new(-4, -4, 0, 26)],
            Station = new(-2.2f, 24),
            Entrance = new(1.2f, 9.6f),
            Complaint = new(2.6f, 7.2f),
            VaultEntrance = new(16.6f, 13.8f),
            VaultExit = new(16.4f, 12.2f),
            WaitingSpots = [new(14.85f, 9.6f), new(14.85f, 6.6f), new(14.8f, 14.6f)],
            WaitingQueue = [new(16.6f, 12), new(24, 12)],
            Fixtures =
            [
                Carpet(1, 9, 2.6f, 7, West),
                Rug(2.4f, 2.4f, 4, 4),
                Lantern(0, 6.8f),
                Lantern(0, 11.2f),
                Plant(0.8f, 5.8f),
                Plant(0.8f, 16.2f),
                Plant(6.3f, 0.8f),
                Plant(10.9f, 1.8f),
                Plant(10.8f, 26.2f),
                Plant(18.2f, 24.4f),
                WritingStand(4.6f, 15.6f),
                Threshold(16, 13, 3.8f, West),
                Medallion(19.6f, 13.4f, 1.6f),
                PostBox(-2.6f, -2.8f),
                Bullion(20.4f, 22),
                Sacks(24, 17.3f),
                NameSign(-1, 3.4f, West),
                FlowerBed(-0.7f, 15.4f, 6, West),
                FlowerBed(5, -0.7f, 7),
                Bench(13, 0.1f),
            ],
        };
}
