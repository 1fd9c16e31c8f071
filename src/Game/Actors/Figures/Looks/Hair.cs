/*
 * Models the hair of a Face round the centre of the head, as FigureModel.Build asks. Balding is a
 * fringe and ends there; other hairdos start from a close shell, to which the switch adds their
 * own volume and the last step a parted fringe for long hair. Under a hat, whatever would rise
 * through it is dropped or moved lower.
 */
using static CountingHouse.Game.Actors.Figures.Skeleton;

namespace CountingHouse.Game.Actors.Figures.Looks;

internal static class Hair
{
    public static void Model(MeshBuilder head, Face face, bool underHat)
    {
        var hair = face.Hair.Glossy(0.3f);
        if (face.Hairdo == Hairdo.Balding)
        {
            // Turned to face backwards, so the 200 degrees of the ring run round the back and
            // leave the brow bare.
            head.Turn(180).Pitch(8).Up(0.04f).Scale(1, 1.7f, 1).Torus(HeadRadius - 0.03f, 0.075f, hair, 7, 200, 5);
            return;
        }

        // Tipped back by 42, the shell ends 93 - 42 = 51 degrees from the crown in front, an
        // elevation of 39, and 135 degrees from it behind, down at the nape. The locks at 41 to 45
        // sit on that hairline.
        head.Pitch(-42).Cap(HeadRadius + 0.03f, 93, hair);
        switch (face.Hairdo)
        {
            case Hairdo.Short when !underHat:
                Lock(head, -14, 45, 0.2f, hair);
                break;
            case Hairdo.Quiff when !underHat:
                head.OnSkin(8, 56).Turn(14).Scale(1.35f, 0.8f, 0.95f).Ball(0.18f, hair, 7);
                break;
            case Hairdo.Curls when !underHat:
                head.Pitch(-36)
                    .Up(0.26f)
                    .Around(7, 0.27f, curl => curl.Ball(0.18f, hair, 6))
                    .Up(0.05f)
                    .Dome(0.25f, hair, 7);
                break;
            case Hairdo.Bob:
                // Set back so that it reaches 0.26 forward but 0.49 behind, leaving the face open.
                head.At(0, 0, -0.115f)
                    .Scale(1, 1, 0.85f)
                    .Lathe(hair, 10, (0.3f, -0.33f), (0.44f, -0.24f), (0.44f, 0.02f), (0.33f, 0.22f), (0.1f, 0.33f));
                break;
            case Hairdo.Long:
                head.At(0, 0, -0.16f)
                    .Scale(1, 1, 0.72f)
                    .Lathe(hair, 10, (0.15f, -0.62f), (0.39f, -0.5f), (0.44f, -0.05f), (0.32f, 0.18f), (0.1f, 0.3f));
                break;
            case Hairdo.Bun:
                // The bun drops from high on the back of the head to below the brim.
                head.OnSkin(180, underHat ? -12 : 58).Up(0.1f).Ball(0.17f, hair, 7);
                break;
            case Hairdo.Ponytail:
                head.At(0, underHat ? -0.2f : -0.05f, -0.5f).Pitch(18).Scale(1, 2.1f, 1).Ball(0.14f, hair, 6);
                break;
        }
        if (face.HasLongHair && !underHat)
        {
            Lock(head, -27, 42, 0.19f, hair);
            Lock(head, 38, 41, 0.15f, hair);
        }
    }

    private static void Lock(MeshBuilder head, float aside, float elevation, float size, Paint hair) =>
        head.OnSkin(aside, elevation).Up(-0.045f).Turn(aside * 0.6f).Scale(1.25f, 0.6f, 0.75f).Dome(size, hair, 8);
}
