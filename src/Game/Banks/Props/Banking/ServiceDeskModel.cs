/*
 * Builds the mesh of the service desk for one style. Build draws the counter and chair first, then
 * places the till or monitor, bell, keyboard and glass screens from the builder that the counter
 * returns. Each rank band replaces some things and adds others, so a spot such as the right end of
 * the top is filled by one branch of a chain. The cash pile is not drawn here, but room is left
 * for it on the left of the top.
 */
using CountingHouse.Game.Banks.Props.Kit;
using static CountingHouse.Game.Banks.Props.Kit.Paints;

namespace CountingHouse.Game.Banks.Props.Banking;

internal static class ServiceDeskModel
{
    public static void Build(MeshBuilder m, Style s)
    {
        // The height of 0.8 has to agree with the Y of ComponentLayout.ServiceDesk.Cash, otherwise
        // the pile would float above the counter or sink into it.
        var top = m.At(0, 0, 0.56f).Counter(s, 2.36f, 0.8f, 0.86f, 3);
        m.At(ComponentLayout.ServiceDesk.Worker).DeskChair(s);
        top.At(0.05f, 0.008f, 0.1f).Floor(0.5f, 0.36f, s.IsPlywood ? White : s.Primary);

        if (s.Rank <= 2)
        {
            // Bare wood would be lost on a wooden floor.
            m.Up(0.025f).Floor(2.4f, 2, s.Primary.Lighter(0.3f));
            m.At(0, 0.24f, 0.96f)
                .Roll(s.IsPlywood ? 5 : 0)
                .Box(0.6f, 0.36f, 0.03f, s.Primary)
                .At(0, 0.18f, 0.015f)
                .Emblem(0.13f, Yellow, White);
        }

        // Plywood is tested first, so Till is reached only by other styles up to rank 3.
        if (s.IsPlywood)
            top.At(0.75f, 0, 0).Turn(15).Box(0.38f, 0.15f, 0.28f, s.Accent).Up(0.15f).Box(0.14f, 0.03f, 0.04f, Ink);
        else if (s.Rank <= 3)
            Till(top.At(0.8f, 0, -0.08f).Scale(1.15f), s);
        else
            top.At(0.78f, 0, -0.1f).Scale(1.1f).Monitor(s);

        if (s.Rank >= 2)
            top.At(0.45f, 0, 0.28f).Cylinder(0.085f, 0.02f, Ink, 6).Dome(0.075f, Gold, 6);
        if (s.Rank >= 3)
        {
            m.At(0, 0, -0.1f).Rug(s, 2.3f, 1.75f);
            var cabinet = m.At(0.88f, 0, -0.68f).Drawers(s, 0.52f, s.Rank >= 5 ? 3 : 2, 0.52f);
            // Gold is tested before marble, so a style with both flags set gets the piggy bank and
            // not the flowers.
            if (s.IsGold)
                cabinet.Scale(1.25f).PiggyBank(Gold);
            else if (s.IsMarble)
                cabinet.Scale(1.3f).Flowers(s.Trim);
            else
                cabinet.BankersLamp();
        }
        if (s.Rank >= 4)
            top.At(0.05f, 0, -0.28f).Keyboard();
        if (s.Rank >= 5)
        {
            m.At(0, 0.4f, 0.95f).Emblem(0.19f, s.Trim, s.Rank >= 7 ? White : s.Primary);
            top.Mirrored(side =>
                side.At(1.13f, 0, -0.05f).Box(0.025f, 0.45f, 0.66f, Glass).Up(0.45f).Box(0.04f, 0.03f, 0.68f, s.Trim)
            );
        }
        if (s.Rank >= 7)
            top.Mirrored(side => side.At(1.08f, 0, 0.32f).GlobeLamp(0.5f, Gold));
        if (s.IsGold)
            m.At(-0.86f, 0.03f, -0.6f).GoldBars(3);
        else if (s.Rank >= 4)
            m.At(-0.88f, 0.03f, -0.6f).MoneyBag();
    }

    private static void Till(MeshBuilder m, Style s)
    {
        var shell = s.Rank == 2 ? s.Accent : Brass;
        var keys = m.Box(0.46f, 0.1f, 0.42f, shell.Darker()).Up(0.1f).Taper(0.42f, 0.18f, 0.38f, 0.42f, 0.12f, shell);
        // The keys lie on the sloping front of the taper. Its depth shrinks from 0.38 to 0.12, so
        // the front recedes 0.13 over a rise of 0.18, which is a slope of about 54 degrees. Change
        // the pitch together with the taper.
        keys.At(0, 0.095f, 0.135f).Pitch(54).Tiles(0.32f, 0.16f, 0.08f, White, Ink);
        keys.Up(0.18f).Screen(0.3f, 0.16f, shell, Go);
    }
}
