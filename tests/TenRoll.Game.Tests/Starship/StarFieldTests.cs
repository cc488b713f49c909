using System.Numerics;
using TenRoll.Game.Games.Classic.Starship.Content;
using Xunit;

namespace TenRoll.Game.Tests.Starship;

/// <summary>The star field: each star a small eight-sided point whose faces all face out.</summary>
public class StarFieldTests
{
    [Fact]
    public void Every_face_of_the_field_turns_towards_its_own_normals()
    {
        var stars = StarshipRocks.Stars();
        Assert.True(stars.TriangleCount >= 650 * 8);
        for (var t = 0; t < stars.TriangleCount; t++)
        {
            var (a, b, c) = (stars.Indices[3 * t], stars.Indices[3 * t + 1], stars.Indices[3 * t + 2]);
            var face = Vector3.Cross(stars.Vertices[b] - stars.Vertices[a], stars.Vertices[c] - stars.Vertices[a]);
            // A face turned inwards is culled as a back face: the star would not show.
            Assert.True(Vector3.Dot(face, stars.Normals[a] + stars.Normals[b] + stars.Normals[c]) > 0, $"triangle {t} faces inwards");
        }
    }
}
