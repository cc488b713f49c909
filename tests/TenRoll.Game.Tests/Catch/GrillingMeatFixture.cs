using System.Numerics;
using TenRoll.Engine.Audio;
using TenRoll.Engine.Core;
using TenRoll.Engine.Rendering;
using TenRoll.Game.Games.Catch;
using TenRoll.Game.Games.Catch.GrillingMeat;
using TenRoll.Game.Tests.Fixtures;

namespace TenRoll.Game.Tests.Catch;

/// <summary>
/// The scene "GrillingMeat" as the app builds it, the round running; the spawner can be held so
/// that only the test's pieces, with the test's cooking times, lie on the grill.
/// </summary>
internal sealed class GrillingMeatFixture
{
    public const float Frame = 1f / 60f;

    private readonly Dictionary<AudioSource, bool> _wasPlaying = [];

    private GrillingMeatFixture(TestGame game) => Game = game;

    public TestGame Game { get; }
    public GrillingMeat_DataManager Data => GrillingMeat_DataManager.Instance!;
    public GrillingMeat_SoundManager Sound => GrillingMeat_SoundManager.Instance!;
    public GrillingMeat_PlayerContoller Tongs => GrillingMeat_PlayerContoller.Instance!;
    public MeatSpawn Spawner => Game.Host.FindObjectOfType<MeatSpawn>()!;

    /// <summary>How often each effect has started playing, counted by <see cref="Step"/>.</summary>
    public Dictionary<string, int> Played { get; } = [];

    public static GrillingMeatFixture Load(TestGame game)
    {
        game.Start();
        game.Host.RunFrames(1);
        game.Host.Scenes.Load("GrillingMeat");
        game.Host.RunFrames(2);
        var grill = new GrillingMeatFixture(game);
        for (var i = 0; i < 600 && !GrillingMeat_Timer.isPlaying; i++) game.Host.RunFrames(1);
        Assert.True(GrillingMeat_Timer.isPlaying);
        game.Host.RunFrames(1);
        return grill;
    }

    /// <summary>Stops the spawner and takes its pieces off, so the slots are the test's.</summary>
    public GrillingMeatFixture Held()
    {
        Spawner.StopAllRoutines();
        for (var i = 0; i < Spawner.meatsPool.Count; i++) Game.Host.Destroy(Spawner.meatsPool[i]);
        Game.Host.RunFrames(1);
        return this;
    }

    /// <summary>A piece of the first template's look, with its own cooking times, put on a slot as the spawner would.</summary>
    public Meat Piece(int slot, float overTime, float welldone, float points = 100f)
    {
        var record = Spawner.meatFromPoints[slot];
        var e = Game.Host.Instantiate(Spawner.meats[0], Spawner.Transform.GetChild(slot).Entity);
        e.Name = "Test";
        e.Transform.Position = record.point!.Transform.Position;
        record.meat = e;
        Spawner.meatsPool.Add(e);
        var meat = e.Get<Meat>()!;
        meat.meats = [new Meats("Test", points, overTime, welldone)];
        Step(1);
        return meat;
    }

    /// <summary>Steps frames, noting every effect that starts playing.</summary>
    public void Step(int frames)
    {
        for (var f = 0; f < frames; f++)
        {
            Game.Host.RunFrames(1, Frame);
            foreach (var player in Sound.sfxPlayer)
            {
                var playing = player.IsPlaying;
                if (playing && !_wasPlaying.GetValueOrDefault(player) && player.Clip is { } clip)
                    Played[clip.Name] = Played.GetValueOrDefault(clip.Name) + 1;
                _wasPlaying[player] = playing;
            }
        }
    }

    public void Seconds(float seconds) => Step((int)MathF.Round(seconds / Frame));

    /// <summary>A player's tap on the piece, through the camera, seen by the tongs in the next frame.</summary>
    public void Tap(Meat meat)
    {
        var p = Tongs.cam!.WorldToScreenPoint(meat.Transform.Position);
        Game.Host.Input.PressPointer(new Vector2(p.X, p.Y));
        Game.Host.Input.ReleasePointer();
        Step(1);
    }

    /// <summary>Turns the piece and lets its turn play out (0.3 s), back in its resting state.</summary>
    public void Turn(Meat meat)
    {
        meat.TurnUp();
        Seconds(0.35f);
        Assert.True(meat.CurrentAnimationStateCheck(Meat.RoastingState));
    }

    public static Material? Look(Meat meat, int face) => meat.Transform.GetChild(face).Entity.GetInChildren<MeshRenderer>(true)!.SharedMaterial;

    public Entity Marker(int slot, int marker) => Spawner.Transform.GetChild(slot).GetChild(marker).Entity;
}
