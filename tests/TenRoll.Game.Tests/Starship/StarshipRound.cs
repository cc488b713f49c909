using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Physics;
using TenRoll.Game.Games.Classic.Starship;
using TenRoll.Game.Scenes;
using TenRoll.Game.Tests.Classic;

namespace TenRoll.Game.Tests.Starship;

/// <summary>The Starship scene with its round under way, and small moves to set up what a test needs.</summary>
internal sealed class StarshipRound : IDisposable
{
    public StarshipRound(bool running = true)
    {
        Game = new ClassicGame(StarshipGame.SceneName);
        Ship = Game.Host.FindObjectOfType<StarshipUserControl>()!;
        if (running) Game.StepUntil(() => Ship.engineRunning);
    }

    public ClassicGame Game { get; }
    public StarshipUserControl Ship { get; }
    public int Width => Game.Host.Screen.Width;

    public List<T> All<T>() where T : class
    {
        var list = new List<T>();
        Game.Host.FindObjectsOfType(list);
        return list;
    }

    /// <summary>A finger down (or up) on the screen, seen in the next frame.</summary>
    public void Touch(int finger, float x)
    {
        Game.Host.Input.TouchDown(finger, new Vector2(x, Game.Host.Screen.Height / 2f));
        Game.Step();
    }

    public void Lift(int finger)
    {
        Game.Host.Input.TouchUp(finger);
        Game.Step();
    }

    /// <summary>Puts an asteroid at a place relative to the ship.</summary>
    public Asteroid RockAhead(Vector3 offset)
    {
        var rock = Game.Entity("Asteroid0").Get<Asteroid>()!;
        rock.Transform.Position = Ship.Transform.Position + offset;
        return rock;
    }

    /// <summary>Makes an alien hover at one place relative to the ship.</summary>
    public Alien AlienAt(Vector3 offset)
    {
        var alien = All<Alien>()[0];
        var at = Ship.Transform.Position + offset;
        alien.startPos = at;
        alien.destination = at;
        alien.Transform.Position = at;
        return alien;
    }

    public bool IsOn(Collider? c) => c is { Enabled: true };

    public void Dispose() => Game.Dispose();
}
