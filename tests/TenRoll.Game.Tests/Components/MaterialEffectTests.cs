/*
 * Covers three components that change what meshes look like: one picks a material from a list, one
 * replaces the materials below it when called, and one pulses emission colours. The first and last
 * act as the rig runs frames, while EditorMaterialChanger acts inside ChangeMaterials and needs no
 * frame. The tests keep references to their own materials, so they can tell which one a mesh ended
 * up with and see changes made to it.
 */
using TenRoll.Engine.Rendering;
using TenRoll.Game.Components;
using Color = TenRoll.Engine.Rendering.Color;

namespace TenRoll.Game.Tests.Components;

public class MaterialEffectTests
{
    [Fact]
    public void MaterialChanger_with_no_materials_leaves_the_mesh_as_it_was()
    {
        using var rig = new EffectRig();
        var own = new Material("brick", Color.Red);
        MeshRenderer? mr = null;
        rig.Build("wall", e =>
        {
            mr = e.Add<MeshRenderer>();
            mr.SharedMaterial = own;
            e.Add<MaterialChanger>();
        });
        rig.Frames(2);
        Assert.Same(own, mr!.SharedMaterial);
    }

    /// <summary>
    /// One wall shows one pick, so the test builds 40. With even picks the chance of missing one of
    /// three materials is about 3 × (2/3)^40, and the rig's fixed seed makes the result repeat.
    /// </summary>
    [Fact]
    public void MaterialChanger_picks_each_of_its_materials_over_many_walls()
    {
        using var rig = new EffectRig();
        Material[] list = [new("a"), new("b"), new("c")];
        var seen = new HashSet<Material>();
        for (var i = 0; i < 40; i++)
        {
            MeshRenderer? mr = null;
            rig.Build("wall", e =>
            {
                mr = e.Add<MeshRenderer>();
                e.Add<MaterialChanger>().materials = [.. list];
            });
            rig.Frames(1);
            Assert.Contains(mr!.SharedMaterial!, list);
            seen.Add(mr.SharedMaterial!);
        }
        Assert.Equal(3, seen.Count);
    }

    [Fact]
    public void EditorMaterialChanger_puts_its_material_on_every_mesh_below_it()
    {
        using var rig = new EffectRig();
        var target = new Material("target");
        EditorMaterialChanger? changer = null;
        var root = rig.Build("set", e =>
        {
            changer = e.Add<EditorMaterialChanger>();
            changer.targetMaterial = target;
            e.Add<MeshRenderer>().SharedMaterial = new Material("old");
            // The leg has no renderer, so the foot is reached only if the search goes deeper than
            // direct children and passes through entities without a mesh.
            e.CreateChild("leg").CreateChild("foot").Add<MeshRenderer>().SharedMaterial = new Material("old");
        });
        changer!.ChangeMaterials();
        var all = new List<MeshRenderer>();
        root.GetAllInChildren(all);
        Assert.Equal(2, all.Count);
        Assert.All(all, r => Assert.Same(target, r.SharedMaterial));
    }

    [Fact]
    public void EmissionPulse_swings_only_the_red_of_each_emission_colour()
    {
        using var rig = new EffectRig();
        // The two reds start far apart, at 0.9 and 0.1, yet both must follow the same wave, which
        // shows that the starting red has no part in it.
        var a = new Material("a") { EmissionColor = new Color(0.9f, 0.4f, 0.2f, 0.7f) };
        var b = new Material("b") { EmissionColor = new Color(0.1f, 0.8f, 0.6f) };
        rig.Build("glow", e =>
        {
            var p = e.Add<EmissionPulse>();
            p.sharedMaterials = [a, b];
            p.frequency = 2f;
        });
        var minRed = 1f;
        var maxRed = 0f;
        // 240 frames are 4 s, or 8 radians at frequency 2. That is more than a full turn of 6.28,
        // so the red passes both its top and its bottom.
        for (var i = 0; i < 240; i++)
        {
            rig.Frames(1);
            // The sine runs from -1 to 1, so adding 2 and dividing by 3 keeps the red between 1/3
            // and 1. The time is read after the frame, when it is still the time the pulse used.
            var expected = ((float)Math.Sin(rig.Host.Time.Time * 2f) + 2f) / 3f;
            var ea = a.EmissionColor;
            Assert.Equal(expected, ea.R, 3);
            Assert.Equal((0.4f, 0.2f, 0.7f), (ea.G, ea.B, ea.A));
            Assert.Equal(expected, b.EmissionColor.R, 3);
            Assert.Equal((0.8f, 0.6f, 1f), (b.EmissionColor.G, b.EmissionColor.B, b.EmissionColor.A));
            minRed = MathF.Min(minRed, ea.R);
            maxRed = MathF.Max(maxRed, ea.R);
        }
        Assert.InRange(minRed, 1f / 3f - 1e-4f, 0.36f);
        Assert.InRange(maxRed, 0.97f, 1f + 1e-4f);
    }
}
