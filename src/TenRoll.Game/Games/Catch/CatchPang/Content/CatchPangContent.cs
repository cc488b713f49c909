using System.Numerics;
using TenRoll.Engine.Animation;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Resources;

namespace TenRoll.Game.Games.Catch.CatchPang.Content;

/// <summary>
/// What the CatchPang scene loads by path: its sounds and pictures, the balls' materials (one
/// per kind, shared by the lying balls and the thrown copies, which is how a touched ball finds
/// its kind) and mesh, and the animals' models and animations, made once per run.
/// </summary>
public static class CatchPangContent
{
    public const string BallMesh = "Meshes/CatchPang/Ball";
    public const string BallMaterialPrefix = "Materials/CatchPang/Ball";
    public const string AnimalPrefix = "Models/CatchPang/";
    public const string ControllerPrefix = "Animations/CatchPang/";
    public const string PaintedMaterial = "Materials/CatchPang/Painted";
    public const float BallRadius = 0.11f;

    /// <summary>The ball kinds, by name and colour.</summary>
    public static readonly (string Name, string Colour)[] BallKinds = [("Red", "#EF3B3B"), ("Blue", "#2F7BFF"), ("Yellow", "#FFC300")];

    /// <summary>The animals, in the spawner's order (the last one never comes up).</summary>
    public static readonly string[] Animals = ["Pig", "Sheep", "Chick", "Bear"];

    public static void Register(ResourceRegistry resources)
    {
        CatchPangSounds.Register(resources);
        CatchPangPictures.Register(resources);
        BalloonContent.Register(resources);
        resources.Register(BallMesh, () => new MeshBuilder().Sphere(Vector3.Zero, BallRadius, Color.White)
            .Torus(Vector3.Zero, BallRadius * 0.99f, 0.012f, Color.White * 0.85f, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.5f))
            .Build("Ball"));
        foreach (var (name, colour) in BallKinds)
            resources.Register(BallMaterialPrefix + name, () => new Material("Ball" + name, Color.FromHex(colour)) { Glossiness = 0.7f });
        resources.Register(PaintedMaterial, () => new Material("Painted", Color.White) { Glossiness = 0.2f });
        foreach (var animal in Animals)
        {
            var kind = animal;
            resources.Register(AnimalPrefix + kind, () => Model(kind));
            resources.Register(ControllerPrefix + kind, () => AnimalMotions.Make(kind));
        }
    }

    public static Material BallMaterial(ResourceRegistry resources, string kind) => resources.Load<Material>(BallMaterialPrefix + kind)!;

    /// <summary>The plain material under the vertex-coloured models, shared by all of them.</summary>
    public static Material Painted(ResourceRegistry resources) => resources.Load<Material>(PaintedMaterial)!;

    public static AnimalPart[] AnimalModel(ResourceRegistry resources, string kind) => resources.Load<AnimalPart[]>(AnimalPrefix + kind)!;

    public static AnimatorController AnimalController(ResourceRegistry resources, string kind) =>
        resources.Load<AnimatorController>(ControllerPrefix + kind)!;

    private static AnimalPart[] Model(string kind) => kind switch
    {
        "Pig" => AnimalModels.Pig(),
        "Sheep" => AnimalModels.Sheep(),
        "Chick" => AnimalModels.Chick(),
        _ => AnimalModels.Bear(),
    };
}
