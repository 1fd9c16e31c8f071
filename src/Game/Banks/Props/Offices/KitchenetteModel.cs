/*
 * Builds a kitchenette that starts as a table with a kettle and becomes a fitted run with a fridge
 * and a wall unit. Build returns early for plywood; otherwise it lays the counter and places sink,
 * cooker and third appliance on the top it gets back. Wall works from the run's own position, so
 * what it hangs lines up with what stands below.
 */
using CountingHouse.Game.Banks.Props.Kit;
using static CountingHouse.Game.Banks.Props.Kit.Paints;

namespace CountingHouse.Game.Banks.Props.Offices;

internal static class KitchenetteModel
{
    public static void Build(MeshBuilder m, Style s)
    {
        if (s.IsPlywood)
        {
            var table = m.Table(s, 1.3f, 0.8f, 0.7f);
            table.At(0.25f, 0, 0).Kettle(s.Accent);
            table.At(-0.3f, 0, 0.1f).Row(2, 0.2f, (place, i) => place.Mug(Assorted(i + 1)));
            m.At(0.1f, 0, 0).Carton(0.45f);
            return;
        }

        var run = m.At(-0.38f, 0, 0.06f);
        var top = run.Counter(s, 2.2f, 0.85f, 0.8f, 4);
        top.Sink(s.Rank >= 7 ? Gold : Chrome);
        if (s.Rank <= 3)
            top.At(0.7f, 0, 0).Kettle(s.Accent);
        else
            top.At(0.68f, 0, 0).Hob(s.IsGold ? Gold : s.Accent);
        // The tests run from high rank to low, so rank 2 alone falls through to the fruit bowl.
        if (s.IsMarble)
            top.At(-0.7f, 0, 0).CoffeeMachine(s.IsGold ? Gold : s.Accent, 2);
        else if (s.Rank >= 3)
            top.At(-0.7f, 0, 0).Microwave(White);
        else
            top.At(-0.7f, 0, 0).FruitBowl(White);

        if (s.Rank >= 3)
        {
            // The last argument rises from 1.1 at rank 3 to 1.45 and 1.8, and is held at 1.85 from
            // rank 6.
            var fridge = m.At(1.12f, 0, 0.06f)
                .Fridge(s.Rank == 3 ? White : s.Casing, s.Trim, MathF.Min(0.35f * s.Rank + 0.05f, 1.85f));
            // Gold is tested first because gold ranks count as marble too.
            if (s.IsGold)
                fridge.Cake(2);
            else if (s.IsMarble)
                fridge.Pot(0.13f, s).Bush(0.17f);
        }
        if (s.Rank >= 4)
            Wall(run.At(0, 0, -0.46f), s);
    }

    private static void Wall(MeshBuilder m, Style s)
    {
        m.Box(2.15f, 1.55f, 0.08f, s.Body)
            .At(0, 1.2f, 0.04f)
            .Over()
            .Upright()
            .Tiles(2.1f, 0.66f, 0.22f, White, s.Primary.Lighter(0.55f));
        var shelf = m.At(0, 1.55f, 0.1f);
        // Rank 4 has an open shelf of mugs and stops here; higher ranks get a cupboard and hood.
        if (s.Rank == 4)
        {
            shelf.Box(2.2f, 0.05f, 0.3f, s.Trim).Up(0.05f).Row(4, 0.4f, (place, i) => place.Mug(Assorted(i)));
            return;
        }
        // A counter hung on the wall serves as the cupboard. It ends at 0.365 and the hood's lower
        // edge begins at 0.38, so widening either makes them collide. The hood's 0.72 keeps it
        // over the hob at 0.68.
        var roof = shelf.At(-0.36f, 0, 0.02f).Counter(s, 1.45f, 0.6f, 0.44f, 3);
        shelf
            .At(0.72f, 0, 0.08f)
            .Taper(0.68f, 0.24f, 0.52f, 0.28f, 0.26f, s.Trim)
            .Up(0.24f)
            .Box(0.28f, 0.4f, 0.26f, s.Trim);
        if (s.Rank >= 7)
            roof.Bottles(s.IsGold ? 7 : 4);
    }
}
