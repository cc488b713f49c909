using TenRoll.Engine.Rendering;

namespace TenRoll.Game.Games.Catch.IceTiger;

// A character at rest stands wholly under the ice, out of sight: it is not drawn (nor its shadow)
// until it leaves its rest place. Most of the field's triangles are the characters'.
public partial class IceTiger
{
    private readonly List<MeshRenderer> _looks = [];
    private bool _drawn = true;

    protected override void OnLateUpdate()
    {
        var drawn = !SamePlace(Transform.Position, initPos);
        if (drawn == _drawn) return;
        _drawn = drawn;
        for (var i = 0; i < _looks.Count; i++) _looks[i].Enabled = drawn;
    }

    private void FindLooks() => Entity.GetAllInChildren(_looks, includeInactive: true);
}
