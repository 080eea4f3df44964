/*
 * Assembles the pup, the kitten, the bunny and the fox, which all get the bounding clips. Each
 * method shapes what sets its pet apart, gives fur, paws and tail to Critter and the face to
 * Crown. Parts are painted before they are merged, since a later Paint would cover them all.
 */
using static Keep.Content.Shapes;

namespace Keep.Content;

// The furry ones.
public static partial class PetModels
{
    private static RigModel AssemblePup()
    {
        var fur = new Paint(0xd9953f, 0xffd488);
        // Turned before it is moved, because Turn works about the origin and would otherwise swing
        // the ear away from the head. Only one side is modelled; Pair adds the other.
        Shape ear = Ellipsoid(0.06f, 0.16f, 0.1f, 6)
            .Turn(z: 22)
            .Move(0.29f, 0.5f, 0.06f)
            .Paint(Paints.Leather)
            .Smooth(100);
        Shape tail = Tube(5, (0, 0.22f, -0.22f, 0.04f), (0, 0.32f, -0.34f, 0.05f), (0, 0.46f, -0.34f, 0.01f))
            .Paint(Paints.Leather)
            .Smooth(100);
        // Pushed out by 0.12 before it is worn, so that it stands off from the head, below the
        // muzzle: -33 against -17.
        Shape tongue = Face.Wear(Head.Blob(0.1f, 0.14f).Move(0, 0, 0.12f).Paint(Pink), 0, -33);
        return Critter("Pup", fur, Paints.Cream, tail)
            .Crown(fur, Face.Gaze(), Muzzle(Paints.Cream, 0.3f, Paints.Ink), tongue, ear.Pair())
            .Build(PetClips.Bounding());
    }

    private static RigModel AssembleKitten()
    {
        var fur = new Paint(0x7c86a8, 0xc2cae2);
        Shape tail = Tube(
                5,
                (0, 0.2f, -0.22f, 0.04f),
                (0, 0.26f, -0.4f, 0.04f),
                (0, 0.5f, -0.42f, 0.045f),
                (0, 0.58f, -0.33f, 0.025f)
            )
            .Paint(fur)
            .Smooth(100);
        // One flat colour, not a gradient. It is worn once in the middle, where a mirror image
        // would only cover it, and once at 18 with its pair: three stripes in all.
        Shape stripe = Head.Blob(0.06f, 0.22f, 4).Paint(Paints.Navy.Middle);
        return Critter("Kitten", fur, Snow, tail)
            .Crown(
                fur,
                Face.Gaze(),
                Muzzle(Snow, 0.16f, Pink),
                Ears(0.11f, 0.22f, 26, fur, Pink),
                Face.Wear(stripe, 0, 44),
                Face.Wear(stripe, 18, 48).Pair()
            )
            .Build(PetClips.Bounding());
    }

    private static RigModel AssembleBunny() =>
        Critter("Bunny", Snow, Snow, Sphere(0.09f, 6).Move(0, 0.22f, -0.3f).Paint(Snow).Smooth(100))
            .Crown(Snow, Face.Gaze(), Muzzle(Snow, 0.16f, Pink), Ears(0.085f, 0.46f, 10, Snow, Pink))
            .Build(PetClips.Bounding());

    private static RigModel AssembleFox()
    {
        // The light tip has to come after Paint, which would cover it. PaintWhere takes whole
        // triangles, so the border follows the tube's facets, roughly from the path's third point
        // at 0.46 upward.
        Shape brush = Tube(
                6,
                (0, 0.2f, -0.2f, 0.04f),
                (0, 0.28f, -0.38f, 0.13f),
                (0, 0.46f, -0.48f, 0.12f),
                (0, 0.66f, -0.46f, 0.005f)
            )
            .Paint(Orange)
            .PaintWhere(Paints.Cream.Light, (middle, _) => middle.Y > 0.48f)
            .Smooth(80);
        return Critter("Fox", Orange, Paints.Leather, brush)
            .Crown(
                Orange,
                Face.Gaze(),
                Muzzle(Paints.Cream, 0.4f, Paints.Ink),
                Ears(0.12f, 0.3f, 22, Orange, Paints.Cream)
            )
            .Build(PetClips.Bounding());
    }
}
