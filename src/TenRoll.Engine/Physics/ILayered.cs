namespace TenRoll.Engine.Physics;

/// <summary>An owner of shapes whose layer is read live (a collider reads its entity's).</summary>
internal interface ILayered
{
    int Layer { get; }
}
