/*
 * Checks that Transform.Find follows a slash-separated path one child level at a time and gives
 * null on any miss.
 */
using TenRoll.Engine.Tests.Fixtures;

namespace TenRoll.Engine.Tests.Core;

public sealed class TransformFindTests : IDisposable
{
    private readonly TestHost _t = new();

    public TransformFindTests() => _t.LoadNow();

    public void Dispose() => _t.Dispose();

    [Fact]
    public void A_path_walks_down_by_names_and_misses_give_null()
    {
        var root = _t.Host.CreateEntity("Pig");
        var model = root.CreateChild("Model");
        var leg = model.CreateChild("LegFL");
        model.CreateChild("LegF");
        Assert.Same(model.Transform, root.Transform.Find("Model"));
        Assert.Same(leg.Transform, root.Transform.Find("Model/LegFL"));
        // Names must match whole: "Leg" is only a prefix of LegF and LegFL.
        Assert.Null(root.Transform.Find("Model/Leg"));
        // A grandchild is not found without its parent's name in the path.
        Assert.Null(root.Transform.Find("LegFL"));
        // An empty segment is a miss, not a way to name the current transform.
        Assert.Null(root.Transform.Find("Model/"));
        Assert.Null(root.Transform.Find("Model//LegFL"));
        Assert.Null(root.Transform.Find(""));
    }
}
