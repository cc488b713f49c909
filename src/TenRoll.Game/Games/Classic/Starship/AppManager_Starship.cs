using System.Collections;
using TenRoll.Engine.Animation;

namespace TenRoll.Game.Games.Classic.Starship;

/// <summary>The starship's round: the engine starts with the round; at its end it goes off and the camera's sequence plays.</summary>
public class AppManager_Starship : AppManager
{
    /// <summary>The state of the camera's animator that holds the round's closing shot.</summary>
    public const string CameraSequence = "RoundEndSequence";

    public StarshipUserControl? starshipUserControl;
    public Animator? cameraPlayableDirector;

    public override void SetInitialReferences()
    {
        base.SetInitialReferences();
        starshipUserControl = Host.FindObjectOfType<StarshipUserControl>();
    }

    public override IEnumerator _OnRoundStart()
    {
        yield return base._OnRoundStart();
        starshipUserControl?.StartEngine();
    }

    public override IEnumerator _OnRoundEnd()
    {
        yield return base._OnRoundEnd();
        starshipUserControl?.StopEngine(false);
        cameraPlayableDirector?.Play(CameraSequence);
    }
}
