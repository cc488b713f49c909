using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Physics;
using TenRoll.Engine.Rendering;

namespace TenRoll.Game.Games.Fruit.FruitSlice;

/// <summary>
/// A thrown fruit. It keeps its motion of the last frame, and when the blade meets it during
/// play it turns into its sliced version, whose two halves fly off, and scores its points.
/// </summary>
public class Fruit : Behaviour
{
    public Rigidbody? rigidBody;
    public Collider? col;
    public MeshRenderer? meshRenderer;
    public Vector3 currPos;
    public Vector3 prevPos;
    public Vector3 deltaVector;
    public FruitGoreSplash? splasher;
    public EntityTemplate? slicedVersion;
    public float points = 100f;

    protected override void OnStart()
    {
        rigidBody = Get<Rigidbody>();
        col = Get<Collider>();
        meshRenderer = Get<MeshRenderer>();
        splasher = Get<FruitGoreSplash>();
        prevPos = Transform.Position;
    }

    protected override void OnUpdate()
    {
        currPos = Transform.Position;
        deltaVector = currPos - prevPos;
        prevPos = Transform.Position;
    }

    public void Slice()
    {
        var app = AppManager_FruitSlice.Instance.Live();
        if (app is null || !app.gamePlay) return;
        if (slicedVersion is not null)
        {
            var sliced = Host.Instantiate(slicedVersion, Transform.Position, Quaternion.Identity);
            var halves = Math.Min(2, sliced.Transform.ChildCount);
            for (var i = 0; i < halves; i++) splasher?.SplashGore(sliced.Transform.GetChild(i).Entity, deltaVector);
        }
        FruitDataManager.Instance.Live()?.AddScore(points);
        FruitSoundManager.Instance.Live()?.FruitTouchSound();
        Host.Destroy(Entity);
    }
}
