/*
 * Models a head for one look in a frame set at Center and tipped by Tip, adding skull and ears,
 * then face, eyewear, hair and hat to the same builder. OnFace places small features by angle on
 * the skull. The eyes are one mesh shared by all looks and lack that frame, so Figure gives their
 * joint the same Center and Tip to bring them onto the face. Of builds anew at each call;
 * BodyMeshes keeps the result.
 */
using static Hashyard.Content.Palette;

namespace Hashyard.Content;

/// <summary>A head with its face, hair and hat, built around its centre and looking toward +z.</summary>
static class HeadMesh
{
    /// <summary>
    /// The skull's size, by which OnFace also finds the skin and the mask its band. Hair, hats and
    /// glasses have sizes of their own that must be changed along with it.
    /// </summary>
    const float Radius = 0.3f;

    /// <summary>From the neck. The head is tipped back a little, to show the camera more face and less crown.</summary>
    public static readonly Vector3 Center = new(0, 0.26f, 0.01f), Tip = new(-6, 0, 0);

    /// <summary>Apart from the head, around its centre, so that squashing them makes a blink.</summary>
    public static readonly Mesh Eyes = MeshBuilder.WithCoarseTwin(groundShade: 0, eyes => eyes
        .Mirrored(side => side.OnFace(21, 2, m => m
            .Oval(new(0, 0, 0.008f), 0.07f, 0.105f, Charcoal)
            .Dial(new(0.008f, 0.022f, 0.012f), 0.014f, Snow.Glowing(0.5f), sides: 5))));

    /// <summary>
    /// The outline runs from one raised corner along the lower lip to the other, and the last point
    /// dips the upper edge to the middle.
    /// </summary>
    static readonly Vector2[] Smile =
        [new(-0.072f, 0.022f), new(-0.04f, -0.034f), new(0, -0.046f), new(0.04f, -0.034f), new(0.072f, 0.022f), new(0, 0)];

    // At the play camera a head is some 40 pixels across: its skull, hair and hat look as round with two thirds of
    // their sides in the coarse twin, and their shells still cover one another.
    const float CoarseDetail = 0.65f;

    public static Mesh Of(Look look) => MeshBuilder.WithCoarseTwin(groundShade: 0, coarseDetail: CoarseDetail, shapes: head =>
    {
        // This push stays open to the end, because all the helpers below work in the head's frame.
        // Each must pop what it pushes, or the next one's parts land askew.
        head.Push(Center, Tip)
            .Sphere(Vector3.Zero, Radius, look.Skin.Glowing(0.2f), sides: 14)
            .Mirrored(m => m.Sphere(new(0.295f, -0.03f, 0), new Vector3(0.04f, 0.06f, 0.05f), look.Skin, sides: 5));
        AddFace(head, look);
        AddEyewear(head, look.Eyewear);
        AddHair(head, look);
        AddHat(head, look.Hat, look.HatColor);
        return head;
    });

    /// <summary>Moves to a place on the skin, given in degrees to the right and up, with +z pointing out of it.</summary>
    static MeshBuilder OnFace(this MeshBuilder m, float right, float up, Action<MeshBuilder> feature)
    {
        // Up is negated because a positive turn about x swings +z downward. For the eye at 21
        // right and 2 up, the place comes to about (0.11, 0.01, 0.28).
        var turn = new Vector3(-up, right, 0);
        feature(m.Push(Rotations.Euler(turn).Rotate(Vector3.UnitZ) * Radius, turn));
        return m.Pop();
    }

    /// <summary>
    /// The dial's radius of 0.5 makes it 1 across, so the scale gives full width and height, not
    /// radii.
    /// </summary>
    static MeshBuilder Oval(this MeshBuilder m, Vector3 at, float width, float height, Paint paint) =>
        m.Push(at, scale: new(width, height, 1)).Dial(Vector3.Zero, 0.5f, paint).Pop();

    static void AddFace(MeshBuilder head, Look look)
    {
        // A full beard would swallow the mouth: at the mouth's height it reaches z 0.289, and the
        // skin only 0.287. Moved out by 0.035, the mouth lies at about 0.320, where the beard
        // reaches 0.297.
        float mouthLift = look.Beard == Beard.Full ? 0.035f : 0;
        head.Mirrored(side => side
                .OnFace(22, 21, m => m.Push(Vector3.Zero, new(0, 0, -13)).Oval(Vector3.Zero, 0.08f, 0.024f, look.Hair).Pop())
                .OnFace(38, -14, m => m.Oval(Vector3.Zero, 0.085f, 0.055f, Color.Lerp(look.Skin, Red, 0.28f).Glowing(0.3f))))
            .OnFace(0, -5, m => m.Sphere(Vector3.Zero, 0.028f, Color.Lerp(look.Skin, Coral, 0.25f), sides: 6))
            .OnFace(0, -17, m => m.Extrude(new(0, 0, mouthLift), Smile, 0.004f, Red.Darker(0.3f).Glowing(0.3f)));
        if (look.Beard == Beard.Full)
            head.Sphere(new(0, -0.17f, 0.1f), new Vector3(0.25f, 0.16f, 0.22f), look.Hair, sides: 9);
        if (look.Beard == Beard.Moustache)
            head.Mirrored(side =>
                side.OnFace(11, -13, m => m.Sphere(Vector3.Zero, new Vector3(0.07f, 0.032f, 0.035f), look.Hair, sides: 6)));
    }

    static void AddEyewear(MeshBuilder head, Eyewear eyewear)
    {
        // The mask's white ovals lie 0.016 off the skin, in front of the separate eyes at 0.008 to
        // 0.012, and bring pupils of their own.
        if (eyewear == Eyewear.Mask)
        {
            head.Cylinder(new(0, -0.05f, 0), Radius + 0.004f, 0.13f, Charcoal, sides: 14)
                .Mirrored(side => side.OnFace(21, 2, m =>
                    m.Oval(new(0, 0, 0.016f), 0.095f, 0.08f, Snow).Dial(new(0, 0, 0.02f), 0.025f, Charcoal)));
        }
        else if (eyewear != Eyewear.None)
        {
            // An inner radius turns the dark discs into rims for glasses; at 0 they stay solid and
            // hide the eyes.
            head.Panel(new(0, 0.025f, 0.322f), 0.07f, 0.02f, Charcoal).Mirrored(side => side
                .OnFace(20, 2, m =>
                    m.Dial(new(0, 0, 0.025f), 0.09f, Charcoal, sides: 12, innerRadius: eyewear == Eyewear.Glasses ? 0.07f : 0))
                .Rod(new(0.19f, 0.02f, 0.27f), new(0.305f, 0.03f, 0.06f), 0.011f, Charcoal, sides: 3));
        }
    }

    static void AddHair(MeshBuilder head, Look look)
    {
        var hair = look.Hair;
        // Headphones leave the hair open to view, so they do not count as cover. Under any other
        // hat the shell is smaller and tipped further back, and fringe, quiff and curls are left
        // out so as not to poke through.
        bool covered = look.Hat is not (Hat.None or Hat.Headphones);
        if (look.HairStyle == HairStyle.Balding)
        {
            // This tops out at y 0.24, below the skull's 0.3, so the crown stays bare. Returning
            // here keeps the full shell off it.
            head.Sphere(new(0, 0.05f, -0.1f), new Vector3(0.31f, 0.19f, 0.25f), hair)
                .Mirrored(m => m.Sphere(new(0.25f, 0.11f, 0), new Vector3(0.09f, 0.1f, 0.15f), hair, sides: 7));
            return;
        }

        // A shell tipped far back covers the nape and leaves the forehead free; the fringe is laid over its edge.
        head.Push(Vector3.Zero, new(covered ? -62 : -42, 0, 0))
            .Dome(Vector3.Zero, new(covered ? 0.315f : 0.33f), hair, sides: 14).Pop();
        if (!covered && look.HairStyle is not (HairStyle.Curly or HairStyle.Quiff))
        {
            head.Push(new(-0.08f, 0.215f, 0.165f), new(35, 0, 18))
                .Sphere(Vector3.Zero, new Vector3(0.19f, 0.075f, 0.12f), hair, sides: 8).Pop()
                .Push(new(0.16f, 0.19f, 0.14f), new(35, 0, -40))
                .Sphere(Vector3.Zero, new Vector3(0.13f, 0.065f, 0.11f), hair, sides: 7).Pop();
        }

        // Only what the arms add to the builder matters, so the result is dropped. A covered quiff
        // or curly head falls through to the last arm and keeps just the shell; the other styles
        // are drawn under a hat too.
        _ = look.HairStyle switch
        {
            HairStyle.Quiff when !covered => head
                .Push(new(0.02f, 0.27f, 0.13f), new(-18, 0, 10))
                .Sphere(Vector3.Zero, new Vector3(0.2f, 0.11f, 0.2f), hair.Lighter(0.06f)).Pop(),
            HairStyle.Curly when !covered => head.Push(Vector3.Zero, new(-22, 0, 0))
                .Around(7, (m, _) => m.Sphere(new(0, 0.19f, 0.21f), 0.135f, hair, sides: 7))
                .Sphere(new(0, 0.27f, 0), 0.17f, hair, sides: 8).Pop(),
            HairStyle.Bob => head.Sphere(new(0, -0.04f, -0.08f), new Vector3(0.36f, 0.25f, 0.29f), hair, sides: 12),
            HairStyle.Long => head.Sphere(new(0, -0.13f, -0.12f), new Vector3(0.34f, 0.36f, 0.23f), hair, sides: 12),
            HairStyle.Ponytail => head
                .Sphere(new(0, 0.2f, -0.28f), 0.07f, look.Accent, sides: 6)
                .Push(new(0, 0.05f, -0.41f), new(14, 0, 0))
                .Sphere(Vector3.Zero, new Vector3(0.125f, 0.25f, 0.12f), hair, sides: 8).Pop(),
            HairStyle.Pigtails => head.Mirrored(m => m
                .Sphere(new(0.31f, 0.1f, -0.09f), 0.06f, look.Accent, sides: 5)
                .Push(new(0.39f, -0.06f, -0.1f), new(0, 0, 16))
                .Sphere(Vector3.Zero, new Vector3(0.095f, 0.19f, 0.095f), hair, sides: 8).Pop()),
            HairStyle.Bun => head.Sphere(new(0, 0.37f, -0.12f), 0.135f, hair),
            _ => head,
        };
    }

    // Hats sit on the back of the head: the camera looks down, and a level brim would hide the eyes.
    static void AddHat(MeshBuilder head, Hat hat, Color color)
    {
        // The hat's frame adds 13 degrees to the head's own 6, so hats lean 19 back from the neck.
        // It is pushed even for no hat, to match the single pop at the end.
        head.Push(new(0, 0.1f, -0.02f), new(-13, 0, 0));
        _ = hat switch
        {
            Hat.Cap => head
                .Dome(Vector3.Zero, new(0.32f, 0.26f, 0.32f), color, sides: 14)
                .Dome(new(0, 0.01f, 0.24f), new(0.22f, 0.04f, 0.22f), color.Lighter(0.8f))
                .Dome(new(0, 0.25f, 0), new(0.04f), Snow, sides: 6),
            Hat.Beanie => head
                .Dome(Vector3.Zero, new(0.315f, 0.3f, 0.315f), color, sides: 14)
                .Cylinder(Vector3.Zero, 0.335f, 0.09f, color.Lighter(0.2f), sides: 14, topRadius: 0.325f)
                .Sphere(new(0, 0.33f, 0), 0.07f, color.Lighter(0.2f), sides: 6),
            Hat.HardHat => head
                .Dome(Vector3.Zero, new(0.325f, 0.28f, 0.325f), color, sides: 14)
                .Cylinder(new(0, 0, 0.025f), 0.375f, 0.03f, color, sides: 14)
                .Dome(Vector3.Zero, new(0.09f, 0.315f, 0.35f), color.Lighter(0.2f)),
            Hat.ChefsHat => head
                .Cylinder(new(0, 0.02f, 0), 0.3f, 0.24f, color, sides: 12, topRadius: 0.25f)
                .Around(4, (m, _) => m.Sphere(new(0, 0.34f, 0.14f), 0.18f, color, sides: 7)),
            Hat.PeakedCap => head
                .Cylinder(new(0, 0.02f, 0), 0.31f, 0.1f, Charcoal, sides: 14)
                .Cylinder(new(0, 0.12f, 0), 0.31f, 0.13f, color, sides: 14, topRadius: 0.38f, bevel: 0.04f)
                .Dome(new(0, 0.02f, 0.24f), new(0.21f, 0.03f, 0.17f), Charcoal)
                .Sphere(new(0, 0.16f, 0.34f), 0.045f, Bullion, sides: 6),
            Hat.Headphones => head
                .Dome(new(0, -0.08f, 0.03f), new(0.37f, 0.37f, 0.09f), color, sides: 12)
                .Mirrored(m => m.Sphere(new(0.33f, -0.1f, 0.05f), new Vector3(0.07f, 0.12f, 0.11f), color, sides: 8)),
            _ => head,
        };
        head.Pop();
    }
}
