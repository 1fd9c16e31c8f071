/*
 * Holds the plan that BankPlan.Of returns for Stage_2, with its paints in Look and its layout in
 * Plan. The hall is made of three plots, and the service area, listed after it, cuts its own
 * rectangle out of them, which leaves an L of floor along the south and west. Customers walk from
 * the station along the southern pavement to a door that opens both walls at the corner (0, 0).
 * Carts reach the vault room through an opening in the north of the service area, and the
 * marketing office lies to the east.
 */
using CountingHouse.Game.Banks.Props;
using CountingHouse.Game.World;
using static CountingHouse.Game.Banks.Interior.Furnishings;
using static CountingHouse.Game.Banks.Outdoors.Forecourt;
using static CountingHouse.Game.Banks.Plans.Spot;
using static CountingHouse.Game.CoreLoop.Components.ComponentKind;

namespace CountingHouse.Game.Banks.Plans;

/// <summary>A marble hall that wraps round two counters, entered at its corner, among towers.</summary>
internal static class MetropolitanHall
{
    /// <summary>
    /// Plan copies this reference while the class initialises, in textual order, so the field has
    /// to be declared first. District.Metropolis does more than name the place: StreetFurniture.Car
    /// makes taxis only for a look with this district.
    /// </summary>
    private static readonly BankLook Look = new(District.Metropolis, BankPalette.Metropolis)
    {
        Wall = 0xCDBDF0,
        Wainscot = 0x6A4CA6,
        Trim = 0xFFFBF2,
        Carpet = 0xC23A52,
        WallHeight = 4.2f,
        Floors = new Dictionary<AreaId, (Paint, Paint)>
        {
            // The first paint of a pair is for even tiles and the second for odd ones; the tuple
            // type here has no names to show it. The keys match the four areas in Plan, so a room
            // for a further area needs a pair of its own.
            [AreaId.MainHall] = (0xF8F3EE, 0xE4DCEA),
            [AreaId.ServiceArea] = (0x6C62A8, 0x635A9E),
            [AreaId.MarketingOffice] = (0x4FA79C, 0x479D93),
            [AreaId.VaultRoom] = (0x7F95BC, 0x758BB3),
        },
        Grass = 0x6DB878,
        Pavement = 0xDDD2C4,
        Road = 0x60657F,
        Foliage = [0x3C9C68, 0x54B06A, 0xEFA3C0],
        Facades = [0xE9D8BC, 0x8FA9CF, 0xB7A6CF, 0x7FB2C0, 0xD9B9A0],
        Roofs = [0x6FB5A4, 0x8A8FAA, 0x737A99],
    };

    /// <summary>
    /// A single instance serves all readers. Rooms has to keep the service area after the hall and
    /// the vault room after the service area, as the later room wins shared ground. The metre (12,
    /// 12) lies in the hall's first plot and in the service area, and goes to the latter; (18, 23)
    /// lies in the service area and in the vault room, and goes to the vault room. The four carts
    /// need the four WaitingSpots. The corner door is two Doorways of 3 m each, with a lantern 0.2
    /// m past the end of each, while carpet, statue and the two hall medallions follow the diagonal
    /// x = z.
    /// </summary>
    public static BankPlan Plan { get; } =
        new()
        {
            Look = Look,
            Centre = new(22.4f, 20.6f),
            Rooms =
            [
                new(
                    AreaId.MainHall,
                    [new(0, 0, 14, 14), new(9, 2, 24, 11), new(2, 9, 9, 24)],
                    Button: new(5.2f, 11.2f),
                    [
                        new(0, Seats, new(7, 2.3f)),
                        new(1, Decorations, new(7.6f, 7.6f)),
                        new(2, SelfServiceDesk, new(23.25f, 4.2f, West)),
                        new(3, Lounge, new(11.6f, 1.7f)),
                        new(4, RestingArea, new(1.5f, 11.6f, West)),
                        new(5, Appliances, new(4.2f, 23.25f)),
                        new(6, Electronics, new(23.25f, 7.8f, West)),
                    ]
                ),
                new(
                    AreaId.ServiceArea,
                    [new(9, 9, 21, 24)],
                    Button: new(16.2f, 16.2f),
                    [
                        new(0, ServiceDesk, new(10.8f, 19.2f, West)),
                        new(1, ServiceDesk, new(10.8f, 16.3f, West)),
                        new(2, ServiceDesk, new(10.8f, 13.4f, West)),
                        new(3, ServiceDesk, new(13.4f, 10.8f)),
                        new(4, ServiceDesk, new(16.3f, 10.8f)),
                        new(5, ServiceDesk, new(19.2f, 10.8f)),
                        new(6, Monitors, new(10.9f, 23.35f)),
                        new(7, Electronics, new(14, 23.25f)),
                    ]
                ),
                new(
                    AreaId.MarketingOffice,
                    [new(21, 11, 33, 22)],
                    Button: new(31.8f, 21.9f),
                    [
                        new(0, MarketingDesk, new(23.4f, 19.8f, West)),
                        new(1, MarketingDesk, new(23.4f, 16.6f, West)),
                        new(2, MarketingDesk, new(23.4f, 13.4f, West)),
                        new(3, MarketingDesk, new(26.8f, 19.8f, West)),
                        new(4, MarketingDesk, new(26.8f, 16.6f, West)),
                        new(5, MarketingDesk, new(26.8f, 13.4f, West)),
                        new(6, PrintingArea, new(32.2f, 13.2f, West)),
                        new(7, Kitchenette, new(32.25f, 19.6f, West)),
                        new(8, KitchenIsland, new(29.8f, 16, West)),
                    ]
                ),
                new(
                    AreaId.VaultRoom,
                    [new(17, 22, 33, 31)],
                    Button: new(28.7f, 25.5f),
                    [
                        new(0, Vault, new(27, 29.8f))
                        {
                            // Front first, the legs measure 2.2, 2.6 and 5 m, so 9.8 m of line. It
                            // ends at x = 18.4, just short of the other vault's line, which runs
                            // down x = 18 and out through the opening at z = 22. Lengthening this
                            // last leg westwards would make the two cross.
                            Queue = [new(25.6f, 26.2f), new(23.4f, 26.2f), new(23.4f, 23.6f), new(18.4f, 23.6f)],
                        },
                        new(1, CashCart, new(25.4f, 24.8f, North)),
                        new(2, CashCart, new(26.9f, 24.8f, North)),
                        new(3, CashCart, new(28.4f, 24.8f, North)),
                        new(4, CashCart, new(29.9f, 24.8f, North)),
                        new(5, Vault, new(21, 29.8f)) { Queue = [new(21.8f, 25.6f), new(18, 25.6f), new(18, 19.6f)] },
                        new(6, SecurityEquipment, new(32.15f, 25, West)),
                        new(7, Monitors, new(32.35f, 28.6f, West)),
                    ]
                ),
            ],
            Doorways =
            [
                new(0, 0, 3, 0),
                new(0, 0, 0, 3),
                new(9, 9, 21, 9),
                new(9, 9, 9, 24),
                new(17, 22, 21, 22),
                new(21, 14, 21, 16),
            ],
            Pavements = [new(-4, -4, 22, 0), new(-4, 0, 0, 14)],
            Station = new(20, -2.2f, West),
            Entrance = new(2.4f, 2),
            Complaint = new(3, 6),
            VaultEntrance = new(19.9f, 22.6f),
            VaultExit = new(18.3f, 22.2f),
            WaitingSpots = [new(19.6f, 16, West), new(19.6f, 17.6f, West), new(19.6f, 19.2f, West), new(16, 19.6f)],
            WaitingQueue = [new(17.6f, 21), new(17.6f, 18), new(14, 18), new(14, 21.2f)],
            Fixtures =
            [
                Carpet(2.4f, 2.4f, 2.8f, 10, 45),
                Medallion(7.6f, 7.6f, 2.7f),
                Medallion(16.2f, 16.2f, 2.2f),
                Lantern(3.2f, 0),
                Lantern(0, 3.2f),
                Statue(10.7f, 10.7f),
                Plant(21.8f, 10.2f),
                Plant(7.6f, 23.2f),
                Plant(32.2f, 16.4f),
                WritingStand(0.9f, 6.6f, West),
                Threshold(19, 22, 3.8f),
                Medallion(22.4f, 25.4f, 1.8f),
                Bullion(30.6f, 30),
                Bullion(24, 30),
                Sacks(17.9f, 30),
                NameSign(7, -1),
                NameSign(-1, 7, West),
                FlowerBed(11.8f, -0.7f, 3.6f),
                FlowerBed(-0.7f, 11.8f, 3.6f, West),
            ],
        };
}
