using System.Numerics;
using TenRoll.Engine.Rendering;

namespace TenRoll.Game.Games.Catch.CatchPang.Content;

/// <summary>A moving part of an animal's model: its name (the animations find it by it), mesh and pivot.</summary>
public sealed record AnimalPart(string Name, Mesh Mesh, Vector3 Pivot);
