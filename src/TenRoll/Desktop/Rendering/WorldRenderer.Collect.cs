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

    private void Collect(RenderWorld world, EngineCamera camera, Frustum frustum, bool shadowsOn, int height, long frame)
    {
        var pixelsPerUnit = camera.Orthographic
            ? height / (2f * camera.OrthographicSize)
            : height / (2f * MathF.Tan(camera.FieldOfView * MathF.PI / 360f));
        _eye = camera.Transform.Position;
        _batchIndex.Clear();
        _batchCount = 0;
        _itemCount = 0;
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
            var radius = mesh.BoundsSize.Length() * 0.5f * MaxScale(model);
            var visible = frustum.Sees(center, radius) && Big(center, radius, camPos, pixelsPerUnit, camera.Orthographic);
            var transparent = mat.IsTransparent;
            var caster = shadowsOn && r.CastShadows && !transparent && Vector3.Distance(center, shadowCenter) < shadowRadius + radius;
            if (!visible && !caster) continue;
            var gpu = meshes.Get(mesh, frame);
            if (gpu is null) continue;
            var texture = mat.Texture is { } picture ? textures.Get(picture, frame) : 0u;
            var data = new InstanceData { Model = model, Color = Convert.ToVector(mat.Color), Emission = Convert.ToVector(mat.EmissionColor) };
            var key = new BatchKey(gpu.Id, mat.Texture, mat.Unlit, mat.DoubleSided, r.CastShadows && !transparent, mat.Glossiness);
            if (transparent)
            {
                if (visible) AddSorted(key, gpu, texture, data, 0, Vector3.DistanceSquared(center, camPos));
                continue;
            }
            AddItem(key, gpu, texture, data);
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

    private void AddItem(BatchKey key, GpuMesh gpu, uint texture, in InstanceData data)
    {
        if (!_batchIndex.TryGetValue(key, out var b))
        {
            if (_batchCount == _batches.Length) Array.Resize(ref _batches, _batches.Length * 2);
            b = _batchCount++;
            _batches[b] = new DrawBatch { Key = key, Mesh = gpu, TextureId = texture };
            _batchIndex[key] = b;
        }
        _batches[b].Count++;
        if (_itemCount == _items.Length)
        {
            Array.Resize(ref _items, _items.Length * 2);
            Array.Resize(ref _order, _items.Length);
        }
        // Batch first, then nearest first, so the depth test spares the shading of hidden surfaces.
        var distance = Vector3.DistanceSquared(data.Model.Translation, _eye);
        _order[_itemCount] = ((long)b << 32) | BitConverter.SingleToUInt32Bits(distance);
        _items[_itemCount++] = (b, data);
    }

    private void AddSorted(BatchKey key, GpuMesh gpu, uint texture, in InstanceData data, int order, float distance) =>
        _sorted.Add(new SortedItem { Key = key, Mesh = gpu, TextureId = texture, Data = data, Order = order, Distance = distance });

    // Opaque instances grouped by batch, front to back within each, then the sorted ones after them.
    private void WriteInstances()
    {
        var first = 0;
        for (var b = 0; b < _batchCount; b++)
        {
            _batches[b].First = first;
            first += _batches[b].Count;
        }
        _instances.SetCount(first + _sorted.Count);
        Array.Sort(_order, _items, 0, _itemCount);
        for (var i = 0; i < _itemCount; i++) _instances.At(i) = _items[i].Data;
        _sorted.Sort(_backToFront);
        for (var i = 0; i < _sorted.Count; i++) _instances.At(first + i) = _sorted[i].Data;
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
