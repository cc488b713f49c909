/*
 * Gives a CatchRound the managers of the game that Scene names. Each branch adds the same five
 * roles, data, sound, UI, timer and app, from that game's own classes, wires them together, and
 * stores them in App, Data, Ui, Timer and Sound, so that code using those members need not know
 * which game it has.
 */
using TenRoll.Engine.Core;
using TenRoll.Game.Games.Catch;
using TenRoll.Game.Games.Catch.CatchPang;
using TenRoll.Game.Games.Catch.GrillingMeat;
using TenRoll.Game.Games.Catch.IceTiger;

namespace TenRoll.Game.Tests.Catch;

// Each game's own copies of the managers, wired as its scene wires them.
internal sealed partial class CatchRound
{
    private void AddManagers(Entity managers, Entity canvas, Entity clock, Entity sounds)
    {
        // Only two names are matched; any other name gets the Grilling Meat managers, so a new
        // game needs a case of its own.
        switch (Scene)
        {
            case "CatchPang":
            {
                // Components are added first and wired afterwards, so the fields set below are
                // still empty while Add runs.
                var data = managers.Add<CatchPang_DataManager>();
                var sound = sounds.Add<CatchPang_SoundManager>();
                var ui = canvas.Add<CatchPang_UIManager>();
                var timer = clock.Add<CatchPang_Timer>();
                data.levelTimer = timer;
                data.clearParticles = Celebration;
                ui.Medal = Medal;
                // The flag picks the table, true for music and false for effects, and the function
                // builds each entry in the game's own sound type.
                sound.bgmSounds = Table(true, (n, c) => new CatchSound(n, c));
                sound.sfxSounds = Table(false, (n, c) => new CatchSound(n, c));
                var app = AppEntity.Add<CatchPang_AppManager>();
                app.startCount = Counts;
                app.tutorial = Tutorial;
                (App, Data, Ui, Timer, Sound) = (app, data, ui, timer, sound);
                break;
            }
            case "Ice Tiger":
            {
                var data = managers.Add<IceTiger_DataManager>();
                var sound = sounds.Add<IceTiger_SoundManager>();
                var ui = canvas.Add<IceTiger_UIManager>();
                var timer = clock.Add<IceTiger_Timer>();
                // The same wiring as above under other field names, timer and fireworks, which is
                // why the branches are written out separately.
                data.timer = timer;
                data.fireworks = Celebration;
                sound.bgmSounds = Table(true, (n, c) => new IceTigerSound(n, c));
                sound.sfxSounds = Table(false, (n, c) => new IceTigerSound(n, c));
                var app = AppEntity.Add<IceTiger_AppManager>();
                app.startCount = Counts;
                app.tutorial = Tutorial;
                (App, Data, Ui, Timer, Sound) = (app, data, ui, timer, sound);
                break;
            }
            default:
            {
                var data = managers.Add<GrillingMeat_DataManager>();
                var sound = sounds.Add<GrillingMeat_SoundManager>();
                // Only this game has a separate player for the grilling sound; it is given no
                // celebration particles here.
                sound.grillingBGMPlayer = Grilling;
                var ui = canvas.Add<GrillingMeat_UIManager>();
                var timer = clock.Add<GrillingMeat_Timer>();
                data.timer = timer;
                sound.bgmSounds = Table(true, (n, c) => new Sound(n, c));
                sound.sfxSounds = Table(false, (n, c) => new Sound(n, c));
                var app = AppEntity.Add<GrillingMeat_AppManager>();
                app.startCount = Counts;
                app.tutorial = Tutorial;
                (App, Data, Ui, Timer, Sound) = (app, data, ui, timer, sound);
                break;
            }
        }
    }
}
