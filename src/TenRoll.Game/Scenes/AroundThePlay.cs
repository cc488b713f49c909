/*
 * Adds two buttons to the given view, mirrored 600 units either side of its centre. A click first
 * runs the GameManager's common button handler and then loads the target scene by its name.
 */
using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Rendering;
using TenRoll.Game.Flow;
using TenRoll.Game.Practice;
using TenRoll.Game.Records;
using TenRoll.Game.SceneKits;

namespace TenRoll.Game.Scenes;

/// <summary>The main screen's ways to what lies around the play: practice and the records on either side of the roll button.</summary>
public static class AroundThePlay
{
    public static readonly Color Practice = Color.FromHex("#3A86FF");

    public static readonly Color Records = Color.FromHex("#8338EC");

    public static void Build(Entity randomView)
    {
        // Both click handlers capture this one host.
        var host = randomView.Host;
        UiKit.Button(randomView, "RecordsButton", "RECORDS", new Vector2(600, 0), new Vector2(400, 120), Records,
            () =>
            {
                // With no GameManager instance the call is skipped, and the scene still loads.
                GameManager.instance?.AllBtnOnClick();
                host.Scenes.Load(RecordsScene.Name);
            }, 56);
        UiKit.Button(randomView, "PracticeButton", "PRACTICE", new Vector2(-600, 0), new Vector2(400, 120), Practice,
            () =>
            {
                GameManager.instance?.AllBtnOnClick();
                host.Scenes.Load(PracticeSession.GridScene);
            }, 56);
    }
}
