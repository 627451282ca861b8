namespace Fendlewick.Content;

/// <summary>Blinks, beams when the lopkin cheers, and rolls its eyes after a crash or a ducking.</summary>
internal sealed class LopkinFace(LopkinFace.Looks looks, ClipPlayer clips) : Component
{
    private const float BlinkInterval = 3.1f, BlinkLength = 0.13f;

    private MeshRenderer mask = null!;
    private LopkinCarriage? carriage;
    private float age;
    private bool isDazed;

    protected override void OnCreate() =>
        (mask, carriage) = (SceneObject.Get<MeshRenderer>()!, SceneObject.GetInParents<LopkinCarriage>());

    protected override void OnAfterFrame()
    {
        age += Time.DeltaTime;
        // A crash leaves its last pose behind when it ends, and the daze with it.
        if (clips.IsPlayingAny) isDazed = IsCrashing() || carriage is { IsSwimming: true };

        var isShut = age % BlinkInterval > BlinkInterval - BlinkLength || clips.IsPlaying(MenuClips.CheerName);
        mask.Material = isDazed ? looks.Dazed : isShut ? looks.Shut : looks.Awake;
    }

    private bool IsCrashing()
    {
        for (var i = 0; i < CrashClips.All.Count; i++)
        {
            if (clips.IsPlaying(CrashClips.All[i].Name)) return true;
        }
        return false;
    }

    /// <summary>The three faces that stand side by side in a lopkin's drawing.</summary>
    internal sealed class Looks
    {
        public Looks(string name, Material fur, float pixelsPerUnit)
        {
            var drawing = Drawings.Load($"faces/{name}").GetTexture(pixelsPerUnit).ForModels();
            (Awake, Shut, Dazed) = (Look(0), Look(1), Look(2));

            Material Look(int place) => new()
            {
                Name = "Face",
                Texture = drawing,
                TextureScale = new Vector2(1 / 3f, 1),
                TextureOffset = new Vector2(place / 3f, 0),
                Blend = Blend.Alpha,
                Glow = fur.Glow,
            };
        }

        public Material Awake { get; }
        public Material Shut { get; }
        public Material Dazed { get; }
    }
}
