/*
 * Holds the meshes of one lopkin and hangs them on a scene object as a jointed tree. The
 * constructor hands each mesh a recipe that draws on one shared Figure and one lazily made outfit.
 * AddTo then builds the tree: the trunk carries the streamer, paws, feet and neck, and the neck
 * carries the ears, face and hat, so a turn of the trunk moves everything. The joints take their
 * names from the members of Stance, so renaming one means renaming both.
 */
namespace Fendlewick.Content;

/// <summary>One lopkin's meshes at one level of detail, and the rig that joins them for the clips.</summary>
internal sealed class LopkinModel
{
    /// <summary>The height of the point that the whole lopkin turns about.</summary>
    public const float Middle = 0.25f;

    // A little of its own light keeps the star of the picture out of the shade.
    private static readonly Material Fur = new() { Name = "Fur", Glow = 0.38f };

    private static readonly Vector3 Neck = new(0, Figure.NeckHeight - Middle, 0);
    /// <summary>
    /// The head mesh has its origin at the neck, so that it nods from there. Head and mask have
    /// this offset built into their shapes, while the ears and hat are placed by it in AddTo.
    /// </summary>
    private static readonly Vector3 NeckToHead = new(0, 0.125f, 0.008f);

    private readonly Lopkin lopkin;
    private readonly Lazy<Outfit> outfit;
    private readonly Mesh body, head, hat, mask, streamer;
    private readonly (Mesh Left, Mesh Right) ears, paws, feet;
    private readonly LopkinFace.Looks looks;

    public LopkinModel(Lopkin lopkin, float detail)
    {
        var figure = new Figure(lopkin, detail);
        this.lopkin = lopkin;
        outfit = new Lazy<Outfit>(() => lopkin.Dress(figure));
        looks = new LopkinFace.Looks(lopkin.Name, Fur, pixelsPerUnit: 2 * detail * detail);
        // Figure measures the body from the ground. Lowering it by Middle puts the turning point
        // at the mesh's origin, and AddTo raises the trunk by the same amount to set the feet back
        // on the ground.
        body = Part("body", () => (figure.Body() + figure.Tail(outfit.Value.Bustle) + outfit.Value.Body).At(0, -Middle, 0));
        head = Part("head", () => (figure.Head() + outfit.Value.Glasses).At(NeckToHead));
        hat = Part("hat", () => outfit.Value.Hat);
        mask = Part("face", () => figure.Mask().At(NeckToHead));
        streamer = Part("streamer", () => outfit.Value.Streamer ?? Shape.Group());
        paws = Pair("paw", _ => figure.Paw(outfit.Value.Sleeves));
        feet = Pair("foot", _ => figure.Foot(outfit.Value.Shoes));
        // The extra fold goes in before the ear is made: hopper's left ear gets 8 + 125 = 133
        // degrees, which also takes it past the 90 at which Ear.Make uses more rings.
        ears = Pair("ear", isRight =>
            (lopkin.Ear with { Fold = lopkin.Ear.Fold + (isRight ? 0 : lopkin.LeftEarFold) }).Make(figure));
    }

    /// <summary>Stands the lopkin on the parent's origin, and returns the middle of its head, which draws the hat.</summary>
    public SceneObject AddTo(SceneObject parent, ClipPlayer clips)
    {
        var trunk = parent.AddPart(nameof(Stance.Body), body, Fur, new Vector3(0, Middle, 0));
        trunk.AddPart(nameof(Stance.Streamer), streamer, Fur, Neck + new Vector3(0, -0.015f, -0.092f * lopkin.Girth));
        AddPair(trunk, "Paw", paws, new Vector3(0.092f * lopkin.Girth, 0.002f, 0.03f), new Vector3(-22, 0, 36));
        AddPair(trunk, "Foot", feet, new Vector3(0.066f * lopkin.Girth, 0.1f - Middle, 0), Vector3.Zero);

        var neck = trunk.AddPart(nameof(Stance.Head), head, Fur, Neck);
        AddPair(neck, "Ear", ears, NeckToHead + lopkin.Ear.Root, new Vector3(0, 0, -lopkin.Ear.Splay));
        neck.AddPart("Face", mask, looks.Awake).Add(new LopkinFace(looks, clips));
        return neck.AddPart("Skull", hat, Fur, NeckToHead);
    }

    private static void AddPair(SceneObject parent, string name, (Mesh Left, Mesh Right) meshes, Vector3 at, Vector3 turn)
    {
        var left = parent.AddPart($"Left{name}", meshes.Left, Fur, at with { X = -at.X });
        // Mirroring across the middle plane keeps the turn about x and reverses those about y and
        // z.
        left.Transform.LocalRotation = Quaternion.FromEuler(turn.X, -turn.Y, -turn.Z);
        parent.AddPart($"Right{name}", meshes.Right, Fur, at).Transform.LocalRotation = Quaternion.FromEuler(turn);
    }

    private Mesh Part(string name, Func<Shape> make) => Shape.Mesh($"{lopkin.Name} {name}", make);

    /// <summary>
    /// Recipes make the right-hand shape for both sides; the left is then flipped in x.
    /// </summary>
    private (Mesh, Mesh) Pair(string name, Func<bool, Shape> make) =>
        (Part($"left {name}", () => make(false).Scaled(-1, 1, 1)), Part($"right {name}", () => make(true)));
}
