/*
 * Offers each pet as a Figure and holds the parts that the Assemble methods share. Critter lays
 * out the Root, Body and Tail bones, wings may follow, and Crown adds the Head before Build ends
 * the chain. The clips look for these bone names, so rename them in both places.
 */
using static Keep.Content.Shapes;

namespace Keep.Content;

/// <summary>The hero's companions: round, about knee high, and each in her blue scarf so that no one takes it for a creep.</summary>
public static partial class PetModels
{
    /// <summary>
    /// Gets the method and not its result, so creating the property assembles nothing by itself.
    /// </summary>
    public static Figure Pup { get; } = new(AssemblePup);
    public static Figure Kitten { get; } = new(AssembleKitten);
    public static Figure Bunny { get; } = new(AssembleBunny);
    public static Figure Frog { get; } = new(AssembleFrog);
    public static Figure Penguin { get; } = new(AssemblePenguin);
    public static Figure Turtle { get; } = new(AssembleTurtle);
    public static Figure Fox { get; } = new(AssembleFox);
    public static Figure Seal { get; } = new(AssembleSeal);
    public static Figure Owl { get; } = new(AssembleOwl);
    public static Figure Dragon { get; } = new(AssembleDragon);
    public static Figure Cloud { get; } = new(AssembleCloud);

    /// <summary>
    /// Head ball and worn features both start from these numbers and move together. Ears, hat and
    /// tiara have coordinates of their own and must be moved by hand.
    /// </summary>
    private static Head Face => new(0.47f, 0.08f, 0.25f, 1.12f);
    private static Paint Snow => new(0xcfdcf5, 0xffffff);
    private static Paint Pink => new(0xf27d9c, 0xffb0c0);
    private static Paint Orange => new(0xe8641c, 0xffa83c);

    /// <summary>A plump body on paws, with its scarf and tail. The head goes on with <see cref="Crown"/>.</summary>
    private static RigBuilder Critter(string name, Paint fur, Paint paws, Shape tail, params Shape[] extras)
    {
        // Reaches 0.055 down from a centre at 0.05, so the soles dip just below the ground. The
        // hind pair stands wider than the front one: 0.15 against 0.11.
        Shape paw = Ellipsoid(0.07f, 0.055f, 0.09f, 5).Paint(paws).Smooth(100);
        Shape trunk = Ellipsoid(0.19f, 0.18f, 0.23f).Move(0, 0.2f, -0.04f).Paint(fur).Smooth(80);
        Shape scarf =
            Torus(0.17f, 0.045f, 8).Turn(x: 16).Move(0, 0.28f, 0.05f).Paint(Paints.Blue).Smooth(100)
            + Head.Blob(0.055f, 0.055f, 6, 0.04f).Move(0, 0.2f, 0.24f).Paint(Paints.Gold);

        return new RigBuilder(name)
            .Bone("Root", null)
            .Bone(
                "Body",
                "Root",
                default,
                [trunk, scarf, paw.Move(0.11f, 0.05f, 0.13f).Pair(), paw.Move(0.15f, 0.05f, -0.13f).Pair(), .. extras]
            )
            .Bone("Tail", "Body", new(0, 0.2f, -0.22f), tail);
    }

    /// <summary>
    /// Needs a Body bone to hang from, so it comes after Critter or the cloud's own bones. The
    /// features share the Head bone and follow its every turn.
    /// </summary>
    private static RigBuilder Crown(this RigBuilder body, Paint fur, params Shape[] features) =>
        body.Bone("Head", "Body", new(0, 0.3f, 0.05f), [Face.Ball(fur, 12), .. features]);

    /// <summary>
    /// The nose goes at 0.88 of the length and so stays near the tip: at 0.264 for a muzzle of 0.3.
    /// Both are merged first, to be tilted as one.
    /// </summary>
    private static Shape Muzzle(Paint fur, float length, Paint nose) =>
        Face.Wear(
            Head.Blob(0.34f, 0.25f, 8, length).Paint(fur)
                + Head.Blob(0.11f, 0.08f).Move(0, 0.07f, length * 0.88f).Paint(nose),
            0,
            -17
        );

    /// <summary>A pair of upright ears with a lining.</summary>
    private static Shape Ears(float width, float length, float tilt, Paint fur, Paint lining)
    {
        // Widest at 0.4 of its length and flattened to half its depth. The lining is the same
        // shape, smaller but just as deep, and shows in front only because it is shifted by 0.022.
        Shape ear = Lathe(6, (width * 0.8f, 0), (width, length * 0.4f), (0, length)).Scale(1, 1, 0.5f).Smooth(80);
        return (ear.Paint(fur) + ear.Scale(0.6f, 0.8f, 1).Move(0, 0.01f, 0.022f).Paint(lining))
            .Turn(z: -tilt)
            .Move(0.13f, 0.62f, 0.07f)
            .Pair();
    }

    /// <summary>
    /// The turn goes 15 degrees past level, so that the beak points slightly down.
    /// </summary>
    private static Shape Beak() => Face.Wear(Cone(0.19f, 0.4f, 4).Turn(x: 105).Paint(Paints.Gold), 0, -8);

    /// <summary>
    /// The inner end lands at about (0.13, 0.275), close to the point where penguin and seal put
    /// the Wing bone.
    /// </summary>
    private static Shape Flipper(Paint paint) =>
        Ellipsoid(0.15f, 0.035f, 0.08f, 6).Turn(z: -30).Move(0.26f, 0.2f, 0.02f).Paint(paint).Smooth(100);
}
