namespace Fendlewick.Playtest;

/// <summary>Photographs models one at a time against a plain background.</summary>
internal sealed class Turntable : IDisposable
{
    private readonly Camera camera;

    public Turntable(Album album, int width = 320, int height = 320)
    {
        App = album.Launch((width, height));
        camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 25, Near = 0.1f, Background = Color.Hex(0x8FA3BF) });
    }

    public HeadlessApp App { get; }

    /// <param name="yaw">0 looks along +z, as the run's camera does; 180 looks at what faces forward.</param>
    /// <param name="pose">Sets the model up after it has been framed, for instance by playing a clip for a while.</param>
    public Texture Shoot(Template template, float yaw, float pitch = 15, float zoom = 1, Action<SceneObject>? pose = null)
    {
        var model = template.Instantiate();
        var bounds = model.GetAllInChildren<MeshRenderer>()
            .Select(renderer => renderer.Mesh!.Data.Bounds.Transformed(renderer.Transform.WorldMatrix))
            .Aggregate((all, part) => all.Including(part.Min).Including(part.Max));

        camera.Transform.EulerAngles = new Vector3(pitch, yaw, 0);
        camera.Transform.Position = bounds.Center - camera.Transform.Forward * bounds.Size.Length() * 2.2f / zoom;
        pose?.Invoke(model);
        App.Frames();
        model.SetActive(false);
        return App.Capture();
    }

    /// <summary>Moves the sun round, for pictures that look along −z.</summary>
    public static void LightFromBehind() =>
        Drawing.Atmosphere.Lighting = new Lighting { TowardsSun = new Vector3(-0.45f, 0.68f, 0.58f) };

    public void Dispose() => App.Dispose();
}
