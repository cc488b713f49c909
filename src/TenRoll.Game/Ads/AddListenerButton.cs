using TenRoll.Engine.Core;
using TenRoll.Engine.UI;

namespace TenRoll.Game.Ads;

/// <summary>Turns the button on its entity into one that offers a rewarded ad for diamonds.</summary>
public class AddListenerButton : Behaviour
{
    protected override void OnStart() => Get<Button>()?.AddListener(Method);

    public void Method() => AdManager.Instance.Live()?.ShowRewardAd();
}
