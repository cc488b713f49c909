using System.Numerics;
using TenRoll.Engine.Rendering;
using EngineCamera = TenRoll.Engine.Rendering.Camera;

namespace TenRoll.Desktop.Rendering;

// Gathering a view's renderers into batches and the back-to-front list, and writing their instances.
internal sealed partial class WorldRenderer
{
    // Below this radius on screen, in pixels, a thing is too small to make out and is not drawn:
    // software GL pays for every triangle however few pixels it covers.
    private const float MinScreenRadius = 0.75f;

    // A coarser copy of a mesh is drawn where its grid cells come out no larger than this on
    // the screen, in pixels, or in the sun's shadow map, in its texels (the shadow is soft anyway).
    private const float MaxCellPixels = 2.5f;
    private const float MaxCellTexels = 2f;

    private void Collect(RenderWorld world, EngineCamera camera, Frustum frustum, bool drawShadows, int height, long frame)
    {
        // The picture is always 16:9.
        var screenPixels = height * height * 16f / 9f;
        var pixelsPerUnit = camera.Orthographic
            ? height / (2f * camera.OrthographicSize)
            : height / (2f * MathF.Tan(camera.FieldOfView * MathF.PI / 360f));
        _eye = camera.Transform.Position;
        _opaque.Clear();
        _casters.Clear();
        _sorted.Clear();
        var (shadowCenter, shadowRadius) = shadows.Region;
        var camPos = camera.Transform.Position;
        var renderers = world.MeshRenderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            var mesh = r.Mesh;
            if (mesh is null || !camera.SeesLayer(r.Entity.Layer)) continue;
            var mat = r.SharedMaterial ?? _default;
            var model = r.Transform.LocalToWorld;
            var center = Vector3.Transform(mesh.BoundsCenter, model);
            var scale = MaxScale(model);
            var radius = mesh.BoundsSize.Length() * 0.5f * scale;
            var visible = frustum.Sees(center, radius) && Big(center, radius, camPos, pixelsPerUnit, camera.Orthographic);
            var transparent = mat.IsTransparent;
            var caster = drawShadows && r.CastShadows && !transparent && Vector3.Distance(center, shadowCenter) < shadowRadius + radius;
            if (!visible && !caster) continue;
            var gpu = meshes.Get(mesh, frame);
            if (gpu is null) continue;
            var data = new InstanceData { Model = model, Color = Convert.ToVector(mat.Color), Emission = Convert.ToVector(mat.EmissionColor) };
            var distance = Vector3.DistanceSquared(center, camPos);
            if (caster)
            {
                var shape = gpu.For(MaxCellTexels * shadows.TexelSize / scale);
                _casters.Add(new BatchKey(shape.Id, null, false, mat.DoubleSided, true, 0f), shape, 0, data, 0f);
            }
            if (!visible) continue;
            // A texture needs the mesh's own coordinates, which the coarser copies do not keep.
            var texture = mat.Texture is { } picture ? textures.Get(picture, frame) : 0u;
            // Measured at the near side of the thing, where its cells come out largest.
            var near = camera.Orthographic ? 1f : MathF.Max(MathF.Sqrt(distance) - radius, camera.NearClip);
            if (texture == 0) gpu = gpu.For(MaxCellPixels * near / (pixelsPerUnit * scale));
            // Looking the shadow up costs the most of a pixel: only where a shadow can fall, and
            // on what the sun lights (an unlit thing shows no shadow).
            var shadowed = _shadowsOn && r.ReceiveShadows && !mat.Unlit && Vector3.Distance(center, shadowCenter) < shadowRadius + radius;
            var key = new BatchKey(gpu.Id, mat.Texture, mat.Unlit, mat.DoubleSided, false, mat.Glossiness, shadowed);
            if (transparent) AddSorted(key, gpu, texture, data, 0, distance);
            else
            {
                // What it may cover of the screen, from its bounds (no more than the screen).
                var onScreen = radius * pixelsPerUnit / near;
                _opaque.Add(key, gpu, texture, data, Vector3.DistanceSquared(model.Translation, _eye), MathF.Min(MathF.PI * onScreen * onScreen, screenPixels));
            }
        }
        CollectSprites(world, camera, frustum, frame);
        WriteInstances();
    }

    private void CollectSprites(RenderWorld world, EngineCamera camera, Frustum frustum, long frame)
    {
        var sprites = world.Sprites;
        if (sprites.Count == 0) return;
        var quad = meshes.Get(world.Primitive(PrimitiveType.Quad), frame);
        if (quad is null) return;
        var camPos = camera.Transform.Position;
        for (var i = 0; i < sprites.Count; i++)
        {
            var s = sprites[i];
            if (s.Sprite is not { } sprite || !camera.SeesLayer(s.Entity.Layer)) continue;
            var size = s.Size;
            var flip = Matrix4x4.CreateScale(s.FlipX ? -size.X : size.X, s.FlipY ? -size.Y : size.Y, 1);
            var t = s.Transform;
            var model = s.Billboard
                ? flip * Matrix4x4.CreateScale(t.LossyScale) * Matrix4x4.CreateFromQuaternion(camera.Transform.Rotation) * Matrix4x4.CreateTranslation(t.Position)
                : flip * t.LocalToWorld;
            var center = model.Translation;
            if (!frustum.Sees(center, MaxScale(model))) continue;
            var data = new InstanceData { Model = model, Color = Convert.ToVector(s.Color), Emission = Vector4.Zero };
            var key = new BatchKey(quad.Id, sprite.Picture, true, true, false, 0f);
            AddSorted(key, quad, textures.Get(sprite.Picture, frame), data, s.SortingOrder, Vector3.DistanceSquared(center, camPos));
        }
    }

    private void AddSorted(BatchKey key, GpuMesh gpu, uint texture, in InstanceData data, int order, float distance) =>
        _sorted.Add(new SortedItem { Key = key, Mesh = gpu, TextureId = texture, Data = data, Order = order, Distance = distance });

    // Opaque instances grouped by batch, front to back within each, then the sorted ones, then the shadow casters.
    private void WriteInstances()
    {
        var first = _opaque.InstanceCount;
        _instances.SetCount(first + _sorted.Count + _casters.InstanceCount);
        _opaque.Write(_instances, 0);
        _sorted.Sort(_backToFront);
        for (var i = 0; i < _sorted.Count; i++) _instances.At(first + i) = _sorted[i].Data;
        _casters.Write(_instances, first + _sorted.Count);
    }

    private static bool Big(Vector3 center, float radius, Vector3 eye, float pixelsPerUnit, bool orthographic)
    {
        var onScreen = radius * pixelsPerUnit;
        if (orthographic) return onScreen >= MinScreenRadius;
        return onScreen >= MinScreenRadius * Vector3.Distance(center, eye);
    }

    private static float MaxScale(in Matrix4x4 m) => MathF.Sqrt(MathF.Max(
        MathF.Max(m.M11 * m.M11 + m.M12 * m.M12 + m.M13 * m.M13, m.M21 * m.M21 + m.M22 * m.M22 + m.M23 * m.M23),
        m.M31 * m.M31 + m.M32 * m.M32 + m.M33 * m.M33));
}
