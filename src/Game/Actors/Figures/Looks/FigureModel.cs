/*
 * Builds the mesh of a person from an Appearance. Build models the trunk, limbs and head in turn,
 * choosing a bone for each and handing the positioned builder to a helper. The delegates of the
 * look are called in between, from the places they expect: body, left hand and centre of the head.
 * OnSkin gives the head's parts, hair and accessories a common way to find a spot on the face.
 */
using static CountingHouse.Game.Actors.Figures.Skeleton;

namespace CountingHouse.Game.Actors.Figures.Looks;

/// <summary>Models a person at rest, each part on its bone.</summary>
public static class FigureModel
{
    /// <summary>Where the front of the body is, for things worn on it.</summary>
    public const float Chest = 0.232f;

    private static readonly Paint Ink = 0x2A2540;

    /// <param name="detail">Multiplies the sides of round parts.</param>
    public static Mesh Build(Appearance look, float detail = 1) =>
        Mesh.Build(origin =>
        {
            // The trunk keeps its sides, since what is worn lies flat on the front one.
            Trunk(origin.Bone(Body).Scale(look.Girth, 1, look.Girth), look);
            // Trunk was given the builder without this detail, so OnBody pieces keep their own
            // side counts as well; hats and carried things are multiplied.
            var m = origin.Detail(detail);
            Leg(m.Bone(RightLeg), look);
            // Leg and Arm model the right side, and the negative scale mirrors it.
            Leg(m.Bone(LeftLeg).Scale(-1, 1, 1), look);
            Arm(m.Bone(RightArm), look);
            Arm(m.Bone(LeftArm).Scale(-1, 1, 1), look);
            // Only the position is mirrored, not the builder, so a carried thing keeps its own
            // left and right.
            look.InHand?.Invoke(m.Bone(LeftArm).At(Hand with { X = -Hand.X }));

            // Hair, hat and face pieces share this slightly wide and low scale, so they keep
            // fitting the skull.
            var head = m.Bone(Head).Up(HeadHeight).Scale(1.05f, 0.97f, 1);
            Skull(head, look.Face);
            Hair.Model(head, look.Face, underHat: look.Hat is not null);
            look.Hat?.Invoke(head);
            look.OnFace?.Invoke(head);
            Features(head, look.Face);
        });

    /// <summary>A place on the skin of the head, with +y pointing out of it and +z towards the chin.</summary>
    public static MeshBuilder OnSkin(this MeshBuilder head, float aside, float elevation) =>
        head.Turn(aside).Pitch(90 - elevation).Up(HeadRadius);

    private static void Trunk(MeshBuilder m, Appearance look)
    {
        var oval = m.Scale(1, 1, 0.84f);
        oval.Lathe(look.Top, 10, (0.27f, 0.43f), (0.285f, 0.62f), (0.265f, 0.9f), (0.12f, 1.05f));
        // At the waist the skirt is 0.285 wide, where the trunk measures about 0.282, so it starts
        // just outside.
        if (look.Skirt is { } skirt)
            oval.Lathe(skirt, 10, (0.37f, 0.25f), (0.285f, 0.58f));
        look.OnBody?.Invoke(m);
    }

    private static void Leg(MeshBuilder m, Appearance look)
    {
        m.At(0.125f, 0, 0).Lathe(look.Trousers, 6, (0.095f, 0.07f), (0.125f, HipHeight + 0.04f));
        // The shoe reaches up to 0.14 and the trouser leg down to 0.07, so the overlap closes the
        // ankle.
        m.At(0.125f, 0.01f, 0.04f)
            .Scale(1, 1, 1.4f)
            .Lathe(look.Shoes, 6, (0, 0), (0.125f, 0), (0.1f, 0.09f), (0, 0.13f));
    }

    private static void Arm(MeshBuilder m, Appearance look)
    {
        // The sleeve ends 0.05 short of the arm's length, and the ball of the hand covers its open
        // end.
        m.At(Shoulder).Roll(9).Lathe(look.Sleeves ?? look.Top, 6, (0.085f, 0.05f - ArmLength), (0.095f, 0), (0, 0.08f));
        m.At(Hand).Ball(0.092f, look.Face.Skin, 5);
    }

    private static void Skull(MeshBuilder head, Face face)
    {
        head.Ball(HeadRadius, face.Skin, 12);
        head.OnSkin(0, -3).Up(-0.015f).Dome(0.05f, face.Skin.Mix(0xE07A5F, 0.25f), 5);
        head.Mirrored(side =>
        {
            side.OnSkin(41, -8).Disc(0.056f, face.Skin.Mix(0xFF6F6F, 0.35f), 6);
            // Ears are left out under long hair.
            if (!face.HasLongHair)
                side.OnSkin(88, -6).Up(-0.02f).Dome(0.075f, face.Skin, 5);
            side.OnSkin(23, 24).Turn(-8).Floor(0.1f, 0.024f, face.Hair.Darker(0.15f));
        });
    }

    private static void Features(MeshBuilder head, Face face)
    {
        // A loop and not Mirrored, so that the glint below falls on the same side of both eyes.
        foreach (var aside in (ReadOnlySpan<float>)[-22, 22])
        {
            // Eyes and mouth have bones of their own, so they can move apart from the head, and
            // are lifted slightly to stay clear of the skin.
            var eye = head.Bone(Eyes).OnSkin(aside, EyeElevation).Up(0.004f);
            eye.Scale(1, 1, 1.35f).Disc(0.052f, Ink, 8);
            eye.At(0.014f, 0.004f, -0.026f).Disc(0.019f, Paint.Of(0xFFFFFF).Glowing(), 5);
        }
        head.Bone(Mouth)
            .OnSkin(0, MouthElevation)
            .Up(0.003f)
            .Flat(
                face.HasLongHair ? 0xB5344A : 0x7A2B35,
                (-0.075f, -0.004f),
                (0, 0.008f),
                (0.075f, -0.004f),
                (0.04f, 0.042f),
                (0, 0.052f),
                (-0.04f, 0.042f)
            );
    }
}
