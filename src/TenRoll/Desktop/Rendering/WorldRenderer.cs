/*
 * Renders one camera's view with instanced draws. Draw finds the lights, decides whether the
 * shadow map must be redrawn, and has Collect sort the visible renderers into batches and write
 * their instances to one buffer. After the upload come the shadow casters, the opaque batches and
 * the sorted see-through items, each reading its own range of that buffer. The private fields
 * carry the state of the current view between these steps, so views must be drawn one after
 * another.
 */
using System.Numerics;
using Raylib_cs;
using TenRoll.Engine.Rendering;
using Color = TenRoll.Engine.Rendering.Color;
using Material = TenRoll.Engine.Rendering.Material;
using EngineCamera = TenRoll.Engine.Rendering.Camera;

namespace TenRoll.Desktop.Rendering;

/// <summary>
/// Draws what one camera sees of the world: the sun's shadow map, then the opaque renderers in
/// instanced batches (one draw per mesh and look, however many renderers share them), then the
/// see-through ones and the world sprites from the back to the front.
/// </summary>
internal sealed partial class WorldRenderer(GpuMeshes meshes, TextureCache textures, LitShader shader, ShadowMap shadows, FrameProfile profile) : IDisposable
{
    /// <summary>
    /// Holds the opaque instances first, then the sorted ones, then the shadow casters; the draw
    /// methods rely on that order for their offsets.
    /// </summary>
    private readonly InstanceBuffer _instances = new();
    private readonly BatchList _opaque = new();
    private readonly BatchList _casters = new();
    private readonly ShadowReuse _reuse = new();
    private readonly List<SortedItem> _sorted = [];
    private readonly Comparison<SortedItem> _backToFront = SortedItem.BackToFront;
    /// <summary>
    /// Used for renderers that have no material.
    /// </summary>
    private readonly Material _default = new("Default", new TenRoll.Engine.Rendering.Color(0.8f, 0.8f, 0.8f));
    /// <summary>
    /// The three lamp arrays share an index, and only the first _lightCount entries belong to the
    /// current view.
    /// </summary>
    private readonly Vector4[] _lightPos = new Vector4[LitShader.MaxLights];
    private readonly Vector4[] _lightColor = new Vector4[LitShader.MaxLights];
    private readonly Vector4[] _lightSpot = new Vector4[LitShader.MaxLights];
    private Vector3 _eye;
    private Light? _sun;
    private int _lightCount;
    private long _view;
    private bool _shadowsOn;
    private Matrix4x4 _viewProj;
    private Vector3 _sunDir;
    private Color _ambient;
    private float _shadowStrength;

    /// <summary>
    /// Hand the opaque batches over to GL once those drawn so far may cover half of the opaque
    /// pixels, so software GL's threads shade them (mostly the ground, the room, the sea, which
    /// come first) while this thread sets up the rest. A frame handed over in more pieces than
    /// that loses more to each piece than it gains.
    /// </summary>
    public bool HandOverHalfway { get; set; }

    /// <summary>Draw calls of the last view (shadow and colour passes together).</summary>
    public int DrawCalls { get; private set; }

    public void Draw(RenderWorld world, EngineCamera camera, int width, int height, long frame)
    {
        var aspect = width / (float)height;
        // Raised before any program is used, since Program compares it to tell whether a program
        // still holds another view's uniforms.
        _view++;
        _viewProj = GlMatrices.ViewProjection(camera, aspect);
        // Must come before the shadow settings and the sun direction, which read the sun found
        // here.
        FindLights(world);
        _shadowsOn = shadows.IsReady && _sun is { Shadows: true } && world.ShadowStrength > 0;
        // Straight down when there is no sun, so the direction is never a zero vector when it is
        // normalised.
        _sunDir = _sun is null ? -Vector3.UnitY : _sun.Transform.Forward;
        _ambient = world.AmbientColor;
        _shadowStrength = world.ShadowStrength;
        // If the last shadow map can be reused, no casters are gathered or drawn and the colour
        // pass reads the map as it stands.
        var drawShadows = _shadowsOn && !_reuse.CanReuse(camera, aspect, _sunDir, world.ShadowDistance, frame);
        if (drawShadows)
        {
            // Fitted before Collect, which reads the map's region and texel size to choose
            // casters, coarser meshes and which things receive shadows.
            shadows.Fit(camera, aspect, _sunDir, world.ShadowDistance);
            _reuse.Drawn(camera, aspect, _sunDir, world.ShadowDistance, frame);
        }
        else if (!_shadowsOn) _reuse.Forget();
        Collect(world, camera, Frustum.From(_viewProj), drawShadows, height, frame);
        _instances.Upload();
        DrawCalls = 0;
        profile.End(FramePass.Collect);

        // Sends out what raylib has queued so far; left waiting, it would be drawn later under the
        // depth and culling state set below.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        // Here GL drops the faces it counts as front, so the visible side of a mesh must count as
        // its back. The usual setting returns at the end of the method.
        Rlgl.SetCullFace(NativeGl.CullFront);
        if (drawShadows) DrawShadows(width, height);
        profile.End(FramePass.Shadows);
        // Bound after the shadow pass has finished with the map. Slot 0 is made active again for
        // the pictures.
        Rlgl.ActiveTextureSlot(1);
        Rlgl.EnableTexture(shadows.DepthTexture);
        Rlgl.ActiveTextureSlot(0);
        var half = HandOverHalfway ? _opaque.PixelCount / 2 : double.MaxValue;
        double drawn = 0;
        for (var i = 0; i < _opaque.BatchCount; i++)
        {
            ref var b = ref _opaque[i];
            DrawInstances(b.Key, b.Mesh, b.TextureId, b.First, b.Count, FramePass.Opaque);
            var before = drawn;
            drawn += b.Pixels;
            // The running sum only grows, so it crosses half once at most: with batches of 60, 30
            // and 10 pixels, the flush follows the first. It is skipped after the last batch, when
            // no opaque work is left to prepare meanwhile.
            if (before < half && drawn >= half && i < _opaque.BatchCount - 1) GlCalls.Flush();
        }
        profile.End(FramePass.Opaque);
        DrawSorted();
        profile.End(FramePass.Sorted);
        // From here on, state is put back for raylib's own 2D drawing, which expects no depth test
        // and back faces culled.
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.ActiveTextureSlot(1);
        Rlgl.DisableTexture();
        Rlgl.ActiveTextureSlot(0);
        Rlgl.DisableTexture();
        Rlgl.SetCullFace(NativeGl.CullBack);
        Rlgl.EnableBackfaceCulling();
        Rlgl.DisableDepthTest();
    }

    private void DrawShadows(int width, int height)
    {
        shadows.Begin();
        Rlgl.EnableShader(shader.Depth.Id);
        Raylib.SetShaderValueMatrix(shader.Depth, shader.DepthViewProj, GlMatrices.ForRaylib(shadows.LightViewProj));
        for (var i = 0; i < _casters.BatchCount; i++)
        {
            ref var b = ref _casters[i];
            SetCulling(b.Key.DoubleSided);
            // The draw call takes only a count, so the batch's first instance has to be given when
            // binding.
            _instances.BindTo(b.Mesh.Mesh.VaoId, b.First);
            unsafe { Rlgl.DrawVertexArrayElementsInstanced(0, b.Mesh.IndexCount, null, b.Count); }
            DrawCalls++;
            profile.Draw(FramePass.Shadows, (long)b.Mesh.Mesh.TriangleCount * b.Count);
        }
        Rlgl.DisableVertexArray();
        shadows.End(width, height);
    }

    private void DrawSorted()
    {
        if (_sorted.Count == 0) return;
        // See-through things still test depth, so opaque ones hide them, but they write none and
        // so cannot block each other.
        Rlgl.DisableDepthMask();
        var start = _opaque.InstanceCount;
        var runStart = 0;
        // Neighbours with the same key and texture share a draw, and the loop runs one past the
        // end to close the last run. A, A, B, A gives three draws; joining all the As would break
        // the back-to-front order.
        for (var i = 1; i <= _sorted.Count; i++)
        {
            var a = _sorted[runStart];
            if (i < _sorted.Count && _sorted[i].Key == a.Key && _sorted[i].TextureId == a.TextureId) continue;
            DrawInstances(a.Key, a.Mesh, a.TextureId, start + runStart, i - runStart, FramePass.Sorted);
            runStart = i;
        }
        // Must be on again, because GL also ignores depth clears while the mask is off.
        Rlgl.EnableDepthMask();
    }

    private void SetLook(BatchKey key, uint textureId)
    {
        var program = Program(key, textureId);
        // Gloss differs between batches that share a program, so it is set for each draw and not
        // with the view's uniforms.
        program.Set(program.Gloss, key.Gloss);
        SetCulling(key.DoubleSided);
        Rlgl.ActiveTextureSlot(0);
        // Without a picture, raylib's default white texture is bound, so the slot does not keep
        // the previous batch's picture.
        Rlgl.EnableTexture(textureId != 0 ? textureId : Rlgl.GetTextureIdDefault());
    }

    private void DrawInstances(BatchKey key, GpuMesh mesh, uint textureId, int first, int count, FramePass pass)
    {
        SetLook(key, textureId);
        _instances.BindTo(mesh.Mesh.VaoId, first);
        unsafe { Rlgl.DrawVertexArrayElementsInstanced(0, mesh.IndexCount, null, count); }
        DrawCalls++;
        // Widened before multiplying, so many instances of a large mesh do not overflow an int.
        profile.Draw(pass, (long)mesh.Mesh.TriangleCount * count);
    }

    private static void SetCulling(bool doubleSided)
    {
        if (doubleSided) Rlgl.DisableBackfaceCulling();
        else Rlgl.EnableBackfaceCulling();
    }

    /// <summary>
    /// Only the instance buffer is released; the meshes, textures, shader and shadow map are passed
    /// in and left alone.
    /// </summary>
    public void Dispose() => _instances.Dispose();
}
