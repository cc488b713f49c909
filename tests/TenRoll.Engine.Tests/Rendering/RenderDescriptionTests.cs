/*
 * Checks materials, meshes and particle effects by their readable state, without drawing anything.
 * Tests that need entities or resources build a host with TestHosts.Create, add components and
 * step time with RunSeconds, while the mesh tests call MeshBuilder directly. In the particle tests
 * the rates, lifetimes and run lengths are chosen together, so changing one of them moves the
 * expected counts. Both mesh tests share AssertFacesOutwards as their winding check.
 */
using System.Numerics;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Services;

namespace TenRoll.Engine.Tests.Rendering;

public sealed class RenderDescriptionTests
{
    [Fact]
    public void Renderers_share_a_material_until_one_asks_for_its_own()
    {
        using var host = TestHosts.Create();
        var shared = new Material("Insect", Color.Gray);
        var a = host.CreateEntity("A").Add<MeshRenderer>();
        var b = host.CreateEntity("B").Add<MeshRenderer>();
        a.SharedMaterial = shared;
        b.SharedMaterial = shared;

        // The first read of Material gives the renderer its own copy and puts that copy in
        // SharedMaterial too, so later reads return the same object. Both colour writes land on
        // the copy, and b keeps the gray one.
        a.Material.SetColor("_Color", Color.Red);
        a.Material.SetColor("_EmissionColor", Color.Yellow);

        Assert.NotSame(shared, a.SharedMaterial);
        Assert.Same(a.Material, a.SharedMaterial);
        Assert.Equal(Color.Gray, b.SharedMaterial!.Color);
        Assert.Equal(Color.Red, a.Material.Color);
        Assert.Equal(Color.Yellow, a.Material.EmissionColor);
        Assert.True(new Material("Glass", Color.White.WithAlpha(0.5f)).IsTransparent);
    }

    [Fact]
    public void A_missing_material_or_mesh_path_is_logged_and_stands_in_visibly()
    {
        var log = HostLog.Capturing();
        using var host = TestHosts.Create(log);
        var material = host.Resources.Load<Material>("Meat/Materials/MeatPack_Burnt");
        var mesh = host.Resources.Load<Mesh>("Meshes/Nothing");
        Assert.Equal(Placeholders.Magenta, material?.Color);
        Assert.True(material?.Texture?.IsPlaceholder);
        Assert.Equal(24, mesh?.VertexCount);
        Assert.Equal(2, log.Lines.Count);
        Assert.Contains("Meat/Materials/MeatPack_Burnt", log.Lines[0]);
    }

    /// <summary>
    /// The sizes are full extents, not radii: the sphere is 1 across and the capsule is 2 tall with
    /// its caps. The plane is flat in Y and the quad is flat in Z.
    /// </summary>
    [Theory]
    [InlineData(PrimitiveType.Cube, 1f, 1f, 1f)]
    [InlineData(PrimitiveType.Sphere, 1f, 1f, 1f)]
    [InlineData(PrimitiveType.Cylinder, 1f, 2f, 1f)]
    [InlineData(PrimitiveType.Capsule, 1f, 2f, 1f)]
    [InlineData(PrimitiveType.Cone, 1f, 1f, 1f)]
    [InlineData(PrimitiveType.Plane, 10f, 0f, 10f)]
    [InlineData(PrimitiveType.Quad, 1f, 1f, 0f)]
    public void Primitives_have_their_sizes_and_face_outwards(PrimitiveType type, float x, float y, float z)
    {
        var mesh = MeshBuilder.Primitive(type);
        Assert.True(Vector3.Distance(new Vector3(x, y, z), mesh.BoundsSize) < 1e-3f, $"{type}: {mesh.BoundsSize}");
        AssertFacesOutwards(mesh);
    }

    [Fact]
    public void Built_bodies_keep_their_parts_colours_and_face_outwards()
    {
        var wing = new[] { new Vector2(0, 0), new Vector2(1, 0.2f), new Vector2(1.2f, 0.6f), new Vector2(0.5f, 0.4f) };
        var mesh = new MeshBuilder()
            .Ellipsoid(Vector3.Zero, new Vector3(0.3f, 0.2f, 0.6f), Color.Gray)
            .Extrude(wing, 0.02f, new Vector3(0.2f, 0.2f, 0), Color.White.WithAlpha(0.6f))
            .Hemisphere(new Vector3(0, 0, 2), 0.5f, Color.Green, Color.Red)
            .Lathe([new(0, -0.5f), new(0.4f, -0.3f), new(0.5f, 0.1f), new(0, 0.5f)], new Vector3(0, 0, 4), Color.Yellow)
            .Box(new Vector3(3, 0, 0), new Vector3(1, 2, 3), Color.Blue, Quaternion.CreateFromYawPitchRoll(0.5f, 0, 0))
            .Build("Parts");
        Assert.NotNull(mesh.Colors);
        // Red is given only as the hemisphere's second colour and blue only to the box, the last
        // part added, so finding both shows that later parts keep their own colours in the joined
        // mesh.
        Assert.Contains(Color.Red, mesh.Colors);
        Assert.Contains(Color.Blue, mesh.Colors);
        AssertFacesOutwards(mesh);
    }

    [Fact]
    public void A_burst_flies_out_fades_and_ends_the_effect()
    {
        using var host = TestHosts.Create();
        ParticleEffect fx;
        // The settings are made inside the Construct scope so that PlayOnEnable is already false
        // when the effect is enabled; otherwise it could be playing before the test calls Play.
        using (host.Construct())
        {
            fx = host.CreateEntity("Pop").Add<ParticleEffect>();
            fx.PlayOnEnable = false;
            fx.Looping = false;
            fx.EmissionRate = 0;
            fx.Duration = 0.5f;
            fx.LifetimeMin = fx.LifetimeMax = 1f;
            fx.Bursts.Add(new ParticleBurst(0f, 30));
            fx.Gravity = 1f;
        }
        Assert.False(fx.IsPlaying);

        fx.Play();
        // A burst at time 0 is emitted by Play itself, before a frame has run.
        Assert.Equal(30, fx.ParticleCount);
        host.RunSeconds(0.5);
        // Half of the 1 s lifetime has passed, so the alpha is near 0.5; the range leaves room for
        // frame steps.
        var (color, _) = fx.Look(fx.Particles[0]);
        Assert.InRange(color.A, 0.4f, 0.6f);
        Assert.True(fx.Particles[0].Velocity.Y < 4f);
        // The 0.5 s duration is used up, but a non-looping effect counts as playing while its
        // particles live. At 1.1 s they have outlived their 1 s and the effect ends.
        Assert.True(fx.IsPlaying);
        host.RunSeconds(0.6);
        Assert.Equal(0, fx.ParticleCount);
        Assert.False(fx.IsPlaying);
    }

    [Fact]
    public void Continuous_emission_runs_in_game_time_and_stops_on_request()
    {
        using var host = TestHosts.Create();
        var fx = host.CreateEntity("Smoke").Add<ParticleEffect>();
        fx.EmissionRate = 20;
        fx.LifetimeMin = fx.LifetimeMax = 5f;
        host.RunSeconds(1);
        // 20 a second for 1 s gives 20, give or take one for the frame on which a particle falls
        // due. The 5 s lifetime outlasts the whole test, so no particle expires and the count
        // shows emission alone.
        Assert.InRange(fx.ParticleCount, 19, 21);
        host.Time.TimeScale = 0;
        host.RunSeconds(1);
        Assert.InRange(fx.ParticleCount, 19, 21);
        host.Time.TimeScale = 1;
        fx.Stop();
        // Stop ends IsPlaying at once although particles are still alive. Another 0.5 s of
        // emission would have brought the count to about 30.
        Assert.False(fx.IsPlaying);
        host.RunSeconds(0.5);
        Assert.InRange(fx.ParticleCount, 19, 21);
        fx.Entity.SetActive(false);
        Assert.Equal(0, fx.ParticleCount);
    }

    [Fact]
    public void An_effects_buffer_is_made_as_it_is_laid_out_even_under_a_hidden_entity()
    {
        using var host = TestHosts.Create();
        ParticleEffect hidden, small;
        using (host.Construct())
        {
            var bubbles = host.CreateEntity("Bubbles");
            hidden = bubbles.Add<ParticleEffect>();
            bubbles.SetActive(false);
            small = host.CreateEntity("Sparks").Add<ParticleEffect>();
            small.MaxParticles = 40;
        }
        // MaxParticles is not set on the hidden effect, so 500 is the default. Its buffer exists
        // although the entity was made inactive inside the scope.
        Assert.Equal(500, hidden.Capacity);
        Assert.Equal(40, small.Capacity);

        hidden.Entity.SetActive(true);
        hidden.Emit(600);
        // Emitting beyond the capacity is cut off, not an error: 600 asked, 500 kept.
        Assert.Equal(500, hidden.ParticleCount);
        small.MaxParticles = 10;
        Assert.Equal(10, small.Capacity);
    }

    // Every triangle's clockwise normal points away from the shape's centre or along its vertex normals.
    private static void AssertFacesOutwards(Mesh mesh)
    {
        var v = mesh.Vertices;
        var ix = mesh.Indices;
        for (var i = 0; i < ix.Count; i += 3)
        {
            // The cross product takes the corners in index order: (0,0,0), (1,0,0), (0,1,0) gives
            // (0,0,1), so the vertex normals must lean towards +Z.
            var face = Vector3.Cross(v[ix[i + 1]] - v[ix[i]], v[ix[i + 2]] - v[ix[i]]);
            // A triangle with almost no area has no usable direction, so it is passed over.
            if (face.LengthSquared() < 1e-12f) continue;
            // The sum is not normalised because only the sign of the dot product matters.
            var n = mesh.Normals[ix[i]] + mesh.Normals[ix[i + 1]] + mesh.Normals[ix[i + 2]];
            Assert.True(Vector3.Dot(face, n) > 0, $"{mesh.Name}: triangle {i / 3} faces inwards");
        }
    }
}
