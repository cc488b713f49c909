using TenRoll.Engine.Core;
using TenRoll.Engine.Services;
using TenRoll.Game.Flow;

namespace TenRoll.Game.Games.Classic;

/// <summary>
/// Loads scenes by build position, or a random one that has not come up since the list was last
/// rebuilt. It outlives the scene it was made in.
/// </summary>
public class SceneLoader : Behaviour
{
    public static SceneLoader? Instance;

    public List<string> scenes = [];

    protected override void OnCreate()
    {
        if (!Instance.IsAlive())
        {
            Instance = this;
            Host.DontDestroyOnLoad(Entity);
        }
        else if (Instance != this)
        {
            Enabled = false;
            Host.Destroy(Entity);
        }
    }

    protected override void OnStart()
    {
        scenes = [];
        Reset();
        LogScenes();
    }

    /// <summary>Every scene of the build but the start scene.</summary>
    public void Reset()
    {
        scenes.Clear();
        // The build is the start scene, the games and the results; the screens around the play come after it.
        var build = Host.GetService<GameCatalogue>()?.BuildOrder.Count ?? Host.Scenes.SceneCountInBuild;
        for (var i = 1; i < build; i++) scenes.Add(GetSceneNameByBuildIndex(i));
    }

    /// <summary>
    /// 0 (or an empty list) goes back to the start scene and rebuilds the list; −1 picks a scene
    /// of the list at random and takes it off; any other position takes its entry off and loads it.
    /// </summary>
    public void LoadScene(int index)
    {
        if (scenes.Count == 0 || index == 0)
        {
            Reset();
            Host.Scenes.Load(0);
        }
        else if (index == -1)
        {
            var pick = Host.Random.Range(0, scenes.Count);
            var name = scenes[pick];
            scenes.RemoveAt(pick);
            Host.Scenes.Load(name);
        }
        else
        {
            scenes.RemoveAt(index - 1);
            Host.Scenes.Load(index);
        }
        LogScenes();
    }

    public string GetSceneNameByBuildIndex(int num) => Host.Scenes.NameAt(num);

    private void LogScenes()
    {
        for (var i = 0; i < scenes.Count; i++) Host.Log.Info(scenes[i]);
    }
}
