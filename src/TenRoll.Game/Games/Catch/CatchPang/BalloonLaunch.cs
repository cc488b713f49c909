using TenRoll.Engine.Core;
using TenRoll.Game.Ads;

namespace TenRoll.Game.Games.Catch.CatchPang;

/// <summary>Sets the scene's ad balloon off: it starts the balloon's <c>Go</c>, which waits for the round to run.</summary>
public class BalloonLaunch : Behaviour
{
    protected override void OnStart()
    {
        if (Get<GoAd>() is { } ad) ad.StartRoutine(ad.Go());
    }
}
