/*
 * Simulates up to 256 particles and hands each to the view as one mesh. Play and OnAnimate add
 * particles through Emit; OnAnimate then moves, ages and removes them, and Draw only reads the
 * list. Positions and velocities are in the emitter's space when the style follows the emitter,
 * otherwise in world space, so Emit, Move and Draw must agree on that flag.
 */
using System.Runtime.InteropServices;

namespace Fendlewick.Engine;

/// <summary>Emits short-lived specks that fade out. It has chance of its own, so decoration never changes a run.</summary>
public sealed class ParticleSystem(ParticleStyle style) : Renderer
{
    private const int MaxParticles = 256;

    private readonly List<Particle> particles = [];
    private readonly Random chance = new(1);
    private float playTime;
    /// <summary>
    /// Fraction of a particle carried between frames. At a rate of 90 and a step of 1/60 s, 1.5 are
    /// due: one is emitted and 0.5 waits, so the next frame emits two.
    /// </summary>
    private float owed;

    public bool PlaysOnActivate { get; init; }
    public bool IsPlaying { get; private set; }

    public void Play()
    {
        (IsPlaying, playTime, owed) = (true, 0, 0);
        Emit(style.Burst);
    }

    /// <summary>Emits no more; the particles in the air live out their lives.</summary>
    public void Stop() => IsPlaying = false;

    public void Emit(int count)
    {
        for (var i = 0; i < count && particles.Count < MaxParticles; i++)
        {
            var place = style.Area * new Vector3(Draw((-0.5f, 0.5f)), Draw((-0.5f, 0.5f)), Draw((-0.5f, 0.5f)));
            // Drawing the cosine evenly, not the angle, spreads directions evenly over the cap
            // instead of crowding them at the axis. A spread of 60 draws from 0.5 to 1, and 0.75
            // gives about 41 degrees.
            var tilt = MathF.Acos(Draw((MathF.Cos(style.Spread * Maths.DegreesToRadians), 1))) * Maths.RadiansToDegrees;
            var velocity = Quaternion.FromEuler(tilt, Draw((0, 360)), 0).Rotate(Vector3.Up) * Draw(style.Speed);
            particles.Add(new Particle
            {
                Position = style.FollowsEmitter ? place : Transform.TransformPoint(place),
                Velocity = style.FollowsEmitter ? velocity : Transform.Rotation.Rotate(velocity),
                Color = style.Colors[chance.Next(style.Colors.Count)],
                Lifetime = Draw(style.Lifetime),
                Size = Draw(style.Size),
                Angle = Draw((0, 360)),
                Spin = Draw((-style.Spin, style.Spin)),
            });
        }
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        if (PlaysOnActivate) Play();
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        Stop();
        particles.Clear();
    }

    protected override void OnAnimate()
    {
        var step = Time.DeltaTime;
        if (IsPlaying)
        {
            owed += style.Rate * step;
            Emit((int)owed);
            owed %= 1;
            playTime += step;
            // With no rate, playing ends at the first animated frame, as the burst has already
            // left.
            IsPlaying = style.Rate > 0 && playTime < style.Duration;
        }

        // The span gives references into the list's own storage, so these structs change in place;
        // the list must not grow or shrink inside the loop.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            // The floor of zero keeps a long step from reversing the motion: a drag of 3 over 0.5
            // s would give a factor of -0.5.
            particle.Velocity = (particle.Velocity + style.Gravity * step) * Math.Max(0, 1 - style.Drag * step);
            particle.Position += particle.Velocity * step;
            particle.Angle += particle.Spin * step;
            // Age is the share of life spent, from 0 to 1, whatever the lifetime in seconds.
            particle.Age += step / particle.Lifetime;
        }
        particles.RemoveAll(particle => particle.Age >= 1);
    }

    /// <summary>What flies on its own goes along when the world is moved; what follows the emitter moves with it.</summary>
    internal void Move(Vector3 offset)
    {
        if (style.FollowsEmitter) return;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles)) particle.Position += offset;
    }

    internal override void Draw(ViewBuilder view)
    {
        foreach (var particle in particles)
        {
            var turn = style.Mesh is null
                ? view.Rotation * Quaternion.FromEuler(0, 0, particle.Angle)
                : Quaternion.FromEuler(particle.Angle, particle.Angle * 0.7f, 0);
            var size = particle.Size * Maths.Lerp(1, style.Growth, particle.Age);
            var position = style.FollowsEmitter ? Transform.TransformPoint(particle.Position) : particle.Position;
            var matrix = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(turn);
            // Set after scale and turn are combined, so that neither alters the position.
            matrix.Translation = view.ToViewSpace(position);

            // The fade runs from age 0.55 to 1; at 0.775 half the opacity is left.
            var opacity = particle.Color.A * Maths.InverseLerp(1, 0.55f, particle.Age);
            view.Add(style.Mesh ?? Mesh.Square, style.Material, matrix, particle.Color.WithAlpha(opacity));
        }
    }

    private float Draw((float Min, float Max) range) => Maths.Lerp(range.Min, range.Max, chance.NextSingle());

    private struct Particle
    {
        public Vector3 Position, Velocity;
        public Color Color;
        public float Age, Lifetime, Size, Angle, Spin;
    }
}
