/*
 * Steps the effect's particles, which are packed in the first _count slots of one buffer. Simulate
 * emits first and then ages and moves them, so a new particle already moves in the step that made
 * it. Continuous emission and timed bursts both end in Spawn, which takes a start and direction
 * from Launch. Look derives colour and size from age without changing the particle.
 */
using System.Numerics;

namespace TenRoll.Engine.Rendering;

// Emission and motion, stepped once per frame by the render world in game time.
public sealed partial class ParticleEffect
{
    private const float WorldGravity = 9.81f;

    internal void Simulate(float dt)
    {
        if (dt <= 0f) return;
        if (IsEmitting) Emitting(dt);
        var gravity = new Vector3(0, -WorldGravity * Gravity * dt, 0);
        // Clamping at zero lets strong drag stop a particle but not reverse it: Drag 20 over 0.1 s
        // would otherwise give -1.
        var damping = Math.Clamp(1f - Drag * dt, 0f, 1f);
        for (var i = 0; i < _count; i++)
        {
            ref var p = ref _particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                // The last live particle fills the gap, and stepping i back makes the loop handle
                // it too. The buffer's order is therefore not kept.
                _particles[i--] = _particles[--_count];
                continue;
            }
            p.Velocity = (p.Velocity + gravity) * damping;
            p.Position += p.Velocity * dt;
        }
        if (!IsEmitting && _count == 0) IsPlaying = false;
    }

    /// <summary>The colour and size of a particle now.</summary>
    public (Color Color, float Size) Look(in Particle p)
    {
        var t = p.Life;
        var tint = Color.Lerp(Color.White, EndColor, t);
        var c = p.StartColor;
        return (new Color(c.R * tint.R, c.G * tint.G, c.B * tint.B, c.A * tint.A), p.StartSize * (1f + (EndSize - 1f) * t));
    }

    private void Emitting(float dt)
    {
        var before = _cycleTime;
        _cycleTime += dt;
        _emitCarry += EmissionRate * dt;
        // The carry keeps fractions between steps: at 10 a second and 0.016 s a step, the seventh
        // step reaches 1.12, spawns one and keeps 0.12.
        while (_emitCarry >= 1f)
        {
            _emitCarry -= 1f;
            Spawn();
        }
        FireBursts(before, Math.Min(_cycleTime, Duration));
        if (_cycleTime < Duration) return;
        if (Looping)
        {
            _cycleTime -= Duration;
            // Starting below zero includes bursts timed at 0. With Duration 1, a step from 0.98 to
            // 1.03 fires those up to 1, then those from 0 to 0.03.
            FireBursts(-1f, _cycleTime);
        }
        else IsEmitting = false;
    }

    // Bursts timed after `from` and up to `to` within the cycle.
    private void FireBursts(float from, float to)
    {
        for (var i = 0; i < Bursts.Count; i++)
        {
            var b = Bursts[i];
            if (b.Time > from && b.Time <= to) Emit(b.Count);
        }
    }

    private void Spawn()
    {
        if (_particles.Length == 0) Reserve();
        // A full buffer drops the new particle rather than replacing a live one.
        if (_count >= _particles.Length) return;
        var (offset, dir) = Launch();
        var t = Transform;
        var rot = t.Rotation;
        // The slot may still hold a dead particle's values, so every field has to be set below.
        ref var p = ref _particles[_count++];
        p.Position = WorldSpace ? t.Position + Vector3.Transform(offset, rot) : offset;
        p.Velocity = (WorldSpace ? Vector3.Transform(dir, rot) : dir) * Between(SpeedMin, SpeedMax);
        p.Age = 0;
        p.Lifetime = Math.Max(0.01f, Between(LifetimeMin, LifetimeMax));
        p.StartSize = Between(SizeMin, SizeMax);
        p.StartColor = StartColor2 is { } c2 ? Color.Lerp(StartColor, c2, (float)Rng.NextDouble()) : StartColor;
        p.Rotation = Between(0, 360);
    }

    // A start point and unit direction in the entity's space.
    private (Vector3 Offset, Vector3 Direction) Launch()
    {
        switch (Shape)
        {
            case ParticleShape.Cone:
            {
                // The same disc point sets offset and tilt, so particles at the rim lean by the
                // full ConeAngle and those in the middle fly straight along z.
                var spread = MathF.Tan(ConeAngle * MathF.PI / 180f);
                var disc = InsideUnitDisc();
                var dir = Vector3.Normalize(new Vector3(disc.X * spread, disc.Y * spread, 1f));
                return (new Vector3(disc * ShapeRadius, 0), dir);
            }
            case ParticleShape.Box:
            {
                var b = BoxSize;
                return (new Vector3(Between(-0.5f, 0.5f) * b.X, Between(-0.5f, 0.5f) * b.Y, Between(-0.5f, 0.5f) * b.Z), Vector3.UnitZ);
            }
            default:
            {
                var dir = OnUnitSphere();
                if (Shape == ParticleShape.Hemisphere) dir.Y = MathF.Abs(dir.Y);
                // The cube root spreads starts evenly through the volume: half the radius holds an
                // eighth of it, and a draw of 0.125 gives 0.5.
                return (dir * (ShapeRadius * MathF.Cbrt((float)Rng.NextDouble())), dir);
            }
        }
    }

    // Each effect draws from its own sequence, so effects never shift the game's random draws.
    private Random Rng => _random ??= new Random(Host.Render.NextSeed());

    private float Between(float a, float b) => a + (b - a) * (float)Rng.NextDouble();

    private Vector2 InsideUnitDisc()
    {
        var a = Between(0, MathF.Tau);
        // The square root keeps points from crowding the centre: a draw of 0.25 gives radius 0.5,
        // which encloses a quarter of the area.
        var r = MathF.Sqrt((float)Rng.NextDouble());
        return new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r);
    }

    private Vector3 OnUnitSphere()
    {
        // Equal steps of z cut equal areas from a sphere, so an even draw here favours no
        // direction.
        var z = Between(-1, 1);
        var a = Between(0, MathF.Tau);
        var r = MathF.Sqrt(1 - z * z);
        return new Vector3(r * MathF.Cos(a), r * MathF.Sin(a), z);
    }
}
