/*
 * Builds three box templates, each of which plays one opening clip of 2.2 seconds. A template's
 * callback adds the parts under a tilted stand, then gives the root a clip whose tracks go by part
 * name, so a part and its track must be spelt alike. The two parcels share one builder and differ
 * in their meshes, while the chest has a hinged lid and a rising hoard. Track times are fractions
 * of the clip, and the tracks turn from shaking to opening at Pop.
 */
using static Fendlewick.Content.Motion;

namespace Fendlewick.Content;

// The boxes, which rattle, burst open and sink to make room for the prize.
public static partial class Prizes
{
    private const string Opening = "Base Stack";
    private const float Seconds = 2.2f;

    // The mega box plays its first half second as it is shown and stops there, so a box must be shut and still until just after.
    private const float Still = 0.46f / Seconds, Pop = 0.56f / Seconds;

    /// <summary>
    /// Must be two or more, as Fountain divides by one less to spread them.
    /// </summary>
    private const int Scraps = 26;

    private static readonly Mesh Scrap = Shape.Mesh("Confetti", () => Shapes.Panel(0.12f, 0.075f).TwoSided().Unlit());
    private static readonly Mesh LooseCoin = Shape.Mesh("Loose coin", () => Treasures.Stack(1, 0.1f));
    private static readonly Mesh ChestTub = Shape.Mesh("Chest", Chest.Tub), ChestLid = Shape.Mesh("Chest's lid", Chest.Lid);
    private static readonly Mesh Hoard = Shape.Mesh("Hoard", Chest.Hoard);

    /// <summary>
    /// Starts from rest at Pop, where Rattle hands over. The keys fall at about 0.56, 0.65, 0.93
    /// and 1.15 seconds, and the last leaves the tub squashed and 0.38 lower.
    /// </summary>
    private static readonly Func<float, Pose> Burst = Through(
        (Pop, Pose.Rest),
        (Pop + 0.04f, Stretch(0.2f)),
        (Pop + 0.17f, Stretch(-0.2f).Moved(0, -0.4f, 0)),
        (Pop + 0.27f, Stretch(-0.06f).Moved(0, -0.38f, 0)));

    public static Template GiftBox { get; } = Boxed("Gift box", Parcel.Gift);
    public static Template MegaBox { get; } = Boxed("Mega box", Parcel.Mega);

    public static Template Jackpot { get; } = new("Jackpot", root =>
    {
        var tub = Stand(root).AddPart("Tub", ChestTub, Surfaces.Precious);
        // A child of the tub, so it shakes along. Its origin is on the tub's top edge at +z, which
        // makes Turn swing it as on a hinge: to 118 degrees, back to 92, then to 102.
        tub.AddPart("Lid", ChestLid, Surfaces.Precious, new Vector3(0, Chest.Height, Chest.Depth / 2));
        tub.AddPart("Hoard", Hoard, Surfaces.Precious, new Vector3(0, Chest.Height - 0.26f, 0));
        root.Add(new ClipPlayer(Clip(Opening, Seconds, loops: false,
        [
            ("Tub", time => time < Pop ? Rattle(time) : Stretch(0.2f * Hop(time, Pop, Pop + 0.12f))),
            ("Lid", Through((Pop, Pose.Rest), (Pop + 0.08f, Turn(118)), (Pop + 0.18f, Turn(92)), (Pop + 0.28f, Turn(102)))),
            ("Hoard", Through(
                (Pop, Pose.Rest), (Pop + 0.12f, Pose.Rest.Moved(0, 0.34f, 0)), (Pop + 0.24f, Pose.Rest.Moved(0, 0.26f, 0)))),
            .. Fountain(root, LooseCoin, [Color.White]),
        ])));
    });

    private static Template Boxed(string name, Parcel parcel)
    {
        // Made outside the callback, so each copy of the template shares these two meshes.
        var (tub, lid) = (Shape.Mesh(name, parcel.Tub), Shape.Mesh($"{name}'s lid", parcel.Lid));
        return new Template(name, root =>
        {
            Stand(root).AddPart("Tub", tub, Surfaces.Precious)
                .AddPart("Lid", lid, Surfaces.Precious, new Vector3(0, Parcel.Height - 0.05f, 0));
            root.Add(new ClipPlayer(Clip(Opening, Seconds, loops: false,
            [
                ("Tub", time => time < Pop ? Rattle(time) : Burst(time)),
                ("Lid", FlyOff),
                .. Fountain(root, Scrap, Emblems.Rainbow),
            ])));
        });
    }

    // Turned a little, to show a side and the top.
    private static SceneObject Stand(SceneObject root)
    {
        // No track names the stand, so its tilt holds while the clip poses the tub within it.
        var stand = root.AddPart("Stand", at: new Vector3(0, -0.5f, 0));
        stand.Transform.LocalRotation = Quaternion.FromEuler(-12, 0, 0) * Quaternion.FromEuler(0, 24, 0);
        return stand;
    }

    private static Pose Rattle(float time)
    {
        // One strength scales the stretch, the sway and the lift, so they die away together and
        // leave no jump at Pop.
        var strength = Hop(time, 0, Still);
        return Stretch(0.12f * strength * Wave(time / Still * 1.5f + 0.5f))
            .Turned(0, 0, 9 * strength * Wave(time / Still * 3)).Moved(0, 0.08f * strength, 0);
    }

    private static Pose FlyOff(float time)
    {
        // Goes from 0 to 1 in about 0.53 seconds. The climb slows on the way: 1.65 at the half,
        // 2.2 at the end.
        var flown = Maths.InverseLerp(Pop, Pop + 0.24f, time);
        // Ends at a thousandth of the size, not at zero, which would make a scale that cannot be
        // inverted.
        var size = 1 - Ease(flown, 0.55f, 1) * 0.999f;
        return Turn(50 * flown, 0, -150 * flown).Moved(0.9f * flown, 2.2f * flown * (2 - flown), 0.3f * flown)
            .Scaled(size, size, size);
    }

    // Each scrap waits inside the box, is thrown up as it opens, and shrinks away as it falls.
    private static IEnumerable<(string, Func<float, Pose>)> Fountain(SceneObject root, Mesh mesh, IReadOnlyList<Color> colors)
    {
        // The fixed seed gives each copy the same throw; swapping the two draws below would change
        // it.
        var chance = new Random(7);
        for (var i = 0; i < Scraps; i++)
        {
            var name = $"Scrap {i}";
            // Runs only as the caller's list takes in the sequence, so a part and its track are
            // made together.
            root.AddPart(name, at: new Vector3(0, -0.36f, 0))
                .Add(new MeshRenderer(mesh, Surfaces.Precious) { Tint = colors[i % colors.Count] });
            var aside = Maths.Lerp(-1.2f, 1.2f, i / (Scraps - 1f));
            var height = Maths.Lerp(0.8f, 1.6f, chance.NextSingle());
            // The latest start plus 0.6 is about 0.97, so the last scrap lands before the clip
            // ends.
            var start = Pop + Maths.Lerp(0.02f, 0.12f, chance.NextSingle());
            yield return (name, Track);

            Pose Track(float time)
            {
                var flown = Maths.InverseLerp(start, start + 0.6f, time);
                var size = 1 - Ease(flown, 0.75f, 1) * 0.999f;
                // The power needs a flown of 0 or more, since a negative one gives NaN.
                return Turn(600 * flown * height, 500 * flown * aside, 90 * aside).Scaled(size, size, size)
                    .Moved(aside * flown * (2 - flown), height * Hop(MathF.Pow(flown, 0.7f) * 0.9f), 0.4f * flown);
            }
        }
    }
}
