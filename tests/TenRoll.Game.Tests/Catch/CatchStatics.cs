/*
 * Puts the static fields of the three throw-and-catch games back to their starting values: no
 * manager instances and no running clock. Static fields outlive a scene, and a manager that finds
 * Instance taken removes itself, so a leftover instance would keep a new scene's manager from
 * taking over. Handlers on the static events are not touched.
 */
using TenRoll.Game.Games.Catch;
using TenRoll.Game.Games.Catch.CatchPang;
using TenRoll.Game.Games.Catch.GrillingMeat;
using TenRoll.Game.Games.Catch.IceTiger;

namespace TenRoll.Game.Tests.Catch;

/// <summary>The class-wide state of the throw-and-catch family, as it is at app start.</summary>
internal static class CatchStatics
{
    public static void Reset()
    {
        CatchPang_AppManager.Instance = null;
        CatchPang_DataManager.Instance = null;
        CatchPang_UIManager.Instance = null;
        CatchPang_Timer.Instance = null;
        CatchPang_SoundManager.Instance = null;
        CatchPang_PlayerController.Instance = null;
        IceTiger_AppManager.Instance = null;
        IceTiger_DataManager.Instance = null;
        IceTiger_UIManager.Instance = null;
        IceTiger_Timer.Instance = null;
        IceTiger_SoundManager.Instance = null;
        IceTiger_PlayerContoller.Instance = null;
        GrillingMeat_AppManager.Instance = null;
        GrillingMeat_DataManager.Instance = null;
        GrillingMeat_UIManager.Instance = null;
        GrillingMeat_Timer.Instance = null;
        GrillingMeat_SoundManager.Instance = null;
        GrillingMeat_PlayerContoller.Instance = null;
        // A flag left true would make waits on isPlaying end before the new count-down is over.
        CatchPang_Timer.isPlaying = false;
        IceTiger_Timer.isPlaying = false;
        GrillingMeat_Timer.isPlaying = false;
    }
}
