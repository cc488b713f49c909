using TenRoll.Engine.Core;

namespace TenRoll.Engine.Rendering;

/// <summary>
/// Draws a mesh with a material at its entity's transform. <see cref="SharedMaterial"/> may be used
/// by many renderers (and they batch into one draw); reading <see cref="Material"/> gives this
/// renderer its own copy first, so a change to it shows on this renderer alone.
/// </summary>
public sealed class MeshRenderer : Component
{
    private Material? _shared;
    private bool _ownsMaterial;

    public Mesh? Mesh { get; set; }

    public Material? SharedMaterial
    {
        get => _shared;
        set
        {
            _shared = value;
            _ownsMaterial = false;
        }
    }

    /// <summary>This renderer's own material: a copy of the shared one, made on first use.</summary>
    public Material Material
    {
        get
        {
            if (!_ownsMaterial)
            {
                _shared = _shared is null ? new Material("Default") : _shared.Copy(_shared.Name + " (Instance)");
                _ownsMaterial = true;
            }
            return _shared!;
        }
        set
        {
            _shared = value;
            _ownsMaterial = true;
        }
    }

    public bool CastShadows { get; set; } = true;
    public bool ReceiveShadows { get; set; } = true;

    /// <summary>The renderer's slot in the render world's list (kept by the world).</summary>
    internal int Slot { get; set; } = -1;

    protected internal override void OnEnable() => Host.Render.Add(this);

    protected internal override void OnDisable() => Host.Render.Remove(this);
}
