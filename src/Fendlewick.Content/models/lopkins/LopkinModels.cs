namespace Fendlewick.Content;

/// <summary>The eight characters, as they run on the track and as they stand on the menus.</summary>
public static class LopkinModels
{
    private const float TitleDetail = 1.5f;

    // The menus show a title model at three times its size, with its origin this far above the ground.
    private const float TitleScale = 1 / 3f, TitleHeight = 0.4f;

    // They also turn it 30 degrees from the camera; most of that is taken back, so that it meets the player's eye.
    private const float TitleTurn = 18;

    private static readonly Mesh Stars = Shape.Mesh("Seeing stars", () =>
        Shape.Repeat(4, i => Emblems.Star(0.07f).Without(Vector3.Forward, within: 0)
            .Turned(90, 0, 0).At(0, 0, 0.2f).Turned(0, i * 90, 0)).Unlit());

    public static IReadOnlyList<Template> Runners { get; } = [.. Lopkin.All.Select(Runner)];
    public static IReadOnlyList<Template> Titles { get; } = [.. Lopkin.All.Select(Title)];

    public static void AddTo(AssetCatalog catalog)
    {
        for (var i = 0; i < Lopkin.All.Count; i++)
        {
            catalog.Add($"Characters/Cat{i + 1}", Runners[i]);
            catalog.Add($"Characters/TitleAnims/Cat{i + 1}Title", Titles[i]);
        }
    }

    private static Template Runner(Lopkin lopkin)
    {
        var model = new LopkinModel(lopkin, detail: 1);
        return new Template(lopkin.Name, root =>
        {
            var clips = root.Add(new ClipPlayer([.. RunClips.All, .. CrashClips.All, .. MenuClips.All]));
            root.Add<AnimationSpeed>();

            var carriage = root.AddPart("Carriage");
            carriage.Add<LopkinCarriage>();
            var skull = model.AddTo(carriage, clips);
            skull.Add(new HatUnderHelmet(skull.Get<MeshRenderer>()!, skull.Add<MagnetController>()));

            var stars = root.AddPart(nameof(Stance.Stars), Stars, at: new Vector3(0, LopkinModel.Middle, 0)).Transform;
            (stars.LocalScale, stars.LocalRotation) = (new Vector3(Stance.Speck), Quaternion.FromEuler(-14, 0, 0));
            Pickups.AddShield(carriage);
        });
    }

    private static Template Title(Lopkin lopkin)
    {
        var model = new LopkinModel(lopkin, TitleDetail);
        return new Template(lopkin.Name, root =>
        {
            var ground = root.AddPart("Ground", Pickups.ShadowMesh, Materials.Translucent);
            ground.Transform.LocalPosition = Vector3.Down * TitleHeight * TitleScale;
            ground.Transform.LocalRotation = Quaternion.FromEuler(0, TitleTurn, 0);
            ground.Transform.LocalScale = new Vector3(TitleScale);
            model.AddTo(ground, root.Add(new ClipPlayer(MenuClips.All) { AutoPlay = MenuClips.IdleName }));
        });
    }
}
