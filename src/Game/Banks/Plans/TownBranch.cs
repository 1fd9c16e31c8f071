/*
 * Holds the plan that BankPlan.Of returns for Stage_0, paints in Look and layout in Plan.
 * Customers come along the southern pavement and through the south wall into a wide hall, which is
 * open to the service area along that room's whole south side. The vault room lies north of the
 * service area, behind an opening 4 m wide. The marketing office opens straight onto the hall.
 */
using CountingHouse.Game.Banks.Props;
using CountingHouse.Game.World;
using static CountingHouse.Game.Banks.Interior.Furnishings;
using static CountingHouse.Game.Banks.Outdoors.Forecourt;
using static CountingHouse.Game.Banks.Plans.Spot;
using static CountingHouse.Game.CoreLoop.Components.ComponentKind;

namespace CountingHouse.Game.Banks.Plans;

/// <summary>One row of desks that faces the door, among cottages and gardens.</summary>
internal static class TownBranch
{
    /// <summary>
    /// Declared before Plan because static fields are filled in the order of the text, and Plan
    /// reads this one. Foliage lists 0x4CB25E twice on purpose or not, the effect is the same: an
    /// even pick would give it two times in five.
    /// </summary>
    private static readonly BankLook Look = new(District.Town, BankPalette.Town)
    {
        Wall = 0x62CFC4,
        Wainscot = 0x258F8C,
        Trim = 0xFFF8EA,
        Carpet = 0xF0705A,
        WallHeight = 3.4f,
        Floors = new Dictionary<AreaId, (Paint, Paint)>
        {
            // Even paint first, odd paint second, matched by position alone. The four keys are the
            // areas that have rooms below.
            [AreaId.MainHall] = (0xF6EBD3, 0xEDDCB9),
            [AreaId.ServiceArea] = (0xE3BC8C, 0xDAB07D),
            [AreaId.MarketingOffice] = (0xC3B0EA, 0xB8A3E3),
            [AreaId.VaultRoom] = (0xAEBCD2, 0xA1B1C9),
        },
        Grass = 0x8CCB72,
        Pavement = 0xE4E0DC,
        Road = 0x707A90,
        Foliage = [0x4CB25E, 0x3E9F58, 0x74C257, 0x4CB25E, 0xF2A7BE],
        Facades = [0xFFF1D6, 0xF9D9A8, 0xCFE6F2, 0xF6C9BC],
        Roofs = [0xE0654F, 0xC9563F, 0x5C7CA8, 0x9A6B52],
    };

    /// <summary>
    /// The office must come after the hall in Rooms, since it takes the corner from (13, 6) to (16,
    /// 8) out of it; the doorway on x = 13 from z = 6 to 8 opens that corner's west side. Positions
    /// that belong together are separate numbers: the door spans x = 6 to 10 with lanterns at 5.8
    /// and 10.2, and the threshold at x = 11 is the middle of the vault opening from 9 to 13. A
    /// further cart needs a further entry in WaitingSpots.
    /// </summary>
    public static BankPlan Plan { get; } =
        new()
        {
            Look = Look,
            Centre = new(14.1f, 15.5f),
            Rooms =
            [
                new(
                    AreaId.MainHall,
                    [new(0, 0, 16, 8)],
                    Button: new(0.3f, 4.1f),
                    [
                        new(0, Seats, new(1.9f, 7.2f)),
                        new(1, Decorations, new(1.9f, 1.9f)),
                        new(2, SelfServiceDesk, new(15.25f, 1.65f, West)),
                        new(3, Lounge, new(14.1f, 4.5f)),
                    ]
                ),
                new(
                    AreaId.ServiceArea,
                    [new(2, 8, 13, 14)],
                    Button: new(1.9f, 10.7f),
                    [
                        new(0, ServiceDesk, new(5, 9.8f)),
                        new(1, ServiceDesk, new(7.9f, 9.8f)),
                        new(2, ServiceDesk, new(10.8f, 9.8f)),
                        new(3, Monitors, new(3.8f, 13.35f)),
                    ]
                ),
                new(
                    AreaId.MarketingOffice,
                    [new(13, 6, 21, 14)],
                    Button: new(22.4f, 16.2f),
                    [
                        new(0, MarketingDesk, new(15.6f, 12, West)),
                        new(1, MarketingDesk, new(16.2f, 8.6f, West)),
                        new(2, MarketingDesk, new(19.3f, 8, West)),
                        new(3, PrintingArea, new(20.2f, 12, West)),
                    ]
                ),
                new(
                    AreaId.VaultRoom,
                    [new(8, 14, 19, 21)],
                    Button: new(19.3f, 21.7f),
                    [
                        new(0, Vault, new(14, 19.8f)) { Queue = [new(14.8f, 15.6f), new(9.8f, 15.6f)] },
                        new(1, CashCart, new(11, 19.2f)),
                        new(2, CashCart, new(9.65f, 19.2f)),
                        new(3, SecurityEquipment, new(18.15f, 17.4f, West)),
                    ]
                ),
            ],
            Doorways = [new(6, 0, 10, 0), new(2, 8, 13, 8), new(9, 14, 13, 14), new(13, 6, 13, 8)],
            Pavements = [new(-4, -4, 24, 0)],
            Station = new(22, -2.2f, West),
            Entrance = new(8.6f, 1),
            Complaint = new(6.6f, 1.8f),
            VaultEntrance = new(11.9f, 14.6f),
            VaultExit = new(10.4f, 14.4f),
            WaitingSpots = [new(7.2f, 12.85f, West), new(11.8f, 12.9f, West)],
            WaitingQueue = [new(11, 14.6f), new(11, 17), new(13.6f, 17)],
            Fixtures =
            [
                Carpet(7.95f, 0.1f, 2.6f, 5.4f),
                Rug(1.95f, 6.3f, 3.3f, 2.8f),
                Lantern(5.8f, 0),
                Lantern(10.2f, 0),
                Plant(11.2f, 0.8f),
                Plant(13.8f, 13.2f),
                Plant(20.3f, 9.9f),
                WritingStand(4.7f, 0.9f),
                Threshold(11, 14, 3.8f),
                Medallion(13.6f, 16.6f, 1.5f),
                PostBox(-2.6f, -2.8f),
                Bullion(17.8f, 20),
                Sacks(17.9f, 14.9f),
                NameSign(2.8f, -1),
                FlowerBed(13.2f, -0.7f, 4.4f),
                Bench(-1, 6.7f, West),
            ],
        };
}
